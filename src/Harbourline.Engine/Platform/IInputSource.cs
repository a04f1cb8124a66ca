using Harbourline.Engine.Input;

namespace Harbourline.Engine.Platform;

public interface IInputSource
{
    /// <summary>What the player did and the game has not seen yet, oldest first.</summary>
    Queue<InputEvent> Events { get; }

    /// <summary>Set while a text field wants typed text.</summary>
    bool IsTyping { get; set; }
}
