/*
 * Starts a dialogue and ends when the service reports a completion. If another dialogue is active,
 * the step first waits for that one through the same helper, so a run may wait twice.
 */
using Harbourline.Progression.Dialogues;

namespace Harbourline.Progression.Tutorial.Steps;

public sealed class OnboardingStepDialogue : OnboardingStep
{
    private IDialogueService _dialogueService = null!;

    public required Dialogue Dialogue { get; init; }

    public override bool WaitsForPress => false;
    public override bool IsTold => true;

    public void Construct(IDialogueService dialogueService) => _dialogueService = dialogueService;

    protected override async Flow RunInternal(CancellationToken token)
    {
        // The dialogue of a cancelled step goes on, and there is room for only one.
        if (_dialogueService.ActiveDialogue is not null)
            await WaitForCompletion(token);

        // The handler is attached before the dialogue starts, so a completion raised during
        // StartDialogue still counts.
        var completion = WaitForCompletion(token);
        _dialogueService.StartDialogue(Dialogue);
        await completion;
    }

    private Flow WaitForCompletion(CancellationToken token)
    {
        var source = new FlowSource();
        _dialogueService.OnCurrentDialogueCompleted += Complete;
        // Both uses of the local function give equal delegates, so this removes the handler added
        // above.
        return WaitFor(source, () => _dialogueService.OnCurrentDialogueCompleted -= Complete, token);

        void Complete() => source.TryComplete();
    }
}
