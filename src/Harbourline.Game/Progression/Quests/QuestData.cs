using System.Text.Json.Serialization;
using Harbourline.App.Localisation;

namespace Harbourline.Progression.Quests;

/// <summary>One authored quest. Its class chooses what is counted.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(CompleteTarvexQuestData), "CompleteTarvex")]
[JsonDerivedType(typeof(CompleteOrderQuestData), "CompleteOrder")]
[JsonDerivedType(typeof(DeliverCollectQuestData), "DeliverCollect")]
[JsonDerivedType(typeof(ModifyShipStorageQuestData), "ModifyShipStorage")]
[JsonDerivedType(typeof(ModifyQXPointsQuestData), "ModifyQXPoints")]
[JsonDerivedType(typeof(SendShipQuestData), "SendShip")]
[JsonDerivedType(typeof(UnlockSettlementQuestData), "UnlockSettlement")]
public abstract class QuestData
{
    /// <summary>Saved games know the quest by this, so it is never changed or used again.</summary>
    public int Id { get; init; }

    public Sprite? Icon { get; init; }
    public int Experience { get; init; } = 100;
    public int UnlockLevel { get; init; } = 1;
    public int TargetProgress { get; init; } = 1;

    /// <summary>A text without placeholders, in place of that of its kind.</summary>
    public string? OverrideDescriptionLocaKey { get; init; }

    /// <summary>The text of its kind, which takes the target; null for settings that no general text describes.</summary>
    protected abstract string? DescriptionKey { get; }

    /// <summary>In display order, like every localised text.</summary>
    public string GetLocalisedDescription(ILocalisationService localisation) => string.IsNullOrEmpty(OverrideDescriptionLocaKey)
        ? GetLocalisedDescriptionInternal(localisation)
        : localisation.Get(OverrideDescriptionLocaKey);

    private string GetLocalisedDescriptionInternal(ILocalisationService localisation) =>
        DescriptionKey is { } key ? localisation.Get(key, $"<color=#CE173D>{TargetProgress:n0}</color>") : "";
}
