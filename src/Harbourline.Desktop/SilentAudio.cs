/*
 * Accepts audio calls and plays nothing; one stateless object serves as the device and all its
 * sources.
 */
using Harbourline.Engine.Audio;
using Harbourline.Engine.Platform;

namespace Harbourline.Desktop;

internal sealed class SilentAudio : IAudioDevice, IAudioSource
{
    public IAudioSource CreateSource() => this;
    public void PlayLoop(AudioClip clip, float volume) { }
    public void PlayOnce(AudioClip clip, float volume) { }
    public void Stop() { }
}
