/*
 * Pulls sound out of a Mixer and checks the numbers. Most clips hold one steady level, so a mixed
 * value can be worked out by hand as level times volume, summed over what is playing. Each call of
 * Mix moves playback on by the length asked for, so the order and lengths of the calls are the
 * timeline of a test. The last test compares a streamed clip with the same samples played from
 * memory.
 */
using System.Diagnostics;
using Harbourline.Engine.Audio;
using Harbourline.Engine.Audio.Synthesis;

namespace Harbourline.Tests.Engine.Audio;

public class MixerTests
{
    /// <summary>
    /// The most that neighbouring values may differ; a hard cut from 0.5 to silence would show as a
    /// step of 0.5.
    /// </summary>
    private const float SmoothStep = 0.001f;

    private readonly Mixer _mixer = new();

    [Fact]
    public void Effects_overlap_and_run_out_and_never_clip()
    {
        var source = _mixer.CreateSource();
        source.PlayOnce(Steady(0.5f, seconds: 2), volume: 0.5f);
        source.PlayOnce(Steady(0.5f, seconds: 0.1f), volume: 1);
        // 0.5 * 0.5 + 0.5 * 1 = 0.75 while both are playing.
        Assert.Equal(0.75f, Mix(0.1f)[^1], 0.001f);

        for (var i = 0; i < 4; i++)
            source.PlayOnce(Steady(0.9f, seconds: 0.1f), volume: 1);
        // The sum would be 0.25 + 4 * 0.9 = 3.85, so the output must be held at the ceiling.
        Assert.Equal(Mixer.Ceiling, Mix(0.1f).Max(), 0.001f);

        // At 1.2 seconds only the two-second effect is left, and by 2.2 seconds it is over too.
        Assert.Equal(0.25f, Mix(1)[^1], 0.001f);
        Assert.Equal(0, Mix(1)[^1]);
    }

    [Fact]
    public void Music_loops_and_changes_and_stops_without_a_jump()
    {
        var source = _mixer.CreateSource();
        source.PlayLoop(Steady(0.5f, seconds: 0.123f), volume: 1);
        var first = Mix(1);
        source.PlayLoop(Steady(-0.5f, seconds: 0.123f), volume: 1);
        var second = Mix(1);
        source.Stop();
        var silence = Mix(1);

        Assert.Equal([0.5f, -0.5f, 0], new[] { first, second, silence }.Select(sound => MathF.Round(sound[^1], 3)));
        // The leading zero makes the start of the music count as a step from silence.
        Assert.InRange(LargestStep([0, .. first, .. second, .. silence]), 0, SmoothStep);
    }

    [Fact]
    public void A_pause_fades_out_and_keeps_the_place()
    {
        _mixer.CreateSource().PlayOnce(Steady(0.5f, seconds: 1), volume: 1);
        var before = Mix(0.1f);

        _mixer.IsPaused = true;
        // The pause outlasts the one-second clip, so sound after it proves that the clip stood
        // still.
        float[] paused = [.. Mix(0.1f), .. Mix(2)];
        _mixer.IsPaused = false;
        var after = Mix(0.5f);

        Assert.Equal(0, paused[^1]);
        Assert.Equal(0.5f, after[^1], 0.001f);
        Assert.InRange(LargestStep([.. before, .. paused, .. after]), 0, SmoothStep);
    }

    [Fact]
    public void Nobody_waits_for_a_clip_that_is_still_being_rendered()
    {
        using var finish = new ManualResetEventSlim();
        // The clip cannot finish until the test lets it, and the time limit keeps a failed test
        // from hanging.
        var slow = new AudioClip("slow", 1, () => finish.Wait(TimeSpan.FromMinutes(1)) ? [short.MaxValue, short.MaxValue] : []);

        _mixer.CreateSource().PlayOnce(slow, volume: 0.5f);
        Assert.Equal(0, Mix(0.1f).Max());

        finish.Set();
        // Reading the samples waits for the rendering to finish, so the next mix is sure to find
        // them; the clip then plays from its first sample.
        _ = slow.Samples;
        Assert.Equal(0.5f, Mix(0.1f)[0], 0.001f);
    }

    [Fact]
    public void A_streamed_theme_plays_as_the_whole_of_it_would()
    {
        var theme = ScoreReader.Read("tempo 120\npart flute -12 0\nA4 B4 C#5 D5 | E5 - D5 .").ToClip("theme");
        theme.Prepare();
        // Wraps samples that are already rendered, so this side never has to wait.
        var whole = new AudioClip("whole", theme.Length, () => theme.Samples);
        _ = whole.Samples;
        var wholeMixer = new Mixer();
        wholeMixer.CreateSource().PlayLoop(whole, volume: 0.8f);
        _mixer.CreateSource().PlayLoop(theme, volume: 0.8f);

        // Past the opening that is ready at once, a stretch may wait for the renderer, and the theme holds its place.
        var patience = Stopwatch.StartNew();
        for (var stretch = 0; stretch < 3 * 4 * AudioClip.SampleRate / 256; stretch++)
        {
            var expected = new float[256 * AudioClip.Channels];
            var played = new float[expected.Length];
            wholeMixer.Mix(expected);
            // All zeros where sound is expected means that the renderer is behind. The same
            // stretch is asked for again, while the expected one stays as it is.
            for (_mixer.Mix(played); played.All(value => value == 0) && expected.Any(value => value != 0); _mixer.Mix(played))
            {
                Assert.True(patience.Elapsed < TimeSpan.FromMinutes(1), "The renderer never caught up");
                Thread.Sleep(1);
            }

            Assert.Equal(expected, played);
        }
    }

    /// <summary>
    /// Reads the samples at once, so that the clip is rendered before a mixer needs it.
    /// </summary>
    private static AudioClip Steady(float level, float seconds)
    {
        var sample = (short)(level * short.MaxValue);
        var clip = new AudioClip("steady", seconds, () => [.. Enumerable.Repeat(sample, SamplesIn(seconds))]);
        _ = clip.Samples;
        return clip;
    }

    /// <summary>
    /// Rounds down to whole frames before multiplying by the channels, so a buffer never ends in
    /// the middle of a frame.
    /// </summary>
    private static int SamplesIn(float seconds) => (int)(seconds * AudioClip.SampleRate) * AudioClip.Channels;

    private static float LargestStep(float[] sound) => sound.Zip(sound.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private float[] Mix(float seconds)
    {
        var output = new float[SamplesIn(seconds)];
        _mixer.Mix(output);
        return output;
    }
}
