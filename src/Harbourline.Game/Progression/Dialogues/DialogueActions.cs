using System.Text.Json.Serialization;

namespace Harbourline.Progression.Dialogues;

[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(DialogueActionShowText), "ShowText")]
[JsonDerivedType(typeof(DialogueActionDelay), "Delay")]
[JsonDerivedType(typeof(DialogueActionAnimateCharacter), "AnimateCharacter")]
[JsonDerivedType(typeof(DialogueActionShowInfoImage), "ShowInfoImage")]
public abstract class DialogueAction
{
    /// <summary>Whether the next action waits for this one to end.</summary>
    public abstract bool IsBlocking { get; }
}

public sealed class DialogueActionShowText : DialogueAction
{
    public string? LocaKey { get; init; }

    /// <summary>Shown as it is written, when there is no key.</summary>
    public string Text { get; init; } = "";

    public bool OverrideTextSpeed { get; init; }

    /// <summary>Characters a second. With 0 the whole text is there at once.</summary>
    public float OverriddenTextSpeed { get; init; }

    public override bool IsBlocking => true;
}

public sealed class DialogueActionDelay : DialogueAction
{
    public float DelaySeconds { get; init; }

    public override bool IsBlocking => true;
}

public sealed class DialogueActionAnimateCharacter : DialogueAction
{
    public enum CharacterAnimation { Idle, Wave, Talk, Shrug, Lose, Celebrate }

    public CharacterAnimation Animation { get; init; }

    public string AnimationTrigger => Animation.ToString();

    public override bool IsBlocking => false;
}

public sealed class DialogueActionShowInfoImage : DialogueAction
{
    /// <summary>Without one, the picture is put away.</summary>
    public Sprite? Sprite { get; init; }

    public override bool IsBlocking => false;
}
