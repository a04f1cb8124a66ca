using Harbourline.App.Configuration;

namespace Harbourline.App.Services;

public interface IPlayerProfileConfig : IConfig
{
    /// <summary>The avatars. A profile keeps the index of its own.</summary>
    IReadOnlyList<Sprite> GetImages();

    /// <summary>The pattern that the whole of a player's name must match.</summary>
    string GetRegex();
}

public sealed class PlayerProfileConfig : AbstractConfig, IPlayerProfileConfig
{
    public required IReadOnlyList<Sprite> Images { get; init; }
    public required string NameRegex { get; init; }

    public IReadOnlyList<Sprite> GetImages() => Images;

    public string GetRegex() => NameRegex;
}
