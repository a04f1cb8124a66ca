using Harbourline.Minigame.Effects;

namespace Harbourline.Minigame.Board;

/// <summary>A conveyor with a short queue of boxes, which refills from the back when its front box has gone.</summary>
/// <param name="anchors">The places of the boxes, front first.</param>
public sealed class BoxLane(IReadOnlyList<Node> anchors, Func<Box> boxTemplate, Belt belt) : Component
{
    /// <summary>Whether it may refill.</summary>
    public bool running = true;

    private readonly List<Box> _boxes = [];
    private BoxManager _boxManager = null!;
    private Particles _particles = null!;
    private bool _inStockup;

    /// <summary>Seconds in which a box moves up by one place.</summary>
    public float BoxMoveSpeed { get; init; } = 0.5f;

    /// <summary>How far behind the last place a new box appears.</summary>
    public float BoxDistance { get; init; } = 8.5f;

    public IReadOnlyList<Node> BoxAnchors => anchors;

    private bool HasFrontBox => anchors[0].Children.Count > 0;

    public void Construct(BoxManager boxManager, Particles particles) => (_boxManager, _particles) = (boxManager, particles);

    public Box AddBox(Node parent, bool draggable)
    {
        var box = boxTemplate();
        parent.Add(box.Node);
        if (_boxes.Count >= 2 && AllBoxesSameColor())
            box.SetColor(box.GetOtherColor(_boxes[0].matIndex));
        else
            box.SetRandomColor();

        _boxManager.AddBox(box);
        _boxes.Add(box);
        box.lane = this;
        box.Draggable = draggable;
        return box;
    }

    public void Remove(Box box)
    {
        _boxes.Remove(box);
        _boxes.FirstOrDefault()?.Draggable = true;
        _boxManager.RemoveBox(box);
    }

    public Box GetBox(int index) => _boxes[index];

    public bool AllBoxesSameColor() => _boxes.TrueForAll(box => box.matIndex == _boxes[0].matIndex);

    /// <summary>Takes over the boxes that a reshuffle has put on its anchors.</summary>
    public void UpdateBoxes()
    {
        _boxes.Clear();
        _boxes.AddRange(anchors.Select(anchor => anchor.Children[0].Get<Box>()!));
        _boxes.ForEach(box => box.lane = this);
        _boxes[0].Draggable = true;
    }

    public void EnsureThereIsMoveLeft()
    {
        if (HasFrontBox)
            _boxManager.EnsureThereIsMoveLeft();
    }

    public void PlayPlaceBoxParticle() => _particles.DustRing(anchors[0].Position);

    protected override void OnCreate()
    {
        foreach (var anchor in anchors)
            AddBox(anchor, draggable: anchor == anchors[0]);
    }

    protected override void Update()
    {
        if (running && !HasFrontBox && !_inStockup)
            Refill();
    }

    private void Refill()
    {
        foreach (var box in _boxes)
        {
            box.Node.Reparent(anchors[box.Node.Parent!.SiblingIndex - 1]);
            if (!box.inDrag)
                box.SlideToAnchor(BoxMoveSpeed);
        }

        _inStockup = true;
        var arriving = AddBox(anchors[^1], draggable: _boxes.Count == 0);
        arriving.Node.LocalPosition = Vector3.UnitZ * BoxDistance;
        arriving.SlideToAnchor(BoxMoveSpeed);

        // The belt times the arrival, because a pick-up or a reshuffle cuts the box's own slide short.
        Play(belt.Advance(BoxMoveSpeed).OnComplete(() =>
        {
            EnsureThereIsMoveLeft();
            _inStockup = false;
        }));
    }
}
