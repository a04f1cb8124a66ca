namespace Harbourline.Engine.Platform;

public interface IApplication
{
    string Version { get; }

    /// <summary>The two-letter code of the player's preferred language.</summary>
    string DeviceLanguage { get; }

    /// <summary>Whether the game was started with its debug tools.</summary>
    bool HasConsole { get; }

    int TargetFrameRate { get; set; }
    bool VerticalSync { get; set; }

    /// <summary>Hands an https or mailto link to the application that the player uses for it.</summary>
    void OpenUrl(string url);

    /// <summary>Ends the game in order once the current frame is over.</summary>
    void Quit();
}
