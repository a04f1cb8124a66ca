using Harbourline.Engine.Audio;
using Harbourline.Engine.Input;
using Harbourline.Engine.Platform;

namespace Harbourline.Workbench.Headless;

/// <summary>A machine without a window, a speaker or a motor. It notes what the game asks of it.</summary>
public sealed class HeadlessDevice : IApplication, IInputSource, IAudioDevice, IVibrator
{
    public string Version => "1.0.0";
    public string DeviceLanguage { get; init; } = "en";
    public bool HasConsole { get; init; }
    public int TargetFrameRate { get; set; }
    public bool VerticalSync { get; set; } = true;
    public Queue<InputEvent> Events { get; } = new();
    public bool IsTyping { get; set; }

    public bool HasQuit { get; private set; }
    public List<string> OpenedUrls { get; } = [];

    /// <summary>The names of the clips that were started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The name of the clip that is looping.</summary>
    public string? Music { get; private set; }

    public int Vibrations { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => HasQuit = true;

    public IAudioSource CreateSource() => new Source(this);

    public void Preload(AudioClip clip)
    {
    }

    public void Vibrate(float intensity, float sharpness, float seconds) => Vibrations++;

    public void Stop()
    {
    }

    private sealed class Source(HeadlessDevice device) : IAudioSource
    {
        public void PlayLoop(AudioClip clip, float volume) => device.Sounds.Add(device.Music = clip.Name);

        public void PlayOnce(AudioClip clip, float volume) => device.Sounds.Add(clip.Name);

        public void Stop() => device.Music = null;
    }
}
