/*
 * Shows the player's name and picture. Start draws the profile as it stands and the update event
 * redraws it, both through UpdateProfile; Construct subscribes and OnDestroy unsubscribes.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Services;

namespace Harbourline.Menus.Hud;

public sealed class ProfileView(Label playerName, Image playerImage) : Component
{
    private IPlayerProfileService _playerProfileService = null!;
    private ILocalisationService _localisation = null!;

    public void Construct(IPlayerProfileService playerProfileService, ILocalisationService localisation)
    {
        (_playerProfileService, _localisation) = (playerProfileService, localisation);
        playerProfileService.OnPlayerProfileUpdated += UpdateProfile;
    }

    protected override void Start() => UpdateProfile(_playerProfileService.GetPlayerProfile());

    protected override void OnDestroy() => _playerProfileService.OnPlayerProfileUpdated -= UpdateProfile;

    // A name reads the same in both languages.
    private void UpdateProfile(PlayerProfile? profile)
    {
        // Without a profile, whatever is on show stays.
        if (profile is null)
            return;

        playerName.Text = _localisation.ToDisplayOrder(profile.playerName);
        // The picture comes from the service, not from the profile passed in.
        playerImage.Sprite = _playerProfileService.GetPlayerProfileSprite();
    }
}
