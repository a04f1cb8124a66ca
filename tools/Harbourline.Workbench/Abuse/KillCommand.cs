using System.Collections.Concurrent;
using System.CommandLine;

namespace Harbourline.Workbench.Abuse;

internal static class KillCommand
{
    public static Command Create()
    {
        var command = new Command("kill", "Kills the real game at a random moment a seed, and checks what its next start loads.");
        var seeds = new Seeds(command);
        command.SetAction(given =>
        {
            var (tally, losses) = (new Tally(), new ConcurrentBag<TimeSpan>([TimeSpan.Zero]));
            var exitCode = seeds.Run(given, seed => losses.Add(KillTrial.Run(seed, KillTrial.MomentFor(seed), tally)));
            Console.WriteLine($"{tally}\nThe most play that a kill cost: {losses.Max().TotalSeconds:F1} s");
            return exitCode;
        });
        return command;
    }
}
