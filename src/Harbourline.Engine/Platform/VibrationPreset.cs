namespace Harbourline.Engine.Platform;

public enum VibrationPreset { Selection, LightImpact, MediumImpact, HeavyImpact, Success, Failure }

/// <summary>The stock vibrations, each a single pulse that any motor can give.</summary>
public static class Vibrations
{
    // A motor needs about this long to be felt at all.
    private const float TransientSeconds = 0.04f;

    public static void PlayTransient(this IVibrator vibrator, float intensity, float sharpness) =>
        vibrator.Vibrate(intensity, sharpness, TransientSeconds);

    public static void PlayPreset(this IVibrator vibrator, VibrationPreset preset)
    {
        var (intensity, sharpness, seconds) = preset switch
        {
            VibrationPreset.Selection => (0.25f, 0.9f, TransientSeconds),
            VibrationPreset.LightImpact => (0.35f, 0.7f, 0.05f),
            VibrationPreset.MediumImpact => (0.55f, 0.5f, 0.08f),
            VibrationPreset.HeavyImpact => (0.85f, 0.25f, 0.14f),
            VibrationPreset.Success => (0.6f, 0.8f, 0.16f),
            VibrationPreset.Failure => (0.5f, 0.1f, 0.18f),
            _ => throw new ArgumentOutOfRangeException(nameof(preset)),
        };
        vibrator.Vibrate(intensity, sharpness, seconds);
    }
}
