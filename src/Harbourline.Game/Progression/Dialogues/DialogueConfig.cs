using Harbourline.App.Configuration;

namespace Harbourline.Progression.Dialogues;

public sealed class DialogueConfig : AbstractConfig
{
    /// <summary>Characters a second.</summary>
    public float DefaultTextSpeed { get; init; } = 25;

    /// <summary>Played when the window is opened while no dialogue is active.</summary>
    public required Dialogue TestDialogue { get; init; }
}
