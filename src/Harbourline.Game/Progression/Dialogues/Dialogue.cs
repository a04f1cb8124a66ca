namespace Harbourline.Progression.Dialogues;

/// <summary>A script for the harbour-master. Its nodes are played in their written order; their names are labels.</summary>
public sealed class Dialogue
{
    public required OrderedDictionary<string, DialogueNode> Nodes { get; init; }
}

public sealed class DialogueNode
{
    public IReadOnlyList<DialogueAction> Actions { get; init; } = [];
}
