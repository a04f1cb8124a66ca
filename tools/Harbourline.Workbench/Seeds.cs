/*
 * Adds seed options to a command and runs a trial over the chosen range in parallel. The
 * constructor must register the options before parsing, since Of and Run read them from the parse
 * result. Trials overlap, so they must tolerate concurrent calls.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Harbourline.Workbench;

/// <summary>The options of a verb that does the same for many seeds.</summary>
internal sealed class Seeds
{
    private readonly Option<int> _count = new("--seeds") { Description = "How many seeds to run", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _first = new("--first-seed") { Description = "The first of them", DefaultValueFactory = _ => 1 };
    private readonly string _verb;

    public Seeds(Command command)
    {
        _verb = command.Name;
        // Text that is not an integer passes through here, leaving the parser to report it.
        _count.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                given.AddError("--seeds must be at least 1.");
        });
        command.Add(_count);
        command.Add(_first);
    }

    /// <summary>
    /// A first seed of 5 with a count of 3 gives 5, 6 and 7.
    /// </summary>
    public IEnumerable<int> Of(ParseResult given) => Enumerable.Range(given.GetValue(_first), given.GetValue(_count));

    /// <summary>Runs a seed on each core at a time, prints how to repeat those that throw, and returns the exit code.</summary>
    public int Run(ParseResult given, Action<int> trial)
    {
        var failures = 0;
        // Without buffering, workers take one seed at a time, so a slow trial holds no others
        // back.
        var seeds = Partitioner.Create(Of(given), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            // Catching inside the body lets the remaining seeds run; an escaping exception would
            // stop the loop early.
            try
            {
                trial(seed);
            }
            catch (Exception failure)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine($"FAILED; repeat with: {_verb} --seeds 1 --first-seed {seed}\n{failure}\n");
            }
        });
        Console.WriteLine($"{given.GetValue(_count) - failures} of {given.GetValue(_count)} seeds passed");
        return failures == 0 ? 0 : 1;
    }
}
