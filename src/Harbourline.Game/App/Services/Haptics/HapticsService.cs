/*
 * Turns haptic events into vibrations and keeps the player's setting for them. PlayHaptics checks
 * the setting, looks up the event's data and picks one of three vibrator calls; StopHaptics ends a
 * continuous vibration. The setting is loaded on construction, then saved on each toggle and again
 * on disposal.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Engine.Platform;

namespace Harbourline.App.Services.Haptics;

public interface IHapticsService
{
    void PlayHaptics(HapticEventType type);

    /// <summary>Ends a continuous vibration.</summary>
    void StopHaptics();

    void ToggleHapticsAllowed();
    bool GetHapticsAllowed();
}

public sealed class HapticsService(IConfigProvider configs, IDataSaver dataSaver, IVibrator vibrator, Log log)
    : IHapticsService, ISavable, IDisposable
{
    public const string PrefKeyHaptics = "HapticsOn";

    /// <summary>
    /// Bounds a continuous vibration for which StopHaptics is never called.
    /// </summary>
    private const float MaxDurationForContinuousHaptic = 60;

    private readonly IHapticsConfig _config = configs.GetConfig<IHapticsConfig>();
    /// <summary>
    /// With nothing saved, the default of 1 switches vibration on.
    /// </summary>
    private bool _hapticsAllowed = dataSaver.Load(PrefKeyHaptics, 1) == 1;

    public void PlayHaptics(HapticEventType type)
    {
        // Checked before the lookup, so a missing entry logs no warning while vibration is off.
        if (!_hapticsAllowed)
            return;

        if (_config.GetHapticsData(type) is not { } data)
        {
            log.Warning($"No haptics config for type {type} found. Not playing haptics feedback");
            return;
        }

        // The preset wins: an entry that sets both UsePreset and IsContinuous plays its preset,
        // and its intensity and sharpness go unused.
        if (data.UsePreset)
            vibrator.PlayPreset(data.Preset);
        else if (data.IsContinuous)
            vibrator.Vibrate(data.Intensity, data.Sharpness, MaxDurationForContinuousHaptic);
        else
            vibrator.PlayTransient(data.Intensity, data.Sharpness);
        log.Info("Playing Haptics");
    }

    public void StopHaptics()
    {
        // Nothing is left to stop here: the toggle has already ended any vibration, and
        // PlayHaptics starts none while off.
        if (!_hapticsAllowed)
            return;

        vibrator.Stop();
        log.Info("Stopping Haptics");
    }

    public void ToggleHapticsAllowed()
    {
        _hapticsAllowed = !_hapticsAllowed;

        // Once vibration is off, nothing else could end a continuous one.
        if (!_hapticsAllowed)
            vibrator.Stop();
        Save();
    }

    public bool GetHapticsAllowed() => _hapticsAllowed;

    public void Save() => dataSaver.Save(PrefKeyHaptics, _hapticsAllowed ? 1 : 0);

    public void Dispose() => Save();
}
