using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Harbourline.Engine.Audio;
using Harbourline.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Harbourline.Desktop.Audio;

/// <summary>Feeds a mixer to the system's default output. Without one the game runs silent, and renders nothing.</summary>
internal sealed unsafe class Speaker : IAudioDevice, IDisposable
{
    private const int BlockFrames = 256;

    private readonly Mixer _mixer = new();
    private readonly bool _hasSubsystem;
    private readonly bool _hasOutput;
    private SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixerHandle;

    public Speaker(Log log)
    {
        HushAlsa();
        _hasSubsystem = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle = new(_mixer);
        _hasOutput = _hasSubsystem && OpenOutput();
        if (!_hasOutput)
            log.Warning($"No audio device, so the game runs silent: {SDL_GetError()}");
    }

    public void FollowFocus(bool hasFocus)
    {
        _mixer.IsPaused = !hasFocus;
        if (hasFocus && _hasOutput && _stream is null)
            OpenOutput();
    }

    /// <summary>Lets go of the output until the focus returns: even a paused one keeps a thread busy.</summary>
    public void Rest()
    {
        // This waits for a running feed, after which the mixer is no longer called.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    public IAudioSource CreateSource() => _hasOutput ? _mixer.CreateSource() : new SilentSource();

    public void Preload(AudioClip clip)
    {
        if (_hasOutput)
            _mixer.Preload(clip);
    }

    public void Dispose()
    {
        Rest();
        if (_hasSubsystem)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    private bool OpenOutput()
    {
        var context = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    // On a Linux machine without a sound card, the system's sound library would bury our one warning under eight of its own.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    // Called on the sound card's thread, so a slow frame never starves it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = BlockFrames * AudioClip.Channels;
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[Samples];
        for (; bytesNeeded > 0; bytesNeeded -= Samples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }

    private sealed class SilentSource : IAudioSource
    {
        public void PlayLoop(AudioClip clip, float volume)
        {
        }

        public void PlayOnce(AudioClip clip, float volume)
        {
        }

        public void Stop()
        {
        }
    }
}
