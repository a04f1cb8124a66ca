/*
 * Checks how flows wait, fail and get cancelled on a stage that the test advances by hand. Delays
 * run out only as BareStage steps, so a test can look at a flow between two steps.
 */
namespace Harbourline.Tests.Engine.Timing;

public sealed class FlowTests : IDisposable
{
    private readonly BareStage _bare = new();

    private Clock Clock => _bare.Stage.Clock;

    public void Dispose() => _bare.Dispose();

    /// <summary>
    /// A step lasts a thirtieth of a second. At half speed it adds 1/60 of game time, so one game
    /// second needs 60 steps.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 60)]
    public void A_delay_counts_game_time_and_resumes_on_the_stepping_thread(float timeScale, int frames)
    {
        Clock.TimeScale = timeScale;
        var flow = ThreadAfterOneSecond();

        _bare.Step(frames - 1);
        Assert.False(flow.IsCompleted);
        _bare.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, flow.GetResult());
    }

    [Fact]
    public void Without_focus_both_clocks_stand_still()
    {
        var before = (Clock.Time, Clock.RealTime);

        _bare.Stage.SetFocus(false);
        _bare.Run(2);

        Assert.Equal(before, (Clock.Time, Clock.RealTime));
    }

    [Fact]
    public void A_forgotten_flow_logs_its_failure_but_not_its_cancellation()
    {
        using var cancellation = new CancellationTokenSource();
        // Both flows are still in their half-second delay when the token is cancelled, so only the
        // second gets as far as its FormatException.
        Fail(cancellation.Token).Forget(_bare.Stage.Log);
        Fail(default).Forget(_bare.Stage.Log);

        cancellation.Cancel();
        _bare.Run(1);

        Assert.IsType<FormatException>(Assert.Single(_bare.Host.Errors).Exception);
    }

    [Fact]
    public void Waiting_for_all_outlasts_an_early_failure_and_then_reports_it()
    {
        // The failure comes at 0.5 seconds and the delay ends at 2, so after one second the
        // combined flow must still be pending.
        var all = Flow.WhenAll([Fail(default), Clock.Delay(2)]);

        _bare.Run(1);
        Assert.False(all.IsCompleted);
        _bare.Run(1);

        Assert.Throws<FormatException>(all.GetResult);
    }

    [Fact]
    public void A_flow_refuses_to_await_a_task()
    {
        // The task never completes, so an exception can only come from the await being refused.
        Assert.Throws<InvalidOperationException>(AwaitTask().GetResult);

        static async Flow AwaitTask() => await new TaskCompletionSource().Task;
    }

    private async Flow<int> ThreadAfterOneSecond()
    {
        await Clock.Delay(1);
        return Environment.CurrentManagedThreadId;
    }

    private async Flow Fail(CancellationToken token)
    {
        await Clock.Delay(0.5f, token);
        throw new FormatException();
    }
}
