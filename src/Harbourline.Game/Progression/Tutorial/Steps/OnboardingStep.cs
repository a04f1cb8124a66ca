using System.Text.Json.Serialization;
using Harbourline.Progression.Tutorial.Tags;

namespace Harbourline.Progression.Tutorial.Steps;

/// <summary>Does one thing or waits for one, with its tags switched on meanwhile.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(OnboardingStepAutoBack), "AutoBack")]
[JsonDerivedType(typeof(OnboardingStepBackToMap), "BackToMap")]
[JsonDerivedType(typeof(OnboardingStepCompleteQuest), "CompleteQuest")]
[JsonDerivedType(typeof(OnboardingStepDelay), "Delay")]
[JsonDerivedType(typeof(OnboardingStepDialogue), "Dialogue")]
[JsonDerivedType(typeof(OnboardingStepGivePlayerMoneyForPortUnlock), "GivePlayerMoneyForPortUnlock")]
[JsonDerivedType(typeof(OnboardingStepGivePlayerMoneyForShipUpgrade), "GivePlayerMoneyForShipUpgrade")]
[JsonDerivedType(typeof(OnboardingStepLastWindowIs), "LastWindowIs")]
[JsonDerivedType(typeof(OnboardingStepOpenWindow), "OpenWindow")]
[JsonDerivedType(typeof(OnboardingStepPlayerReachesLevel), "PlayerReachesLevel")]
[JsonDerivedType(typeof(OnboardingStepShipDockedInPort), "ShipDockedInPort")]
[JsonDerivedType(typeof(OnboardingStepTagTrigger), "TagTrigger")]
public abstract class OnboardingStep
{
    /// <summary>Makes the next step the one from which a restart or a setback goes on.</summary>
    public bool SaveProgressOnComplete { get; init; }

    public IReadOnlyList<string> ActiveTags { get; init; } = [];

    /// <summary>A fact that ends the step early, or spares it altogether.</summary>
    public string? DoneWhen { get; init; }

    /// <summary>Whether only the player can end it, so that it is lost when there is nothing to point at.</summary>
    public virtual bool WaitsForPress => true;

    /// <summary>What is told is heard to its end, and not told again after a setback.</summary>
    public virtual bool IsTold => false;

    protected OnboardingTags Tags { get; private set; } = null!;

    /// <summary>The configuration is shared between games, so each runs a copy of the step.</summary>
    public OnboardingStep CopyFor(OnboardingTags tags)
    {
        var copy = (OnboardingStep)MemberwiseClone();
        copy.Tags = tags;
        return copy;
    }

    public async Flow Run(CancellationToken token)
    {
        SwitchTags(true);
        try
        {
            await RunInternal(token);
        }
        finally
        {
            Reset();
        }
    }

    public void Reset() => SwitchTags(false);

    protected abstract Flow RunInternal(CancellationToken token);

    /// <summary>Waits until <paramref name="source"/> is completed, and ends at once when the wait is cancelled.</summary>
    protected static async Flow WaitFor(FlowSource source, Action unsubscribe, CancellationToken token)
    {
        using var cancellation = token.Register(() => source.TryCancel());
        try
        {
            await source.Flow;
        }
        finally
        {
            unsubscribe();
        }
    }

    private void SwitchTags(bool isActive)
    {
        foreach (var tag in ActiveTags)
            Tags[tag].IsActive = isActive;
    }
}
