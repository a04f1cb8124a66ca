/*
 * Renders the sound of each trigger kind once and measures the samples for length, peaks, clicks
 * and loudness. Repeating clips are the themes and all others the effects, and each group has
 * limits of its own. Only the loudness test applies the configured volume; the rest look at raw
 * samples.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Services.Audio;
using Harbourline.Engine.Audio;

namespace Harbourline.Tests.App.Services;

/// <summary>Measures the sounds that ship, at the volumes they are played at.</summary>
public class SoundtrackTests
{
    private static readonly Sound[] Sounds = RenderAll();

    private static IEnumerable<Sound> Themes => Sounds.Where(sound => sound.Data.AudioType == AudioClipType.REPEATING);
    private static IEnumerable<Sound> Effects => Sounds.Except(Themes);

    [Fact]
    public void Every_sound_is_as_long_as_it_says_and_does_not_clip() => Assert.All(Sounds, sound =>
    {
        Assert.Equal(sound.Clip.Length, (float)sound.Samples.Length / AudioClip.Channels / AudioClip.SampleRate, 0.001f);
        // The limit is about 88% of the 32767 that a sample can hold, so a sound that merely
        // touches full scale fails too.
        Assert.False(sound.Samples.ContainsAnyExceptInRange<short>(-29000, 29000));
    });

    [Fact]
    public void Effects_begin_and_end_in_silence() => Assert.All(Effects, sound =>
        Assert.All([.. sound.Samples[..2], .. sound.Samples[^16..]], (short sample) => Assert.InRange(sample, -8, 8)));

    // A click is a kink in the wave, far sharper than those of the moments before it.
    [Fact]
    public void Themes_have_no_click_at_the_seam() => Assert.All(Themes, sound =>
    {
        const int Before = 1000;
        short[] seam = [.. sound.Samples[^Before..], .. sound.Samples[..4]];
        // Channels alternate in the array, so a step of two stays within one channel. The sum is
        // zero on a straight line and grows with a bend: 10, 20, 30 gives 0, while 10, 20, 90
        // gives 60.
        var kinks = Enumerable.Range(0, Before).Select(i => Math.Abs(seam[i] - 2 * seam[i + 2] + seam[i + 4])).ToArray();

        // The last four kinks are the ones that reach into the four samples taken from the start;
        // those before lie wholly inside the ending and set the scale.
        Assert.InRange(kinks[^4..].Max(), 0, 1.5 * kinks[..^4].Max());
    });

    // A stream saturates only its sums, which is the same as long as no theme clips on the way to one.
    [Fact]
    public void Themes_stream_as_they_render_whole() => Assert.All(Themes, sound =>
    {
        var (whole, second) = (sound.Samples, AudioClip.SampleRate * AudioClip.Channels);
        // One second longer than the clip, so the read has to run over the end and back into the
        // beginning.
        var played = new short[whole.Length + second];
        sound.Clip.OpenStream().Read(played);
        Assert.True(played.AsSpan(0, whole.Length).SequenceEqual(whole));
        Assert.True(played.AsSpan(whole.Length).SequenceEqual(whole.AsSpan(0, second)));
    });

    [Fact]
    public void Loudness_is_even_with_the_music_under_the_effects()
    {
        var music = Themes.SelectMany(theme => theme.Decibels(window: 4)).ToArray();
        var themes = Themes.Select(theme => theme.Decibels(window: 4).Average()).ToArray();
        // An effect is judged by its loudest tenth of a second, since averaging in its quiet tail
        // would make it seem softer.
        var effects = Effects.Select(effect => effect.Decibels(window: 0.1f).Max()).ToArray();

        Assert.InRange(themes.Max() - themes.Min(), 0, 1.5);
        Assert.InRange(music.Max() - music.Min(), 0, 5);
        Assert.InRange(effects.Max() - effects.Min(), 0, 6);
        // Even the softest effect must stand at least 4 dB above the loudest stretch of music.
        Assert.InRange(effects.Min() - music.Max(), 4, 12);
    }

    private static Sound[] RenderAll()
    {
        var content = ContentStore.Shipped();
        var config = ConfigFormat.ReadConfig(content, typeof(AudioConfig));
        return
        [
            .. from kind in Enum.GetValues<AudioClipTriggerType>()
               let data = ((IAudioConfig)config).GetAudioData(kind)
                   ?? throw new InvalidOperationException($"{kind} has no sound")
               select new Sound(data, data.ClipFrom(content)),
        ];
    }

    private sealed record Sound(AudioData Data, AudioClip Clip)
    {
        public short[] Samples => Clip.Samples;

        public override string ToString() => Clip.Name;

        /// <summary>The level of each whole stretch of <paramref name="window"/> seconds.</summary>
        public IEnumerable<double> Decibels(float window)
        {
            // Multiplying by the channels last keeps each chunk to whole frames. A shorter rest at
            // the end is dropped, so a clip shorter than the window yields no level at all and Max
            // or Average would throw.
            var size = (int)(window * AudioClip.SampleRate) * AudioClip.Channels;
            // Root mean square, scaled by the volume and set against full scale. Halving the
            // volume lowers the result by about 6 dB.
            return Samples.Chunk(size).Where(chunk => chunk.Length == size)
                .Select(chunk => Math.Sqrt(chunk.Average(sample => sample * sample)))
                .Select(level => 20 * Math.Log10(level * Data.Volume / short.MaxValue));
        }
    }
}
