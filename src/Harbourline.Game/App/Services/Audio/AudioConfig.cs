/*
 * Describes which sound answers each trigger and turns its score into a playable clip.
 * AudioService looks up an entry through GetAudioData, then calls ClipFrom, which hands the
 * content store a key and ReadClip as the loader. ReadClip parses the score text and converts it
 * to a clip.
 */
using Harbourline.App.Configuration;
using Harbourline.Engine.Audio;
using Harbourline.Engine.Audio.Synthesis;

namespace Harbourline.App.Services.Audio;

public enum AudioClipType { ONE_PLAY, REPEATING }

/// <param name="Sound">The name of a score in content/sound.</param>
public sealed record AudioData(AudioClipTriggerType AudioTrigger, AudioClipType AudioType, string Sound, float Volume = 1)
{
    public AudioClip ClipFrom(ContentStore content) => content.Get(Sound, ReadClip);

    private AudioClip ReadClip(ContentStore content)
    {
        // A Sound of "bell" reads "sound/bell.score".
        var file = $"sound/{Sound}.score";
        try
        {
            return ScoreReader.Read(content.ReadText(file)).ToClip(Sound);
        }
        catch (Exception exception) when (exception is FormatException or IOException)
        {
            // Bad syntax and failed reads both surface as broken content that names the file;
            // other exceptions pass through unchanged.
            throw new BrokenContentException(file, exception.Message);
        }
    }
}

public interface IAudioConfig : IConfig
{
    IReadOnlyList<AudioData> AudioDataObjects { get; }

    AudioData? GetAudioData(AudioClipTriggerType type);
}

public sealed class AudioConfig : AbstractConfig, IAudioConfig
{
    public required IReadOnlyList<AudioData> AudioDataObjects { get; init; }

    /// <summary>
    /// Scans in list order, so the first of two entries for one trigger wins; null when there is
    /// none.
    /// </summary>
    public AudioData? GetAudioData(AudioClipTriggerType type) =>
        AudioDataObjects.FirstOrDefault(data => data.AudioTrigger == type);
}
