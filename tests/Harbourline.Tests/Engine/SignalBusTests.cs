/*
 * Covers what a signal bus does when handlers throw, unsubscribe one another or subscribe new ones
 * in the middle of a firing.
 */
namespace Harbourline.Tests.Engine;

public class SignalBusTests
{
    [Fact]
    public void Handlers_run_in_order_whatever_the_others_do_meanwhile()
    {
        var (log, heard) = (new Log(), new List<string>());
        log.Written += entry => heard.Add("error");
        var bus = new SignalBus(log);
        bus.Declare<int>();
        bus.Fire(0);

        Action<int> dropped = _ => heard.Add("dropped");
        bus.Subscribe<int>(number =>
        {
            bus.Unsubscribe(dropped);
            if (number == 1)
                bus.Subscribe<int>(_ => heard.Add("late"));
            throw new InvalidOperationException();
        });
        bus.Subscribe(dropped);
        bus.Subscribe<int>(_ => heard.Add("last"));
        bus.Fire(1);
        bus.Fire(2);

        // The late handler joins during Fire(1) and is first heard in Fire(2), while the dropped
        // one loses its turn within the same firing.
        Assert.Equal(["error", "last", "error", "last", "late"], heard);
    }
}
