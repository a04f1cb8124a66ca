using Harbourline.App.Services.Audio;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.World;

/// <summary>Sounds what happens in the world, whichever screen the player is on.</summary>
public sealed class AudioSignalReaction : Component
{
    private IAudioService _audio = null!;
    private IShipRegistry _ships = null!;

    public void Construct(IAudioService audio, IShipRegistry ships) => (_audio, _ships) = (audio, ships);

    protected override void OnCreate()
    {
        PlayOn<SendShipSignal>(AudioClipTriggerType.SHIP_SENT);
        PlayOn<ShipDockedSignal>(AudioClipTriggerType.SHIP_ARRIVED);
        PlayOn<PortUnlockedSignal>(AudioClipTriggerType.CITY_PORT_UNLOCKED);
        PlayOn<CityUnlockedSignal>(AudioClipTriggerType.CITY_PORT_UNLOCKED);
    }

    private void PlayOn<TSignal>(AudioClipTriggerType sound) => Listen<TSignal>(_ =>
    {
        // A saved voyage is sent again as the fleet is restored, but that ship left long ago.
        if (IsActiveAndEnabled && _ships.IsFleetRestored)
            _audio.PlayAudio(sound);
    });
}
