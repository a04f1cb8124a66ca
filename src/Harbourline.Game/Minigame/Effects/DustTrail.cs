namespace Harbourline.Minigame.Effects;

/// <summary>Leaves a puff behind each time that its node has moved by <paramref name="spacing"/>.</summary>
public sealed class DustTrail(float spacing, float size) : Component
{
    private Particles _particles = null!;
    private Vector3? _lastPuff;

    public void Construct(Particles particles) => _particles = particles;

    protected override void OnEnable() => _lastPuff = null;

    protected override void LateUpdate()
    {
        var position = Node.Position;
        _lastPuff ??= position;
        if (Vector3.Distance(_lastPuff.Value, position) < spacing)
            return;

        _particles.Puff(_lastPuff.Value, size);
        _lastPuff = position;
    }
}
