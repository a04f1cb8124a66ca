/*
 * Plays the actions of a dialogue in order as one routine. Start takes the service's active
 * dialogue, or the test dialogue if there is none, and the service is told once the actions have
 * been gone through.
 */
using Harbourline.App.Configuration;

namespace Harbourline.Progression.Dialogues;

/// <summary>Plays the active dialogue in its window, handing each action to the runner of its kind.</summary>
public sealed class DialogueRunner(Label text, IReadOnlyList<DialogueActionRunner> actionRunners) : Component
{
    private IDialogueService _dialogueService = null!;
    private Dialogue _testDialogue = null!;
    private Routine? _runDialogueRoutine;

    /// <summary>
    /// Has to run before Start, which reads both fields.
    /// </summary>
    public void Construct(IDialogueService dialogueService, IConfigProvider configs)
    {
        _dialogueService = dialogueService;
        _testDialogue = configs.GetConfig<DialogueConfig>().TestDialogue;
    }

    public void StartDialogue(Dialogue dialogue)
    {
        text.Text = "";
        // Otherwise the earlier dialogue would go on beside the new one, and its end would mark
        // the new one completed.
        _runDialogueRoutine?.Stop();
        _runDialogueRoutine = StartRoutine(RunDialogue(dialogue));
    }

    /// <summary>
    /// Single throws unless exactly one runner names this very type.
    /// </summary>
    public DialogueActionRunner GetActionRunner(Type actionType) =>
        actionRunners.Single(runner => runner.GetActionType() == actionType);

    protected override void Start() => StartDialogue(_dialogueService.ActiveDialogue ?? _testDialogue);

    private IEnumerable<Wait> RunDialogue(Dialogue dialogue)
    {
        foreach (var action in dialogue.Nodes.Values.SelectMany(node => node.Actions))
        {
            var steps = GetActionRunner(action.GetType()).Run(action);
            // A blocking action holds up the next one. Any other runs beside it, and the
            // completion below does not wait for it.
            if (action.IsBlocking)
                yield return Wait.For(steps);
            else
                StartRoutine(steps);
        }

        _dialogueService.MarkActiveDialogueCompleted();
    }
}
