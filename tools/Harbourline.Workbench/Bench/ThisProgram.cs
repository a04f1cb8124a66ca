using System.Reflection;

namespace Harbourline.Workbench.Bench;

/// <summary>How to start the workbench again: by its own executable, or as "dotnet" and its assembly.</summary>
public static class ThisProgram
{
    public static (string Executable, string[] Arguments) Command =>
        CommandFor(Environment.ProcessPath!, Assembly.GetEntryAssembly()!.Location);

    /// <summary>A host of another name, such as "dotnet", is handed the assembly to run.</summary>
    public static (string Executable, string[] Arguments) CommandFor(string process, string assembly)
    {
        // The name has a dot of its own, so it is compared whole: "Harbourline.Workbench", or with ".exe".
        var (name, own) = (Path.GetFileName(process), Path.GetFileNameWithoutExtension(assembly));
        return name == own || name == $"{own}.exe" ? (process, []) : (process, [assembly]);
    }
}
