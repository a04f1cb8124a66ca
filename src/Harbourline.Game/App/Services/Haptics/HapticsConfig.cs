using Harbourline.App.Configuration;
using Harbourline.Engine.Platform;

namespace Harbourline.App.Services.Haptics;

/// <summary>A preset, or else a vibration of its own: one short pulse, or continuous until it is stopped.</summary>
public sealed record HapticsData(
    bool UsePreset = false,
    VibrationPreset Preset = default,
    float Intensity = 0,
    float Sharpness = 0,
    bool IsContinuous = false);

public interface IHapticsConfig : IConfig
{
    HapticsData? GetHapticsData(HapticEventType type);
}

public sealed class HapticsConfig : AbstractConfig, IHapticsConfig
{
    public required IReadOnlyDictionary<HapticEventType, HapticsData> HapticsDataObjects { get; init; }

    public HapticsData? GetHapticsData(HapticEventType type) => HapticsDataObjects.GetValueOrDefault(type);
}
