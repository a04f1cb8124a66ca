using Harbourline.Engine.Rendering;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Overlays;

/// <summary>A settlement as its signs see it: a place and a shape on the screen, in units.</summary>
/// <param name="mapUI">Runs only while the settlement is in view.</param>
public sealed class SignSite(Settlement settlement, Component mapUI)
{
    // In world units. Signs may touch the rim of a model's base.
    private const float Radius = 2.1f;
    private const float Front = 1.9f;
    private const float Height = 3.4f;
    private const float ShipRadius = 1.1f;

    // How far the arrow over a port to which a ship can be sent rises above the model.
    private const float PinHeight = 1.4f;

    // Units on the screen to one of the world, in the middle of the opening view.
    private const float UsualScale = 36;

    // The signs of a settlement that is this far off the screen may still reach into it.
    private const float Reach = 320;

    public Settlement Settlement => settlement;

    /// <summary>False for every settlement during a close-up, which belongs to the screen in front of it.</summary>
    public bool IsInView { get; private set; }

    public Vector2 Ground { get; private set; }

    /// <summary>What signs must leave in sight: the model, and a port's berth.</summary>
    public Rect Model { get; private set; }

    /// <summary>How large the model looks, from about 0.7 far away to 1.4 close up.</summary>
    public float Scale { get; private set; }

    /// <summary>The last of its stacking signs to have found room in the arrangement that is being made.</summary>
    public Rect? StackEnd { get; set; }

    public void Locate(Camera camera, UiSystem ui, bool isCloseUp)
    {
        var place = settlement.Node.Position;
        Ground = Project(place);
        mapUI.Enabled = IsInView = !isCloseUp && new Rect(Vector2.Zero, ui.ViewSize).Inflate(Reach).Contains(Ground);
        if (!IsInView)
            return;

        var scale = Project(place + Vector3.UnitX).X - Ground.X;
        Scale = Math.Clamp(scale / UsualScale, 0.7f, 1.4f);
        var foot = Project(place - Vector3.UnitZ * Front).Y;
        var top = Project(place + Vector3.UnitY * Height).Y;
        Model = new(new(Ground.X - Radius * scale, foot), new(Ground.X + Radius * scale, Math.Max(top, 2 * Ground.Y - foot)));
        if (settlement is IPort port && Project(port.GetShipSpawnPosition()) is var berth)
            Model = Model.Union(new Rect(berth, berth).Inflate(ShipRadius * scale));
        if (settlement.Look.Highlight.Active)
            Model = Model with { Max = Model.Max + new Vector2(0, PinHeight * scale) };

        Vector2 Project(Vector3 point) => camera.WorldToScreen(point) / ui.PixelsPerUnit ?? new(float.MinValue);
    }
}
