/*
 * Defines the command that writes the gallery's shots as PNG files. Create declares the arguments
 * and fills in what was not given, then passes plain values to Write. Write plays each chosen shot
 * once per language and captures the stage it ends on.
 */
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
        var only = new Option<string>("--only") { Description = "Only screens with this in their name", HelpName = "NAME-PART" };
        var language = new Option<string>("--language") { Description = "Both, unless one is named" }
            .AcceptOnlyFromAmong("en", "ar");

        var command = new Command("screens", "Writes a picture of every screen.") { folder, size, only, language };
        // Options left out fall back to both languages, the default size and no filter by name.
        command.SetAction(given => Write(
            given.GetRequiredValue(folder),
            given.GetValue(only) ?? "",
            given.GetValue(size) ?? CommandLines.DefaultSize,
            given.GetValue(language) is { } one ? [one] : ["en", "ar"]));
        return command;
    }

    private static void Write(string folder, string only, Vector2 size, string[] languages)
    {
        using var renderer = new OffscreenRenderer();
        // The match is case-sensitive and may fall anywhere in the name: cargo picks cargo-empty
        // as well as longest-cargo.
        foreach (var shot in Gallery.Shots.Where(shot => shot.Name.Contains(only)))
        {
            foreach (var language in languages)
            {
                // The language is part of the starting options, so the shot is played anew for
                // each one. The game is disposed before the next begins, while the renderer is
                // shared by them all.
                using var game = shot.Play(new HeadlessOptions { ScreenSize = size, DeviceLanguage = language });
                var path = Path.Combine(folder, $"{shot.Name}.{language}.png");
                renderer.Capture(game.Stage, path);
                Console.WriteLine(path);
            }
        }
    }
}
