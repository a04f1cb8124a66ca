using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Harbourline.Engine.Entities;

/// <summary>Work for each entity that has a <typeparamref name="T"/>. It may write to that entity's components only.</summary>
public interface IEntityJob<T>
{
    /// <param name="index">The entity's place in the job, which makes a good sort key.</param>
    void Execute(int index, Entity entity, ref T component);
}

/// <summary>
/// Runs a job in batches on all cores, without allocating. A job of one batch never leaves the calling thread.
/// </summary>
public sealed class JobRunner(EntityWorld world) : IThreadPoolWorkItem
{
    public const int BatchSize = 1024;

    private readonly Dictionary<Type, Work> _works = [];
    private Work _current = null!;
    private ExceptionDispatchInfo? _failure;
    private int _unclaimed;
    private int _unfinished;
    private int _helpers;

    /// <summary>The calling thread included.</summary>
    public int MaxThreads { get; set; } = Environment.ProcessorCount;

    /// <summary>Returns when the job is done. A failure on any thread is thrown here.</summary>
    public void Run<TJob, T>(in TJob job) where TJob : struct, IEntityJob<T> where T : struct
    {
        ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(_works, typeof(Work<TJob, T>), out _);
        var work = (Work<TJob, T>)(kept ??= new Work<TJob, T>(world.Components<T>()));
        work.Job = job;

        var batches = work.BatchCount;
        (_current, _failure, _unfinished) = (work, null, batches);
        Interlocked.Exchange(ref _unclaimed, batches);

        // A helper that comes too late for one job simply joins the next, so nobody waits for a thread to wake.
        for (var missing = Math.Min(batches, MaxThreads) - 1 - Volatile.Read(ref _helpers); missing > 0; missing--)
        {
            Interlocked.Increment(ref _helpers);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        RunBatches();
        for (var wait = new SpinWait(); Volatile.Read(ref _unfinished) > 0;)
            wait.SpinOnce(sleep1Threshold: -1);
        _failure?.Throw();
    }

    void IThreadPoolWorkItem.Execute()
    {
        RunBatches();
        Interlocked.Decrement(ref _helpers);
    }

    private void RunBatches()
    {
        while (Interlocked.Decrement(ref _unclaimed) is >= 0 and var batch)
        {
            try
            {
                _current.Run(batch);
            }
            catch (Exception exception)
            {
                _failure = ExceptionDispatchInfo.Capture(exception);
            }

            Interlocked.Decrement(ref _unfinished);
        }
    }

    private abstract class Work
    {
        public abstract void Run(int batch);
    }

    private sealed class Work<TJob, T>(ComponentStore<T> store) : Work where TJob : struct, IEntityJob<T>
    {
        public TJob Job { get; set; }
        public int BatchCount => (store.Count + BatchSize - 1) / BatchSize;

        public override void Run(int batch)
        {
            var job = Job;
            var owners = store.Owners;
            var values = store.Values;
            var end = Math.Min((batch + 1) * BatchSize, values.Length);
            for (var i = batch * BatchSize; i < end; i++)
                job.Execute(i, owners[i], ref values[i]);
        }
    }
}
