/*
 * Holds the colour, load flag and lane of one truck and drives its mesh, highlight and suspension.
 * It doesn't decide when to leave: InputManager sets the flag on delivery, and the lane then
 * checks its front truck.
 */
using Harbourline.Engine.Rendering;
using Harbourline.Minigame.Effects;

namespace Harbourline.Minigame.Board;

/// <param name="looks">One mesh for each colour, in the order of the boxes'.</param>
/// <param name="bed">Where a delivered box sits.</param>
public sealed class Truck(IReadOnlyList<Mesh> looks, MeshRenderer mesh, Node highlight, Node bed, Suspension suspension)
    : Component
{
    public readonly Node boxAnchor = bed;
    public TruckLane? Lane;
    public bool occupied;
    public int matIndex;

    private Particles _particles = null!;

    public bool IsHighlighted => highlight.Active;

    public void Construct(Particles particles) => _particles = particles;

    /// <summary>
    /// Matching compares this index with a box's, so index and mesh must change together.
    /// </summary>
    public void SetColor(int color) => (matIndex, mesh.Mesh) = (color, looks[color]);

    public void SetRandomColor() => SetColor(Stage.Random.Range(0, looks.Count));

    public void Highlight(bool enabled) => highlight.Active = enabled;

    public void PlayPlaceBoxParticle()
    {
        _particles.DustRing(boxAnchor.Position);
        suspension.Jolt();
    }

    /// <summary>
    /// Takes the truck off the lists of its lane and manager; Lane is null until AddTruck sets it.
    /// </summary>
    protected override void OnDestroy() => Lane?.Remove(this);
}
