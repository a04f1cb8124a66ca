namespace Harbourline.Progression.Dialogues;

/// <summary>A script for the harbour-master. Its nodes are played in the order in which they are written; their names are labels.</summary>
public sealed class Dialogue
{
    public required OrderedDictionary<string, DialogueNode> Nodes { get; init; }
}

public sealed class DialogueNode
{
    public IReadOnlyList<DialogueAction> Actions { get; init; } = [];
}
