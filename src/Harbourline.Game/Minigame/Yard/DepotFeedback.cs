/*
 * Construct subscribes handlers to the events of the input, the boxes and the truck lanes, and
 * those handlers do all the work from then on. It should run once, as a second call would double
 * every sound. The lanes must already be in the list, because each gets its handler in the loop.
 */
using Harbourline.App.Services.Audio;
using Harbourline.App.Services.Haptics;
using Harbourline.Minigame.Board;
using Harbourline.Minigame.Effects;

namespace Harbourline.Minigame.Yard;

/// <summary>Gives the events of the board the sounds, vibrations and dust that its pieces do not make themselves.</summary>
public sealed class DepotFeedback(InputManager input, BoxManager boxes, TruckManager trucks) : Component
{
    public void Construct(IAudioService audio, IHapticsService haptics, Particles particles)
    {
        input.BoxDragged += () => audio.PlayAudio(AudioClipTriggerType.TARVEX_PICK_UP);
        // Relies on the input having set its box before it raises this event, since the ring is
        // placed there.
        input.BoxDragged += () => particles.DustRing(input.Box!.Node.Position);
        input.BoxDelivered += () => audio.PlayAudio(AudioClipTriggerType.TARVEX_DROP_BOX);
        input.BoxPutBack += () => Announce(AudioClipTriggerType.TARVEX_PUT_BACK, HapticEventType.TARVEX_PUT_BACK);
        boxes.ShuffleStarted += () => Announce(AudioClipTriggerType.TARVEX_SHUFFLE, HapticEventType.TARVEX_SHUFFLE);
        foreach (var lane in trucks.truckLanes)
            lane.TruckDeparted += () => Announce(AudioClipTriggerType.TARVEX_DRIVE_OFF, HapticEventType.TARVEX_DRIVE_OFF);

        void Announce(AudioClipTriggerType sound, HapticEventType vibration)
        {
            audio.PlayAudio(sound);
            haptics.PlayHaptics(vibration);
        }
    }
}
