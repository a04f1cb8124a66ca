/*
 * Gathers the workbench's subcommands under one root command and hands it, with the arguments, to
 * CommandLines.Run, whose result becomes the exit code.
 */
using System.CommandLine;
using Harbourline.Desktop;
using Harbourline.Workbench.Abuse;
using Harbourline.Workbench.Bench;
using Harbourline.Workbench.Play;
using Harbourline.Workbench.Screens;

var workbench = new RootCommand("Runs Harbourline without a window.")
{
    ScreensCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    DamageCommand.Create(),
    BenchCommand.Create(),
    EmptyWindow.CreateCommand(),
};
return CommandLines.Run(workbench, "The workbench", args);
