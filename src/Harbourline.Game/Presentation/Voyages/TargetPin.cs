using Harbourline.App.Ui.Theming;
using Harbourline.Engine.Rendering;
using Harbourline.Presentation.Cameras;

namespace Harbourline.Presentation.Voyages;

/// <summary>The arrow that points at the berth of a port to which a ship can be sent.</summary>
public static class TargetPin
{
    private static readonly Material Flat = Material.Default with { IsLit = false, IsTransparent = true, Order = 10 };

    /// <summary>From the berth toward the camera, so that no crane hides it.</summary>
    public static Vector3 Lift => new(0, 2.7f, -2.4f);

    public static Node Build(ContentStore content)
    {
        var mesh = content.Get("target pin", static _ => Arrow(Arrow(new(), 0.12f, Color.White), 0, Theme.Green).Build());
        return new Node("Pin").With(new MeshRenderer(mesh, Flat), new BillboardFX(wantedSize: 1.1f));
    }

    private static MeshBuilder Arrow(MeshBuilder mesh, float border, Color color)
    {
        var (head, shaft) = (0.62f + 2.2f * border, 0.26f + border);
        var (tip, neck, top) = (0.5f - 1.5f * border, 1.2f + border, 1.75f + border);
        return mesh.Face(color, new(0, tip, 0), new(-head, neck, 0), new(head, neck, 0))
            .Face(color, new(-shaft, neck, 0), new(-shaft, top, 0), new(shaft, top, 0), new(shaft, neck, 0));
    }
}
