using Harbourline.Engine.Audio;

namespace Harbourline.Engine.Platform;

public interface IAudioDevice
{
    IAudioSource CreateSource();

    /// <summary>Has a clip made ready in the background, ahead of its first use.</summary>
    void Preload(AudioClip clip);
}

public interface IAudioSource
{
    /// <summary>Starts a clip from its beginning in place of the one that was looping.</summary>
    void PlayLoop(AudioClip clip, float volume);

    /// <summary>Plays a clip over whatever the source is already playing.</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Ends the looping clip.</summary>
    void Stop();
}
