/*
 * Plays effects and one looping theme on request, and keeps the player's sound setting. Initialize
 * preloads the clips and starts the theme; after that PlayAudio looks up the entry, refuses a kind
 * that is still sounding, and sends the clip to the music source or to one of the effect sources.
 * Switching sound on or off goes through SetAudioAllowed, which replays or stops the remembered
 * theme.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Engine.Platform;

namespace Harbourline.App.Services.Audio;

public interface IAudioService
{
    /// <summary>Plays an effect or changes the music. A kind that is still sounding is not started again.</summary>
    void PlayAudio(AudioClipTriggerType type);

    void ToggleSoundAllowed();
    bool GetAudioAllowed();
}

public sealed class AudioService(
    IConfigProvider configs, IDataSaver dataSaver, IAudioDevice device, ContentStore content, Clock clock, Log log)
    : IAudioService, ISavable, IInitializable, IDisposable
{
    public const string PrefKeyAudio = "AudioOn";

    /// <summary>
    /// Effects take the sources in turn, 0, 1, 2, 3 and then 0 again, so up to four can overlap.
    /// </summary>
    private const int EffectSources = 4;

    private readonly IAudioConfig _config = configs.GetConfig<IAudioConfig>();
    private readonly IAudioSource[] _effectSources = [.. Enumerable.Range(0, EffectSources).Select(_ => device.CreateSource())];
    private readonly IAudioSource _musicSource = device.CreateSource();
    /// <summary>
    /// When each kind was last started, on the game clock; PlayAudio compares it with the clip's
    /// length.
    /// </summary>
    private readonly Dictionary<AudioClipTriggerType, double> _playedTime = [];

    // Read at once, so that a start which fails before initialising cannot save the default over the player's choice.
    private bool _audioAllowed = dataSaver.Load(PrefKeyAudio, 1) == 1;
    private int _nextUsedAudioSource;

    // Remembered while sound is off too, so that the right music returns with it.
    private AudioClipTriggerType _ongoingPlay = AudioClipTriggerType.MAIN_THEME;

    public void Initialize()
    {
        // A broken score throws here, before the music starts, rather than in the middle of play.
        foreach (var data in _config.AudioDataObjects)
            device.Preload(data.ClipFrom(content));
        SetAudioAllowed(_audioAllowed);
    }

    public void PlayAudio(AudioClipTriggerType type)
    {
        // Leaves before any state changes, so an unknown kind cannot replace the remembered theme.
        if (_config.GetAudioData(type) is not { } data)
        {
            log.Warning($"No sound config for type {type} found. Not playing any audio clip");
            return;
        }

        var clip = data.ClipFrom(content);
        // A clip of 2 seconds started at 10 is refused up to and including 12.
        if (_playedTime.TryGetValue(type, out var started) && clock.Time <= started + clip.Length)
            return;

        _playedTime[type] = clock.Time;
        if (data.AudioType == AudioClipType.REPEATING)
        {
            // Forgets the theme that is being replaced, so that it can return at once instead of
            // being refused until its length has run out.
            _playedTime.Remove(_ongoingPlay);
            _ongoingPlay = type;
            if (_audioAllowed)
                _musicSource.PlayLoop(clip, data.Volume);
        }
        else if (_audioAllowed)
        {
            _effectSources[_nextUsedAudioSource].PlayOnce(clip, data.Volume);
            _nextUsedAudioSource = (_nextUsedAudioSource + 1) % EffectSources;
        }
    }

    public void ToggleSoundAllowed()
    {
        SetAudioAllowed(!_audioAllowed);
        Save();
    }

    public bool GetAudioAllowed() => _audioAllowed;

    /// <summary>
    /// Stored as 1 or 0; on loading, a missing value counts as on and anything other than 1 as off.
    /// </summary>
    public void Save() => dataSaver.Save(PrefKeyAudio, _audioAllowed ? 1 : 0);

    public void Dispose() => Save();

    private void SetAudioAllowed(bool allowed)
    {
        _audioAllowed = allowed;
        // Without this, PlayAudio could take the theme for still sounding and leave the music
        // silent when sound returns.
        _playedTime.Remove(_ongoingPlay);
        if (allowed)
            PlayAudio(_ongoingPlay);
        else
            _musicSource.Stop();
    }
}
