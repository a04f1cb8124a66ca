using Harbourline.Engine.Rendering;
using Harbourline.Minigame.Effects;

namespace Harbourline.Minigame.Board;

/// <summary>A crate. Its node is its place on the board; the mesh under it is what hops, wobbles and spins.</summary>
/// <param name="looks">One mesh for each colour.</param>
public sealed class Box(IReadOnlyList<Mesh> looks, MeshRenderer mesh, DustTrail smokeTrail) : Component
{
    /// <summary>The resting scale of the mesh, in which the strengths of its shakes are measured.</summary>
    public const float MeshScale = 100;

    private const float LiftHeight = 2.5f;
    private const float DropTime = 0.125f;

    public BoxLane lane = null!;
    public bool inDrag;
    public int matIndex;

    public bool Draggable
    {
        get => mesh.IsOutlined;
        set => mesh.IsOutlined = value;
    }

    public void SetColor(int color) => (matIndex, mesh.Mesh) = (color, looks[color]);

    public void SetRandomColor() => SetColor(RandomColor());

    public int GetOtherColor(int color)
    {
        var other = RandomColor();
        while (other == color)
            other = RandomColor();
        return other;
    }

    public void AnimatePickup()
    {
        StopMoving();
        Bounce(Node.LocalPosition.Y + LiftHeight, 0.25f, Ease.OutQuad, shake: 25);
        smokeTrail.Enabled = false;
    }

    public void AnimateDrop(bool onTruck)
    {
        SlideToAnchor(DropTime);
        Bounce(0, DropTime, Ease.OutBounce, shake: 50);
        smokeTrail.Enabled = !onTruck;
    }

    public void SlideToAnchor(float duration)
    {
        StopMoving();
        Play(Node.LocalMoveTo(Vector3.Zero, duration));
    }

    public void StopMoving() => Stage.Tweens.KillTweensOf(Node);

    /// <summary>One leap with a full turn, which carries it over the rails of the conveyors in a reshuffle.</summary>
    public Tween Tumble(float height, float duration) => Tweens.Number(0, 1, duration, progress =>
    {
        mesh.Node.LocalPosition = Vector3.UnitY * height * float.SinPi(progress);
        mesh.Node.LocalRotation = Rotations.Euler(0, 360 * progress);
    }).Eased(Ease.Linear);

    private int RandomColor() => Stage.Random.Range(0, looks.Count);

    private void Bounce(float height, float duration, Ease ease, float shake)
    {
        var body = mesh.Node;
        Stage.Tweens.KillTweensOf(body);

        // A shake that was cut short would otherwise leave the crate out of shape for good.
        body.LocalScale = new(MeshScale);
        Play(body.LocalMoveTo(Vector3.UnitY * height, duration).Eased(ease));
        Play(body.ShakeScale(shake, DropTime));
    }
}
