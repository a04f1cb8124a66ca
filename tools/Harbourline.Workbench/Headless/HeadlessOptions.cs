using Harbourline.App.Localisation;
using Harbourline.Engine.Platform;

namespace Harbourline.Workbench.Headless;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public string DeviceLanguage { get; init; } = "en";
    public bool HasConsole { get; init; }

    /// <summary>As in the real game; the run is then no longer the same every time.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>The saved game to start from: JSON texts and numbers by key.</summary>
    public IReadOnlyDictionary<string, object> Save { get; init; } = new Dictionary<string, object>();

    /// <summary>The texts of the save files, which may be damaged. When given, they replace <see cref="Save"/>.</summary>
    public IReadOnlyDictionary<SaveGeneration, string>? SaveFiles { get; init; }

    /// <summary>Without this, an error in the log throws from the frame in which it was written.</summary>
    public bool AllowErrors { get; init; }

    public Language Language => DeviceLanguage == "ar" ? Language.Arabic : Language.English;

    public HeadlessOptions WithRecord(string key, object value) =>
        this with { Save = new Dictionary<string, object>(Save) { [key] = value } };

    /// <summary>A player who has passed the first-run gates.</summary>
    public HeadlessOptions Returning(string name = "Salma") => WithRecord("LanguageChosen", "1")
        .WithRecord("PrivacyPolicyAccepted", "1")
        .WithRecord("PlayerSettings", $$"""{"playerName":"{{name}}","playerImageIndex":0}""");

    public HeadlessOptions WithoutTutorial() => WithRecord("ONBOARDING_INDEX", "9999");
}
