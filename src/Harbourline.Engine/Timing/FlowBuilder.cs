/*
 * Runs async methods that return a flow. Start executes the body in the caller's own call, up to
 * the first await of a flow that has not ended; that flow then holds MoveNext and calls it when it
 * ends. The method's own ending goes through TryEnd, which resumes its awaiters before returning.
 * The generic builder forwards to a plain one and adds only the result.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Harbourline.Engine.Timing;

/// <summary>What the compiler calls to run an <c>async</c> method that returns a <see cref="Flow"/>.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public class FlowBuilder(Flow flow)
{
    /// <summary>
    /// Made at the first suspension, which boxes the state machine if it is a struct. Later awaits
    /// must resume that same box, or locals would fall back to old values. Being a class, the
    /// builder is shared by the box and the caller's copy.
    /// </summary>
    private Action? _resume;

    public Flow Task => flow;

    public static FlowBuilder Create() => new(new Flow());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult() => flow.TryEnd(null);

    public void SetException(Exception exception) => flow.TryEnd(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(_resume ??= ((IAsyncStateMachine)machine).MoveNext);

    // Only tasks come this way, and they would resume the flow on another thread.
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException("A flow can only await other flows");
}

[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class FlowBuilder<T>
{
    /// <summary>
    /// Holds a Flow&lt;T&gt; from the start, which the cast in Task relies on.
    /// </summary>
    private readonly FlowBuilder _builder = new(new Flow<T>());

    public Flow<T> Task => (Flow<T>)_builder.Task;

    public static FlowBuilder<T> Create() => new();

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => _builder.Start(ref machine);

    public void SetStateMachine(IAsyncStateMachine machine) => _builder.SetStateMachine(machine);

    public void SetResult(T result)
    {
        // Must precede SetResult, which runs the awaiters at once, and they read Result.
        Task.Result = result;
        _builder.SetResult();
    }

    public void SetException(Exception exception) => _builder.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        _builder.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        _builder.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
