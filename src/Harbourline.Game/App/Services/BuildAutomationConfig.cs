using Harbourline.App.Configuration;

namespace Harbourline.App.Services;

/// <summary>What a release build says of itself.</summary>
public sealed record BuildAutomationConfig(
    string BundleID, int MajorVersion, int MinorVersion, int PatchVersion, int BuildNumber)
{
    private const string File = "config/build-automation.json";

    /// <summary>Null for a build that ships without the file.</summary>
    public static BuildAutomationConfig? Read(ContentStore content) =>
        content.Exists(File) ? ConfigFormat.Read<BuildAutomationConfig>(content, File) : null;

    public string GetVersion() => $"{MajorVersion}.{MinorVersion}.{PatchVersion}";
}
