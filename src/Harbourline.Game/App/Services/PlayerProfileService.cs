/*
 * Holds the player's name and avatar, saves them and tells listeners when they change. The
 * constructor loads the saved profile and rejects one whose avatar does not exist;
 * SetPlayerProfile replaces it, and the getters read the profile in memory.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;

namespace Harbourline.App.Services;

/// <summary>
/// Its fields are read-only, so a change means passing a new profile to SetPlayerProfile.
/// </summary>
public sealed class PlayerProfile(string playerName, int playerImageIndex)
{
    public readonly string playerName = playerName;
    public readonly int playerImageIndex = playerImageIndex;
}

public interface IPlayerProfileService
{
    /// <summary>
    /// Raised by SetPlayerProfile, not for the profile loaded at construction, which listeners must
    /// fetch themselves.
    /// </summary>
    event Action<PlayerProfile>? OnPlayerProfileUpdated;

    void SetPlayerProfile(PlayerProfile profile);

    /// <summary>Null until the player has made one, which is before the main scenes start.</summary>
    PlayerProfile? GetPlayerProfile();

    Sprite GetPlayerProfileSprite();
}

public sealed class PlayerProfileService : IPlayerProfileService
{
    public const string PlayerSettingsPrefKey = "PlayerSettings";

    private readonly IDataSaver _dataSaver;
    private readonly IPlayerProfileConfig _config;
    private PlayerProfile? _playerProfile;

    public PlayerProfileService(IDataSaver dataSaver, IConfigProvider configProvider)
    {
        (_dataSaver, _config) = (dataSaver, configProvider.GetConfig<IPlayerProfileConfig>());
        _playerProfile = dataSaver.Load<PlayerProfile?>(PlayerSettingsPrefKey, null);
        // The cast turns a negative index into a huge one, so a single comparison covers both
        // ends: with 5 avatars, 0 to 4 pass, while 5 and -1 throw.
        if (_playerProfile is { } saved && (uint)saved.playerImageIndex >= _config.GetImages().Count)
            throw new DamagedSaveException(PlayerSettingsPrefKey, "it has an unknown avatar");
    }

    public event Action<PlayerProfile>? OnPlayerProfileUpdated;

    public void SetPlayerProfile(PlayerProfile profile)
    {
        // Stored and saved before the event, so a handler that calls GetPlayerProfile sees the new
        // one; if saving throws, no handler runs.
        _playerProfile = profile;
        _dataSaver.Save(PlayerSettingsPrefKey, profile);
        OnPlayerProfileUpdated?.Invoke(profile);
    }

    public PlayerProfile? GetPlayerProfile() => _playerProfile;

    /// <summary>
    /// Needs a profile to exist: before the first one is set, this throws.
    /// </summary>
    public Sprite GetPlayerProfileSprite() => _config.GetImages()[_playerProfile!.playerImageIndex];
}
