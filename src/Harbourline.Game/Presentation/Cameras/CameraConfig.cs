using Harbourline.App;
using Harbourline.App.Configuration;

namespace Harbourline.Presentation.Cameras;

public interface ICameraConfig
{
    /// <summary>How many times a second the map would catch up with the finger.</summary>
    float DragSpeed { get; }

    CameraBounds CameraBounds { get; }

    /// <summary>The lowest height of the camera.</summary>
    float ZoomInMin { get; }

    /// <summary>The greatest height of the camera.</summary>
    float ZoomInMax { get; }

    /// <summary>Units a second while pinching.</summary>
    float ZoomingSpeed { get; }

    bool MoveOnClampedZoom { get; }

    /// <summary>The zoom level below which cities show their goods.</summary>
    float CityExtendedUiThreshold { get; }

    /// <summary>How many times higher one notch of the wheel takes the camera.</summary>
    float WheelStep { get; }
}

public sealed class CameraConfig : AbstractConfig, ICameraConfig
{
    public float DragSpeed { get; init; } = 2;
    public required CameraBounds CameraBounds { get; init; }
    public required float ZoomInMin { get; init; }
    public required float ZoomInMax { get; init; }
    public float ZoomingSpeed { get; init; } = 5;
    public bool MoveOnClampedZoom { get; init; }
    public float CityExtendedUiThreshold { get; init; } = 0.4f;
    public required float WheelStep { get; init; }
}

/// <summary>Where the camera may be at its greatest height, and how far each limit moves outwards at its lowest.</summary>
public readonly record struct CameraBounds(
    float Left, float Right, float Top, float Bottom, float ZoomLeft, float ZoomRight, float ZoomTop, float ZoomBottom)
{
    public Vector3 CalculateCameraBoundPosition(Vector3 estimated, float zoom, float zoomMin, float zoomMax)
    {
        var closeness = zoom.RemapValueInRange(zoomMin, zoomMax, 1, 0);
        var least = new Vector3(Left - closeness * ZoomLeft, estimated.Y, Bottom - closeness * ZoomBottom);
        var most = new Vector3(Right + closeness * ZoomRight, estimated.Y, Top + closeness * ZoomTop);
        return Vector3.Clamp(estimated, least, most);
    }
}
