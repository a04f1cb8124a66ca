namespace Harbourline.Engine.Rendering;

/// <summary>What there is to draw in 3-D. A host with a GPU draws it; a host without one never looks.</summary>
public sealed class RenderWorld(Log log)
{
    /// <summary>The camera that was enabled last.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    internal List<Camera> Cameras { get; } = [];
    internal List<Drawable> Drawables { get; } = [];

    private readonly List<MeshDraw> _still = [];

    /// <summary>Refills <paramref name="draws"/> with the meshes of the camera's space that are in its view.</summary>
    public void Collect(Camera camera, List<MeshDraw> draws)
    {
        draws.Clear();
        _still.Clear();
        foreach (var drawable in Drawables)
        {
            if (camera.Sees(drawable.Node))
                log.Guard((drawable, into: drawable.MayMerge ? _still : draws), static call => call.drawable.Draw(call.into));
        }

        camera.StillBatches.Merge(_still);
        draws.AddRange(_still);
        var frustum = new Frustum(camera.View * camera.Projection);
        var kept = 0;
        for (var i = 0; i < draws.Count; i++)
        {
            if (IsInView(draws[i], frustum, camera.Lighting.SunDirection))
                draws[kept++] = draws[i];
        }

        draws.RemoveRange(kept, draws.Count - kept);
    }

    private static bool IsInView(in MeshDraw draw, in Frustum frustum, Vector3 sun)
    {
        var (mesh, world) = (draw.Mesh, draw.World);
        var half = (mesh.Max - mesh.Min) / 2;
        var centre = Vector3.Transform(mesh.Min + half, world);
        var extent = (Vector4.Abs(world.X) * half.X + Vector4.Abs(world.Y) * half.Y + Vector4.Abs(world.Z) * half.Z).AsVector3();
        if (draw.ShadowHeight is { } ground)
        {
            // A shadow may reach into the view from a thing that is outside it.
            var halfReach = sun * Math.Max(centre.Y + extent.Y - ground, 0) / -sun.Y / 2;
            (centre, extent) = (centre + halfReach, extent + Vector3.Abs(halfReach));
        }

        return mesh.TriangleCount > 0 && frustum.Touches(centre, extent);
    }
}
