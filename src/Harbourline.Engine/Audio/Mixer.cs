using Harbourline.Engine.Platform;

namespace Harbourline.Engine.Audio;

/// <summary>
/// Adds up whatever its sources play. The game drives the sources, the sound card's thread calls <see cref="Mix"/>, and
/// clips are rendered on a third thread: a clip that is not ready starts when it is.
/// </summary>
public sealed class Mixer : IAudioDevice
{
    public const float MusicFadeSeconds = 0.6f;
    public const float PauseFadeSeconds = 0.05f;
    public const float Ceiling = 0.95f;

    private const float LimiterRecoverySeconds = 0.4f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private Task _rendering = Task.CompletedTask;
    private float _masterLevel = 1;
    private float _limiterGain = 1;

    /// <summary>Fades out and then holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    public IAudioSource CreateSource() => new Source(this);

    public void Preload(AudioClip clip)
    {
        if (!clip.IsReady)
            _rendering = _rendering.ContinueWith(_ => clip.Prepare(), TaskScheduler.Default);
    }

    /// <summary>Fills <paramref name="output"/> with the next frames, interleaved left and right.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused && _masterLevel == 0)
            return;

        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            _limiterGain = Math.Min(Fade(_limiterGain, true, LimiterRecoverySeconds), Ceiling / peak);
            _masterLevel = Fade(_masterLevel, !IsPaused, PauseFadeSeconds);
            output[i] *= _limiterGain * _masterLevel;
            output[i + 1] *= _limiterGain * _masterLevel;
        }
    }

    /// <summary>One frame of a fade between 0 and 1.</summary>
    private static float Fade(float level, bool rising, float seconds) =>
        Math.Clamp(level + (rising ? 1 : -1) / (seconds * AudioClip.SampleRate), 0, 1);

    private Voice Start(AudioClip clip, float volume, bool loops)
    {
        Preload(clip);
        var voice = new Voice(clip, volume, loops);
        lock (_gate)
            _voices.Add(voice);
        return voice;
    }

    private sealed class Source(Mixer mixer) : IAudioSource
    {
        private Voice? _loop;

        public void PlayLoop(AudioClip clip, float volume)
        {
            Stop();
            _loop = mixer.Start(clip, volume, loops: true);
        }

        public void PlayOnce(AudioClip clip, float volume) => mixer.Start(clip, volume, loops: false);

        public void Stop()
        {
            lock (mixer._gate)
                _loop?.IsStopping = true;
        }
    }

    private sealed class Voice(AudioClip clip, float volume, bool loops)
    {
        private readonly long _length = (long)AudioClip.FramesIn(clip.Length) * AudioClip.Channels;

        // A loop fades in, since it opens on the tail of its own ending.
        private float _level = loops ? 0 : 1;
        private int _position;
        private Lookahead? _ahead = clip.IsStreamed && clip.IsReady ? new(clip) : null;
        private long _played;

        public bool IsStopping { get; set; }

        public bool HasEnded => IsStopping ? _level == 0
            : clip.IsStreamed ? !loops && _played == _length
            : clip.IsRendered && _position == clip.Samples.Length;

        public void AddTo(Span<float> output)
        {
            if (clip.IsStreamed)
                AddStreamTo(output);
            else if (clip.IsRendered)
                AddSamplesTo(output);
        }

        private void AddSamplesTo(Span<float> output)
        {
            var samples = clip.Samples;
            for (var i = 0; i < output.Length && _position < samples.Length; i += AudioClip.Channels)
            {
                _level = Fade(_level, !IsStopping, MusicFadeSeconds);
                var gain = volume * _level / short.MaxValue;
                output[i] += samples[_position++] * gain;
                output[i + 1] += samples[_position++] * gain;
                if (loops && _position == samples.Length)
                    _position = 0;
            }
        }

        // All or nothing: a voice whose next samples are late holds its place, rather than break off in the middle.
        private void AddStreamTo(Span<float> output)
        {
            if (!clip.IsReady || !(_ahead ??= new Lookahead(clip)).Holds(_position + output.Length))
                return;

            for (var i = 0; i < output.Length && (loops || _played < _length); i += AudioClip.Channels)
            {
                _played += AudioClip.Channels;
                var block = _ahead.Current;
                _level = Fade(_level, !IsStopping, MusicFadeSeconds);
                var gain = volume * _level / short.MaxValue;
                output[i] += block[_position++] * gain;
                output[i + 1] += block[_position++] * gain;
                if (_position == block.Length)
                {
                    _position = 0;
                    _ahead.Advance();
                }
            }
        }
    }
}
