namespace Harbourline.Engine.Rendering;

/// <summary>What there is to draw in 3-D. A host with a GPU draws it; a host without one never looks.</summary>
public sealed class RenderWorld
{
    /// <summary>The camera that was enabled last.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    internal List<Camera> Cameras { get; } = [];
}
