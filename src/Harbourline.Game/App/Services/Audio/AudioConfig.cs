using Harbourline.App.Configuration;
using Harbourline.Engine.Audio;

namespace Harbourline.App.Services.Audio;

public enum AudioClipType { ONE_PLAY, REPEATING }

public sealed record AudioData(AudioClipTriggerType AudioTrigger, AudioClipType AudioType, AudioClip Sound, float Volume = 1);

public interface IAudioConfig : IConfig
{
    IReadOnlyList<AudioData> AudioDataObjects { get; }

    AudioData? GetAudioData(AudioClipTriggerType type);
}

public sealed class AudioConfig : AbstractConfig, IAudioConfig
{
    public required IReadOnlyList<AudioData> AudioDataObjects { get; init; }

    public AudioData? GetAudioData(AudioClipTriggerType type) => AudioDataObjects.FirstOrDefault(data => data.AudioTrigger == type);
}
