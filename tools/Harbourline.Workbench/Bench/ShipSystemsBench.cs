/*
 * Steps fleets of three sizes on one core and on all of them, prints a row for each size, and
 * returns the targets that were missed, or an empty list. Each measurement warms a fleet up, then
 * takes the median time of a last pass and the bytes allocated during it. Both thread counts share
 * one fleet, which is rewound before every pass.
 */
using System.Diagnostics;

namespace Harbourline.Workbench.Bench;

/// <summary>What one step of the three ship systems costs, on one core and on all of them.</summary>
internal static class ShipSystemsBench
{
    private const double BudgetMilliseconds = BenchCommand.FrameMilliseconds / 4;
    private const double RequiredSpeedUp = 3;
    private const int CoresForSpeedUp = 8;

    // A ship of the largest fleet may cost this much more than one of the smallest, which fits in the cache.
    private const double LinearTolerance = 2;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.7);
    private static readonly int[] FleetSizes = [1_000, 10_000, 100_000];

    public static IReadOnlyList<string> Run(TextWriter output)
    {
        var cores = Environment.ProcessorCount;
        output.WriteLine($"\nShip systems: the median step, in ms, on 1 core and on {cores}");
        output.WriteLine($"{"ships",8} {"1 core",8} {"all",8} {"speed-up",9} {"ns/ship",8} {"bytes",6}");

        // The first run only gives the runtime time to optimise the jobs.
        Measure(FleetSizes[0], cores);
        // The sizes must stay in ascending order, because the targets below take the first row as
        // the smallest fleet and the last as the largest.
        var rows = Array.ConvertAll(FleetSizes, ships => Measure(ships, cores));
        foreach (var row in rows)
            output.WriteLine(row);

        (bool IsMet, string Target)[] targets =
        [
            (rows.All(row => row.Bytes == 0), "a step of the ship systems allocates nothing"),
            (rows[^1].PerShip <= rows[0].PerShip * LinearTolerance, "the cost of ships grows linearly"),
            (rows[^1].AllCores < BudgetMilliseconds, "the largest fleet takes under a quarter of a frame"),
            (cores < CoresForSpeedUp || rows[^1].SpeedUp >= RequiredSpeedUp, $"a speed-up of {RequiredSpeedUp} on all cores"),
        ];
        // On fewer than 8 cores the speed-up target counts as met, so it cannot appear here.
        return [.. targets.Where(target => !target.IsMet).Select(target => target.Target)];
    }

    private static Row Measure(int ships, int cores)
    {
        using var fleet = new BenchFleet(ships);
        var (one, all) = (Time(fleet, 1), Time(fleet, cores));
        return new(ships, one.Median, all.Median, one.Bytes + all.Bytes);
    }

    private static (double Median, long Bytes) Time(BenchFleet fleet, int threads)
    {
        fleet.World.Jobs.MaxThreads = threads;
        var times = new double[BenchFleet.StepsAtSea];
        // The time is checked only between passes, so the warm-up ends with a whole one. Its
        // figures are overwritten by the measured pass.
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
            TimeSteps(fleet, times);

        // Counts the whole process and not just this thread, so that what the job threads allocate
        // shows up too.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        TimeSteps(fleet, times);
        // Must be read before the median is taken, which allocates a sorted list of its own.
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - before;
        return (times.Median(), bytes);
    }

    private static void TimeSteps(BenchFleet fleet, double[] milliseconds)
    {
        // Rewinding is left out of the times but falls within the byte count, so it must not
        // allocate either.
        fleet.Rewind();
        for (var i = 0; i < milliseconds.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            fleet.Step();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <param name="Bytes">Allocated by all threads, over all the measured steps.</param>
    private sealed record Row(int Ships, double OneCore, double AllCores, long Bytes)
    {
        public double SpeedUp => OneCore / AllCores;
        /// <summary>
        /// Nanoseconds on one core: 2 ms for 100,000 ships gives 20.
        /// </summary>
        public double PerShip => OneCore * 1e6 / Ships;

        public override string ToString() => $"{Ships,8} {OneCore,8:F3} {AllCores,8:F3} {SpeedUp,9:F1} {PerShip,8:F0} {Bytes,6}";
    }
}
