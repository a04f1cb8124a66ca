/*
 * Checks how ThisProgram.CommandFor builds the command for a new start: the program's own
 * executable, with or without an extension, needs no arguments, while the dotnet host must be
 * given the assembly to run.
 */
using Harbourline.Workbench.Bench;

namespace Harbourline.Tests.Bench;

public class ThisProgramTests
{
    [Theory]
    [InlineData("/game/Harbourline.Workbench", "")]
    [InlineData("C:/game/Harbourline.Workbench.exe", "")]
    [InlineData("/usr/share/dotnet/dotnet", "/game/Harbourline.Workbench.dll")]
    public void The_workbench_starts_itself_again_through_whatever_ran_it(string process, string assembly)
    {
        var (executable, arguments) = ThisProgram.CommandFor(process, "/game/Harbourline.Workbench.dll");

        Assert.Equal(process, executable);
        Assert.Equal(assembly == "" ? [] : [assembly], arguments);
    }
}
