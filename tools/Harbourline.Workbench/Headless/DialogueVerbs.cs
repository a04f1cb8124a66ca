/*
 * Reads dialogues by tapping, one line at a time, and only once the hint to continue is shown.
 */
using Harbourline.Progression.Dialogues;

namespace Harbourline.Workbench.Headless;

public static class DialogueVerbs
{
    extension(HeadlessGame game)
    {
        /// <summary>Waits until the harbour-master has finished his sentence.</summary>
        public HeadlessGame HearLine() => game.RunUntil(() => game.Shows("ContinueHint"), 30);

        public HeadlessGame ReadLine() => game.HearLine().Tap("Dialogue").Step();

        /// <summary>Taps through the active dialogue to its end.</summary>
        public HeadlessGame ReadDialogue()
        {
            var dialogues = game.Resolve<IDialogueService>();
            // Ends at once if no dialogue is active, and also when another one takes its place,
            // which is left unread.
            for (var dialogue = dialogues.ActiveDialogue; dialogue is not null && dialogues.ActiveDialogue == dialogue;)
            {
                game.RunUntil(() => dialogues.ActiveDialogue != dialogue || game.Shows("ContinueHint"), 30);
                // The dialogue may have ended during the wait, and then there is no line left to
                // tap.
                if (dialogues.ActiveDialogue == dialogue)
                    game.ReadLine();
            }

            return game;
        }
    }
}
