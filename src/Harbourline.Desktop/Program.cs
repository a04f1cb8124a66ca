/*
 * Declares the command line's options and hands their values to DesktopHost.Play. The result of
 * CommandLines.Run becomes the exit code of the process.
 */
using System.CommandLine;
using Harbourline.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where the saved game and the log are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var size = CommandLines.SizeOption();
var console = new Option<bool>("--console") { Description = "Switch the debug console on" };

var play = new RootCommand("Harbourline, a game of ports, ships and trucks.") { dataDir, size, console };
// Runs only when the root command is invoked; without a size the default applies.
play.SetAction(given => DesktopHost.Play(
    given.GetRequiredValue(dataDir), given.GetValue(size) ?? CommandLines.DefaultSize, given.GetValue(console)));
return CommandLines.Run(play, "Harbourline", args);
