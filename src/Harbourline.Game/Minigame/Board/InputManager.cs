using Harbourline.App.Configuration;
using Harbourline.App.Ui.Feedback;
using Harbourline.Engine.Rendering;

namespace Harbourline.Minigame.Board;

/// <summary>Lets the pointer pick a front box up, drag it and drop it on a truck of its colour.</summary>
public sealed class InputManager(
    Camera camera, BoxManager boxes, TruckManager trucks, HapticsSource hapticsPickup, HapticsSource hapticsDrop)
    : Component
{
    /// <summary>Whether the pointer is read at all.</summary>
    public bool running = true;

    private InputConfig _inputConfig = null!;
    private Vector3 _dragOffset;

    public event Action? BoxDragged;
    public event Action? BoxDelivered;
    public event Action? BoxPutBack;

    /// <summary>Whether a drag may start.</summary>
    public bool Active { get; set; }

    /// <summary>The box that the last press found.</summary>
    public Box? Box { get; private set; }

    public void Construct(IConfigProvider configs) => _inputConfig = configs.GetConfig<InputConfig>();

    /// <param name="forced">Sends the box back to its lane, whatever it is over.</param>
    public void ReleaseDrag(bool forced)
    {
        if (Box is not { inDrag: true } box)
            return;

        box.inDrag = false;

        // A reshuffle has planned a flight for every box, the held one included, so none may leave the lanes.
        if (!forced && !boxes.IsShuffling && TargetOf(box) is { } target)
        {
            Deliver(box, target);
        }
        else
        {
            box.AnimateDrop(onTruck: false);
            box.lane.PlayPlaceBoxParticle();
            BoxPutBack?.Invoke();
        }

        trucks.Highlight(false);
    }

    /// <summary>The point of the floor under the pointer.</summary>
    public Vector3 GetMousePos() => camera.GroundAt(Stage.Input.PointerPosition);

    protected override void Update()
    {
        if (!running)
            return;

        var input = Stage.Input;
        if (input.PointerWentDown && Active)
            StartDrag();
        if ((input.PointerIsDown || input.PointerWentUp) && Box is { inDrag: true } box)
            Drag(box);
        if (input.PointerWentUp)
            ReleaseDrag(forced: false);
    }

    private void StartDrag()
    {
        var point = GetMousePos();
        Box = boxes.GetClosest(point, _inputConfig.BoxClickDistance);
        if (Box is null)
            return;

        BoxDragged?.Invoke();
        Box.inDrag = true;
        Box.AnimatePickup();
        hapticsPickup.PlayHaptics();
        _dragOffset = Box.Node.Position - point;
    }

    private void Drag(Box box)
    {
        box.Node.Position = GetMousePos() + _dragOffset;
        trucks.Highlight(false);
        TargetOf(box)?.Highlight(true);
    }

    private Truck? TargetOf(Box box) => trucks.GetClosest(box.Node.Position, _inputConfig.TruckReleaseDistance, box);

    private void Deliver(Box box, Truck target)
    {
        target.occupied = true;
        box.Draggable = false;
        box.lane.Remove(box);
        box.Node.Reparent(target.boxAnchor);
        box.AnimateDrop(onTruck: true);
        hapticsDrop.PlayHaptics();
        target.Lane!.CheckCanStockup();
        target.PlayPlaceBoxParticle();
        BoxDelivered?.Invoke();
    }
}
