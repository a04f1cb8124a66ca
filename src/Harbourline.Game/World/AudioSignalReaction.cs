using Harbourline.App.Services.Audio;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.World;

/// <summary>Sounds what happens in the world, whichever screen the player is on.</summary>
public sealed class AudioSignalReaction : Component
{
    private IAudioService _audio = null!;

    public void Construct(IAudioService audio) => _audio = audio;

    protected override void OnCreate()
    {
        PlayOn<SendShipSignal>(AudioClipTriggerType.SHIP_SENT);
        PlayOn<ShipDockedSignal>(AudioClipTriggerType.SHIP_ARRIVED);
        PlayOn<PortUnlockedSignal>(AudioClipTriggerType.CITY_PORT_UNLOCKED);
        PlayOn<CityUnlockedSignal>(AudioClipTriggerType.CITY_PORT_UNLOCKED);
    }

    private void PlayOn<TSignal>(AudioClipTriggerType sound) => Listen<TSignal>(_ =>
    {
        if (IsActiveAndEnabled)
            _audio.PlayAudio(sound);
    });
}
