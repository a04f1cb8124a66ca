using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Menus.FirstRun;

internal static class KitFirstRun
{
    /// <summary>A card under the title screen's logo, with the harbour master beside it.</summary>
    public static Canvas WelcomeScreen(this Kit kit, Sprite guide, Widget card) =>
        new Canvas(Layers.FirstRun).Mirrored()
            .Holding(card.At(Anchor.Centre, 0, -165), kit.Picture(guide, 494, 684).At(Anchor.Bottom, -700))
            .With(new PopUpSceneActiveAnimation(card));
}
