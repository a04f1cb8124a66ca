using Harbourline.App.Configuration;

namespace Harbourline.Presentation.Transitions;

/// <summary>The close-ups of ports and cities, and the fade between map and harbour. Times are seconds.</summary>
public interface ISettlementDetailTransitionConfig : IConfig
{
    float PortOffsetDistance { get; }

    /// <summary>From the port to the point at which the camera aims.</summary>
    Vector3 PortOffsetAngle { get; }

    float CityOffsetDistance { get; }
    Vector3 CityOffsetAngle { get; }
    float ZoomInDuration { get; }
    float ZoomOutDuration { get; }

    /// <summary>How long the flight into a port lasts before the screen starts to darken.</summary>
    float ZoomInFadeDelay { get; }

    float ZoomInFadeDuration { get; }
    float ZoomOutFadeDuration { get; }

    /// <summary>How long the screen stays dark before the harbour appears.</summary>
    float PortInFadeDelay { get; }

    float PortInFadeDuration { get; }

    /// <summary>How long the screen stays dark before the map appears.</summary>
    float PortOutFadeDelay { get; }

    float PortOutFadeDuration { get; }
}

public sealed class SettlementDetailTransitionConfig : AbstractConfig, ISettlementDetailTransitionConfig
{
    public float PortOffsetDistance { get; init; } = 25;
    public Vector3 PortOffsetAngle { get; init; } = new(0, -15, 15);
    public float CityOffsetDistance { get; init; } = 25;
    public Vector3 CityOffsetAngle { get; init; } = new(0, -15, 15);
    public float ZoomInDuration { get; init; } = 0.25f;
    public float ZoomOutDuration { get; init; } = 0.5f;
    public float ZoomInFadeDelay { get; init; } = 0.125f;
    public float ZoomInFadeDuration { get; init; } = 0.125f;
    public float ZoomOutFadeDuration { get; init; } = 0.25f;
    public float PortInFadeDelay { get; init; } = 0.125f;
    public float PortInFadeDuration { get; init; } = 0.25f;
    public float PortOutFadeDelay { get; init; } = 0.125f;
    public float PortOutFadeDuration { get; init; } = 0.125f;
}
