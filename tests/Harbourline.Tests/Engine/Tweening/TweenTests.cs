/*
 * Checks tweens by playing them on a stage stepped by hand and reading the node's scale or
 * position at chosen moments. Nearly all expected values are those of a tween halfway through, so
 * they depend on the easing as well as on the start and end.
 */
namespace Harbourline.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly BareStage _bare = new();
    private readonly Node _node = new();

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_one_left_off_and_repeats_that_in_every_loop()
    {
        var calls = 0;
        _bare.Stage.Tweens.Play(new Sequence()
            .Append(_node.ScaleTo(3, 1).Eased(Ease.Linear))
            .Join(_node.LocalMoveTo(new(8, 0, 0), 1))
            .AppendCallback(() => calls++)
            .Append(_node.ScaleTo(5, 1).Eased(Ease.Linear))
            .Looping());

        // Scale runs from 1 to 3 and then from 3 to 5, giving 2 and 4 at the half-way samples. The
        // move has no easing set and is three quarters done by half time: 8 * 0.75 = 6. The third
        // sample is in the second loop, which starts again from scale 1 and x 0.
        foreach (var (scale, x, expectedCalls) in new[] { (2f, 6f, 0), (4f, 8f, 1), (2f, 6f, 1), (4f, 8f, 2) })
        {
            _bare.Run(0.5f);
            Assert.Equal(scale, _node.LocalScale.X, 2);
            Assert.Equal(x, _node.LocalPosition.X, 2);
            Assert.Equal(expectedCalls, calls);
            _bare.Run(0.5f);
        }
    }

    [Theory]
    [InlineData(false, 2f, 0)]
    [InlineData(true, 3f, 2)]
    public void A_paused_sequence_stands_and_a_killed_one_completes_only_when_asked(
        bool complete, float scale, int expectedCalls)
    {
        var calls = 0;
        var sequence = _bare.Stage.Tweens.Play(new Sequence()
            .Append(_node.ScaleTo(3, 1).Eased(Ease.Linear)).InsertCallback(0.9f, () => calls++).OnComplete(() => calls++));
        _bare.Run(0.5f);
        sequence.TogglePause();
        _bare.Run(2);

        // The sequence still stands at scale 2 after the pause. Completing takes it to 3 and runs
        // both the callback at 0.9 and OnComplete, hence two calls; a plain kill runs neither. The
        // toggle that follows must not revive it.
        sequence.Kill(complete);
        sequence.TogglePause();
        _bare.Run(2);

        Assert.Equal(scale, _node.LocalScale.X, 2);
        Assert.Equal(expectedCalls, calls);
    }

    [Fact]
    public void Punches_and_shakes_come_back_to_rest()
    {
        foreach (var tween in new[] { _node.PunchScale(1, 0.5f, vibrato: 5), _node.ShakeScale(1, 0.5f) })
        {
            _bare.Stage.Tweens.Play(tween);
            _bare.Step(3);
            Assert.NotEqual(Vector3.One, _node.LocalScale);
            _bare.Run(0.5f);
            Assert.Equal(Vector3.One, _node.LocalScale);
        }
    }

    [Fact]
    public void A_path_is_flown_through_its_points_at_an_even_pace()
    {
        Vector3[] points = [new(1, 0, 1), new(10, 0, 0), new(12, 0, 9)];
        _bare.Stage.Tweens.Play(_node.MoveAlong(points, 4).Eased(Ease.Linear));

        var track = Enumerable.Range(0, 120).Select(_ =>
        {
            _bare.Step();
            return _node.Position;
        }).ToList();

        // The straight legs between the points add up to about 18.3 units, so 120 even steps are
        // roughly 0.15 long and a point on the path has a sample within about half of that.
        Assert.All(points, point => Assert.True(track.Min(place => Vector3.Distance(place, point)) < 0.15f));
        var steps = track.Zip(track.Skip(1), Vector3.Distance).ToList();
        Assert.True(steps.Max() < steps.Min() * 2);
    }
}
