using System.CommandLine;
using System.CommandLine.Parsing;
using Harbourline.App.Configuration;
using Harbourline.Desktop.Graphics;

namespace Harbourline.Desktop;

/// <summary>What the command lines of the game and of its tools have in common.</summary>
public static class CommandLines
{
    private const int Failure = 1;
    private const int BadUsage = 2;
    private const int MaxSide = 8192;

    public static readonly Vector2 DefaultSize = new(1280, 720);

    // Without a default of its own, so that the help shows it as it is typed and not as a vector.
    public static Option<Vector2?> SizeOption() => new("--size")
    {
        Description = $"The width and height of the window; {DefaultSize.X}x{DefaultSize.Y} unless given",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    /// <summary>Runs a command and returns its exit code. A mistake or a failed start is reported in one line.</summary>
    public static int Run(Command command, string name, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var mistake, ..])
            return Report($"{name}: {mistake.Message} See --help.", BadUsage);

        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception exception) when (ReasonNotToStart(exception) is { } reason)
        {
            return Report($"{name} cannot start: {reason.Message}", Failure);
        }
    }

    private static Exception? ReasonNotToStart(Exception exception) =>
        exception is CannotStartException ? exception : BrokenContentException.Behind(exception);

    private static int Report(string message, int exitCode)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && width is >= GlWindow.MinWidth and <= MaxSide
            && int.TryParse(second, out var height) && height is >= GlWindow.MinHeight and <= MaxSide)
        {
            return new(width, height);
        }

        argument.AddError($"--size must be from {GlWindow.MinWidth}x{GlWindow.MinHeight} to {MaxSide}x{MaxSide}, not '{text}'.");
        return default;
    }
}
