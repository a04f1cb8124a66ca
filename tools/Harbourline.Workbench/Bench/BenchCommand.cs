using System.CommandLine;

namespace Harbourline.Workbench.Bench;

internal static class BenchCommand
{
    /// <summary>Each section prints its figures, and returns the targets that it missed.</summary>
    private static readonly Func<TextWriter, IReadOnlyList<string>>[] Sections = [ShipSystemsBench.Run];

    public static Command Create()
    {
        var command = new Command("bench", "Checks the speed targets. Use a release build on a quiet machine.");
        command.SetAction(_ =>
        {
            var misses = Sections.SelectMany(section => section(Console.Out)).ToList();
            misses.ForEach(miss => Console.Error.WriteLine($"Missed: {miss}"));
            return misses.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
