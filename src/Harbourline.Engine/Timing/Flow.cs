using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Harbourline.Engine.Timing;

/// <summary>
/// Work that spans frames, written as an <c>async</c> method. Unlike a task it has no scheduler: whatever awaits it goes on
/// inside the call that ends it, so game code can never slip onto a pool thread. Never await a task inside a flow.
/// </summary>
[AsyncMethodBuilder(typeof(FlowBuilder))]
public class Flow : INotifyCompletion
{
    private Action? _continuations;
    private Exception? _failure;

    internal Flow()
    {
    }

    public static Flow Completed => new() { IsCompleted = true };

    /// <summary>True once it has ended in any way.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Ends when all have ended, with the first failure among them.</summary>
    public static async Flow WhenAll(IEnumerable<Flow> flows)
    {
        var all = flows.ToArray();
        foreach (var flow in all)
        {
            var ended = new FlowSource();
            flow.OnCompleted(() => ended.TryComplete());
            await ended.Flow;
        }

        foreach (var flow in all)
            flow.GetResult();
    }

    /// <summary>Lets the flow run on by itself. A failure goes to the log; a cancellation is silent.</summary>
    public void Forget(Log log) => OnCompleted(() =>
    {
        if (_failure is not (null or OperationCanceledException))
            log.Error(_failure);
    });

    public Flow GetAwaiter() => this;

    public void GetResult()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("The flow has not ended");
        if (_failure is not null)
            ExceptionDispatchInfo.Throw(_failure);
    }

    public void OnCompleted(Action continuation)
    {
        if (IsCompleted)
            continuation();
        else
            _continuations += continuation;
    }

    internal bool TryEnd(Exception? failure)
    {
        if (IsCompleted)
            return false;

        (IsCompleted, _failure) = (true, failure);
        _continuations?.Invoke();
        _continuations = null;
        return true;
    }
}

/// <summary>A flow that ends with a value.</summary>
[AsyncMethodBuilder(typeof(FlowBuilder<>))]
public sealed class Flow<T> : Flow
{
    internal Flow()
    {
    }

    internal T? Result { get; set; }

    public new Flow<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return Result!;
    }
}
