using System.CommandLine;

namespace Harbourline.Workbench.Abuse;

internal static class DamageCommand
{
    public static Command Create()
    {
        var windowless = new Option<bool>("--windowless") { Description = "Leave out the real executable, which is much faster" };
        var command = new Command("damage", "Starts the game on one damaged save a seed, and proves it playable.") { windowless };
        var seeds = new Seeds(command);
        command.SetAction(given =>
        {
            var tally = new Tally();
            var exitCode = seeds.Run(given, seed => DamageTrial.Run(seed, startsExecutable: !given.GetValue(windowless), tally));
            Console.WriteLine(tally);
            return exitCode;
        });
        return command;
    }
}
