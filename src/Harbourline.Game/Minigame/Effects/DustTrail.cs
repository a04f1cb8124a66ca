/*
 * Measures each frame how far the node is from its last mark, and fills a long step with evenly
 * spaced puffs.
 */
namespace Harbourline.Minigame.Effects;

/// <summary>Leaves a puff behind each time that its node has moved by <paramref name="spacing"/>.</summary>
public sealed class DustTrail(float spacing, float size) : Component
{
    private Particles _particles = null!;
    private Vector3? _lastPuff;

    public void Construct(Particles particles) => _particles = particles;

    /// <summary>
    /// Without a mark the next frame starts from the node's current place, so a move made while
    /// disabled leaves no trail.
    /// </summary>
    protected override void OnEnable() => _lastPuff = null;

    protected override void LateUpdate()
    {
        var position = Node.Position;
        var last = _lastPuff ?? position;
        // With a spacing of 1, a step from 0 to 2.5 puffs at 0 and 1, and the last 0.5 counts
        // towards the next frame.
        while (Vector3.Distance(last, position) >= spacing)
        {
            _particles.Puff(last, size);
            last += Vector3.Normalize(position - last) * spacing;
        }

        _lastPuff = last;
    }
}
