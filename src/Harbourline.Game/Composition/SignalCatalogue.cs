using Harbourline.Economy.Buffs;
using Harbourline.Economy.Levels;

namespace Harbourline.Composition;

internal static class SignalCatalogue
{
    public static void Declare(SignalBus signals)
    {
        signals.Declare<PlayerLevelChangedSignal>();
        signals.Declare<BuffStartedSignal>();
        signals.Declare<BuffExpiredSignal>();
    }
}
