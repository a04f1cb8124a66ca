/*
 * Subscribes sounds, and for two of the events vibrations too, to what the input, the box manager
 * and the lanes report. Construct attaches new handlers each time it runs, so a second call would
 * play everything twice.
 */
using Harbourline.App.Services.Audio;
using Harbourline.App.Services.Haptics;
using Harbourline.Minigame.Board;

namespace Harbourline.Minigame.Effects;

/// <summary>Lets what happens on the board be heard, and its departures and reshuffles be felt.</summary>
public sealed class DepotSounds(InputManager input, BoxManager boxes, TruckManager trucks) : Component
{
    public void Construct(IAudioService audio, IHapticsService haptics)
    {
        input.BoxDragged += () => audio.PlayAudio(AudioClipTriggerType.TARVEX_PICK_UP);
        input.BoxDelivered += () => audio.PlayAudio(AudioClipTriggerType.TARVEX_DROP_BOX);
        boxes.ShuffleStarted += () => Announce(AudioClipTriggerType.TARVEX_SHUFFLE, HapticEventType.TARVEX_SHUFFLE);
        // The lanes are taken as the list stands now; one added later would stay silent.
        foreach (var lane in trucks.truckLanes)
            lane.TruckDeparted += () => Announce(AudioClipTriggerType.TARVEX_DRIVE_OFF, HapticEventType.TARVEX_DRIVE_OFF);

        void Announce(AudioClipTriggerType sound, HapticEventType vibration)
        {
            audio.PlayAudio(sound);
            haptics.PlayHaptics(vibration);
        }
    }
}
