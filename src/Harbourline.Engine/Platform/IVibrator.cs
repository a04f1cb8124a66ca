namespace Harbourline.Engine.Platform;

public interface IVibrator
{
    /// <summary>Intensity and sharpness run from 0 to 1. A new vibration replaces the running one.</summary>
    void Vibrate(float intensity, float sharpness, float seconds);

    void Stop();
}
