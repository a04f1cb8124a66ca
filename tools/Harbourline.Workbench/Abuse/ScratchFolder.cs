namespace Harbourline.Workbench.Abuse;

/// <summary>A data folder for the real executable, which is deleted after use.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("harbourline-").FullName;
    public string Save => Path.Combine(Root, "save.json");
    public string PreviousSave => Path.Combine(Root, "save.previous.json");
    public string[] RejectedSaves => Directory.GetFiles(Root, "save.damaged-*");

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
