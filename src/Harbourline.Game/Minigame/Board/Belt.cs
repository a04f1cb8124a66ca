namespace Harbourline.Minigame.Board;

/// <summary>The slats of a conveyor. They repeat, so moving them by less than one spacing shows any length of travel.</summary>
/// <param name="step">The distance between two places of a lane.</param>
public sealed class Belt(Node slats, float step, float slatSpacing)
{
    public Tween Advance(float duration) =>
        Tweens.Number(step, 0, duration, left => slats.LocalPosition = Vector3.UnitZ * (left % slatSpacing));
}
