/*
 * Runs ScreenCheck against one deliberately broken layout per case and expects the matching fault
 * among those it returns. A single game, started on the map with Arabic as the device language,
 * serves all the cases, so each layout is added, checked and destroyed before the next one. The
 * closing check expects the interface to be free of faults once the layouts are gone.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Tests.Screens;

public class ScreenCheckTests
{
    [Fact]
    public void Each_kind_of_fault_is_found()
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { DeviceLanguage = "ar" });
        // WordingCheck reverses Arabic only in a left-to-right label that does not wrap, so
        // setting RightToLeft or wrapping this text is enough to make it run the wrong way.
        var (kit, arabic) = (game.Resolve<Kit>(), game.Resolve<ILocalisationService>().Get("PRIVACY_POLICY"));
        (string Fault, Widget Layout)[] cases =
        [
            ("overflows", Text("1234567890").Sized(width: 40)),
            ("is too small", kit.Text(null, 20, Theme.Navy).Showing("12")),
            ("is cut off", Text("1234567890").At(Anchor.TopRight, 30)),
            ("is cut off", kit.Group(Text("12").At(Anchor.Centre, 40)).Sized(90, 90).Set(it => it.ClipsChildren = true)),
            ("is outside its panel", kit.Card(Text("12").At(Anchor.Centre, 200)).Sized(200, 200)),
            ("overlaps '34'", kit.Group(Text("12"), kit.Card(Text("34")))),
            ("has a missing glyph", Text("船")),
            ("is a raw key", Text("CITY_BUY")),
            ("shows a tag or a placeholder", Text("12</color>")),
            ("shows a tag or a placeholder", Text("{0}")),
            ("is in the wrong language", Text("Buy")),
            ("is not shaped", Text("شراء")),
            ("runs the wrong way", Text(arabic).Set(it => it.RightToLeft = true)),
            ("runs the wrong way", Text(arabic).Wrapping()),
            ("is off screen", new Button().Sized(90, 90).At(Anchor.TopRight, 30)),
            ("is covered by", kit.Group(new Button().Sized(90, 90), kit.Panel().Sized(200, 200))),
            ("is hidden by the tutorial's caption", kit.Group(
                Text("12"), kit.Panel().Sized(200, 200).Named("Caption").Set(it => it.SortingOrder = Layers.TutorialPointer))),
            ("is not a picture", kit.Picture("goods/gold", 90)),
        ];

        Assert.All(cases, @case =>
        {
            var canvas = game.Stage.Scenes.Find(SceneNames.MainUi)!.Root
                .Add(new Canvas(Layers.Dialog).Holding(kit.Scrim(), @case.Layout));
            var faults = ScreenCheck.FaultsOf(game.Stage);
            // Destroyed before the assertion, because Assert.All goes on after a failed case and a
            // layout left behind would add its faults to the next.
            canvas.Destroy();
            Assert.Contains(faults, fault => fault.Contains(@case.Fault));
        });
        Assert.Empty(ScreenCheck.FaultsOf(game.Stage));

        Label Text(string text) => kit.Strong().Showing(text);
    }
}
