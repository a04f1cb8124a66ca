using System.CommandLine;
using Harbourline.Desktop;
using Harbourline.Desktop.Graphics;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var size = CommandLines.SizeOption();
        var only = new Option<string>("--only") { Description = "Only the screens whose name holds this", HelpName = "NAME-PART" };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "ar");

        var command = new Command("screens", "Writes a picture of every screen.") { folder, size, only, language };
        command.SetAction(given => Write(
            given.GetRequiredValue(folder),
            given.GetValue(only) ?? "",
            new HeadlessOptions { ScreenSize = given.GetValue(size), DeviceLanguage = given.GetRequiredValue(language) }));
        return command;
    }

    private static void Write(string folder, string only, HeadlessOptions options)
    {
        const string Name = "map";
        if (!Name.Contains(only))
            return;

        using var renderer = new OffscreenRenderer();
        using var game = HeadlessGame.OnMap(options);
        var path = Path.Combine(folder, $"{Name}.png");
        renderer.Capture(game.Stage, path);
        Console.WriteLine(path);
    }
}
