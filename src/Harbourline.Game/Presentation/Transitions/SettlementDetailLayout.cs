/*
 * Builds the fader canvas: a navy box that starts transparent and blocks taps, handed to
 * SettlementDetailView to animate.
 */
using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Transitions;

public static class SettlementDetailLayout
{
    public static Node Build() =>
        new Canvas(Layers.Fader)
            .Holding(new Box(Theme.Navy).Fill().Faded(0).Blocking().Named("Fader").As(out var fader))
            .With(new SettlementDetailView(fader));
}
