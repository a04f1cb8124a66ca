using Harbourline.App.Configuration;
using Harbourline.Progression.Tutorial.Steps;

namespace Harbourline.Progression.Tutorial;

public interface IOnboardingConfig : IConfig
{
    IReadOnlyList<OnboardingSection> Sections { get; }

    /// <summary>Tags that are on throughout, for popups that may come up during any step.</summary>
    IReadOnlyList<string> StandingTags { get; }

    /// <summary>What sections and steps may ask of the world, by name. A name after a "!" asks for the opposite.</summary>
    IReadOnlyDictionary<string, Fact> Facts { get; }

    IReadOnlyList<ButtonTarget> Buttons { get; }
    IReadOnlyList<SettlementTarget> Settlements { get; }
    IReadOnlyList<NoticeData> Notices { get; }
}

public sealed class OnboardingConfig : AbstractConfig, IOnboardingConfig
{
    public IReadOnlyList<OnboardingSection> Sections { get; init; } = [];
    public IReadOnlyList<string> StandingTags { get; init; } = [];
    public IReadOnlyDictionary<string, Fact> Facts { get; init; } = new Dictionary<string, Fact>();
    public IReadOnlyList<ButtonTarget> Buttons { get; init; } = [];
    public IReadOnlyList<SettlementTarget> Settlements { get; init; } = [];
    public IReadOnlyList<NoticeData> Notices { get; init; } = [];
}

/// <summary>One lesson. Its first steps lead to it from wherever the player is, so that it can be entered at any time.</summary>
public sealed class OnboardingSection
{
    public required string Name { get; init; }

    /// <summary>The fact that the lesson brings about. Once it holds, however that came to be, the rest is passed over.</summary>
    public string? Goal { get; init; }

    /// <summary>The fact without which the lesson cannot begin.</summary>
    public string? Requires { get; init; }

    public IReadOnlyList<OnboardingStep> Steps { get; init; } = [];
}
