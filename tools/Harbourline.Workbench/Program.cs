using System.CommandLine;
using Harbourline.Desktop;
using Harbourline.Workbench.Screens;

var workbench = new RootCommand("Runs Harbourline without a window.") { ScreensCommand.Create() };
return CommandLines.Run(workbench, "The workbench", args);
