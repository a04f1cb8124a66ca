using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Levels;
using Harbourline.Minigame;

namespace Harbourline.Composition;

internal static class SignalCatalogue
{
    public static void Declare(SignalBus signals)
    {
        signals.Declare<PortUnselectedSignal>();
        signals.Declare<CityUnselectedSignal>();
        signals.Declare<TarvexCompletedSignal>();
        signals.Declare<DeliverCollectBeforeCloseSignal>();
        signals.Declare<PlayerLevelChangedSignal>();
        signals.Declare<BuffStartedSignal>();
        signals.Declare<BuffExpiredSignal>();
    }
}
