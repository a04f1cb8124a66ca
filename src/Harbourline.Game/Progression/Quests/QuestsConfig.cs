using Harbourline.App.Configuration;

namespace Harbourline.Progression.Quests;

/// <summary>Quests of which one at a time is active.</summary>
/// <param name="Name">A label for the author.</param>
public sealed record QuestChain(string Name, IReadOnlyList<QuestData> Quests);

public interface IQuestsConfig : IConfig
{
    /// <summary>The quests that stand alone.</summary>
    IReadOnlyList<QuestData> Quests { get; }

    IReadOnlyList<QuestChain> QuestChains { get; }
}

public sealed class QuestsConfig : AbstractConfig, IQuestsConfig
{
    public required IReadOnlyList<QuestData> Quests { get; init; }
    public required IReadOnlyList<QuestChain> QuestChains { get; init; }
}
