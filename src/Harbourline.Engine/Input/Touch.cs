namespace Harbourline.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen. It is cancelled when it ended because the game lost focus.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase, bool IsCancelled = false);
