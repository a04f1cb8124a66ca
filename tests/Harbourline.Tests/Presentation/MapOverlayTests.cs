/*
 * Checks the signs that float over the map in a headless game: that they keep clear of each other,
 * of settlements and of the HUD, and that they show the right content at each height of the
 * camera. A test moves the camera or changes the world, runs the game for a moment so that signs
 * can settle or fade, and then reads widgets by path or takes the list of placed ones. PicturesOf
 * and BusyEverywhere read and fill signs for several checks. The last test measures what an idle
 * map allocates.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Theming;
using Harbourline.Economy.Goods;
using Harbourline.Engine.Rendering;
using Harbourline.Presentation.Cameras;
using Harbourline.Presentation.Overlays;

namespace Harbourline.Tests.Presentation;

public sealed class MapOverlayTests
{
    /// <summary>
    /// Shared by the tests, which is possible because they never alter it: a with expression makes
    /// a copy for another screen size.
    /// </summary>
    private static readonly HeadlessOptions WithoutTasks = new HeadlessOptions().OnLevel(1, questsDoneUpTo: 1);

    /// <summary>
    /// The last value chooses between a new game and one where everything is unlocked and busy,
    /// which puts more on the map.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, Language.English, false)]
    [InlineData(1280, 720, Language.Arabic, true)]
    [InlineData(1024, 768, Language.English, true)]
    [InlineData(1024, 768, Language.Arabic, false)]
    [InlineData(1680, 720, Language.English, true)]
    public void Signs_cover_neither_each_other_nor_a_settlement(int width, int height, Language language, bool isLate)
    {
        using var game = HeadlessGame.OnMap(WithoutTasks with { ScreenSize = new(width, height) });
        game.Resolve<ILocalisationService>().SetLanguage(language);
        if (isLate)
            BusyEverywhere(game);

        var camera = game.Resolve<Camera>();
        int[] altitudes = [23, 35, 46, 60, 76];
        foreach (var (port, altitude) in from port in game.Network.Ports from altitude in altitudes select (port, altitude))
        {
            game.LookAt(port.Node.Position, altitude).Run(0.6f);
            var signs = game.Stage.Ui.Place().Select(placed => placed.Widget).OfType<WorldOverlay>().ToList();
            // At least one sign must belong to the port. Without this the checks below would also
            // pass with an empty list.
            Assert.Contains(signs, port.Node.FindAll<WorldOverlay>().Contains);
            Assert.All(signs, sign =>
            {
                // A tenth of a pixel is shaved off so that signs which merely touch do not count
                // as overlapping, and whatever lies off the screen is cut away.
                var bounds = sign.ScreenBounds.Inflate(-0.1f).Intersect(game.Stage.Ui.ScreenRect);
                Assert.Equal(1, sign.Alpha);
                Assert.DoesNotContain(signs, other => other != sign && other.ScreenBounds.Overlaps(bounds));
                // Only signs that stack have to keep off settlements. A settlement without a
                // screen position cannot be covered and is passed over.
                Assert.DoesNotContain(game.Network.Settlements, settlement => sign.Get<Sign>()!.Stacks
                    && camera.WorldToScreen(settlement.Node.Position) is { } point && bounds.Contains(point));
                // The size that reaches the screen is the font size times the fitting of the text
                // times the scale of the sign, so each factor alone could look fine while the text
                // is too small.
                Assert.DoesNotContain(sign.FindAll<Label>(), label => label.ActiveInHierarchy
                    && label.FontSize * label.FittedScale * sign.LocalScale.X < Theme.SmallestSize);
            });
        }
    }

    [Fact]
    public void Every_city_has_room_for_its_name_and_goods_together_at_the_opening_zoom()
    {
        using var game = HeadlessGame.OnMap(WithoutTasks).UnlockEverything();

        Assert.All(game.Network.Cities, city =>
        {
            game.LookAt(city.Node.Position).Run(0.6f);
            Assert.True(game.Shows($"{city}/NamePlate") && game.Shows($"{city}/GoodsCard"));
            var (name, card) = (game.Find($"{city}/NamePlate").ScreenBounds, game.Find($"{city}/GoodsCard").ScreenBounds);
            // The name is grown by 4 on every side, so a small gap to the card is accepted and a
            // larger one is not.
            Assert.True(name.Inflate(4).Overlaps(card), "The card stands apart from the name");
        });
    }

    [Fact]
    public void A_city_shows_its_trade_up_close_and_fades_to_its_emblem_far_away()
    {
        using var game = HeadlessGame.OnMap(WithoutTasks).Run(1);
        var salalah = game.City("Salalah").Node.Position;
        Assert.Equal(["goods/tools"], PicturesOf(game, "Salalah/Wants"));
        Assert.Equal(game.OffersOf("Salalah").Count, PicturesOf(game, "Salalah/Sells").Count);
        Assert.Equal("goods/spices", PicturesOf(game, "Salalah/Sells")[0]);
        Assert.False(game.Shows("Salalah/Stored"));

        game.Stock("Salalah", GoodsType.Fish, 1).Run(0.3f);
        Assert.Equal(["goods/fish"], PicturesOf(game, "Salalah/Stored"));

        game.LookAt(salalah, height: 50);
        // No time is run after the camera has moved, so the card is caught partly faded. A card
        // that switched off at once would fail here.
        Assert.InRange(game.Find("Salalah/GoodsCard").RootCanvas!.Alpha, 0.1f, 0.9f);
        // The tuple is evaluated from left to right, so the second has passed before either sign
        // is looked at.
        Assert.Equal((true, false), (game.Run(1).Shows("Salalah/NamePlate"), game.Shows("GoodsCard")));

        game.LookAt(salalah, height: 76).Run(1);
        Assert.Equal((false, true), (game.Shows("Salalah/NamePlate"), game.Shows("Salalah/MapEmblem")));
    }

    [Fact]
    public void Truck_bars_fill_for_the_direction_that_is_running_and_go_when_it_ends()
    {
        using var game = HeadlessGame.OnMap(WithoutTasks).Run(1);

        game.Buy("Riyadh", GoodsType.Tools, 10).Run(1);
        // The bar is kept in a variable because it is read again later, after the goods have left
        // the city.
        var fill = (Box)game.Find("Riyadh/Collecting/Fill");
        var early = fill.FillAmount;
        // The city's stock reaches zero when the last goods are on the trucks. They are not in the
        // port yet, so the bar must have grown and still be short of full.
        game.RunUntil(() => game.StockOf("Riyadh", GoodsType.Tools) == 0).Run(0.5f);
        Assert.InRange(fill.FillAmount, early + 0.05f, 0.99f);
        Assert.Equal((true, false), (game.Shows("Riyadh/Stored"), game.Shows("Delivering")));

        // The trucks' work is finished before clothing is stocked for the way back, so the next
        // check sees no bar from either direction.
        game.FinishWork().Stock("Muscat", GoodsType.Clothing, 5).Run(1);
        Assert.False(game.Shows("Riyadh/Trucks") || game.Shows("Riyadh/Stored"));

        game.Deliver("Riyadh", GoodsType.Clothing, 5).Run(1);
        Assert.Equal((true, false), (game.Shows("Riyadh/Delivering"), game.Shows("Collecting")));
    }

    [Fact]
    public void A_port_goes_from_padlock_to_name_plate_and_counts_its_ships()
    {
        using var game = HeadlessGame.OnMap(WithoutTasks).Run(1);
        // Mumbai is the port on offer and bears an invitation, while Delhi, a city, has a padlock.
        // Unlocking Mumbai must clear both.
        Assert.True(game.Shows("Mumbai/Invitation") && game.Shows("Delhi/Padlock") && !game.Shows("Mumbai/Padlock"));

        game.Tap("Mumbai/Invitation").Tap("UnlockPopup/Confirm").Run(1);
        Assert.False(game.Shows("Mumbai/Invitation") || game.Shows("Delhi/Padlock"));

        game.Sail(game.ShipAt("Muscat"), "Muscat", "Mumbai").Run(0.3f);
        // Mumbai counts the ship that came with its unlocking and the one that has just sailed in.
        Assert.Equal(("0", "2"), (game.TextOf("Muscat/DockedShips"), game.TextOf("Mumbai/DockedShips")));

        game.Resolve<ILocalisationService>().SwapLanguage();
        Assert.NotEqual("Mumbai", game.Run(0.5f).TextOf("Mumbai/NamePlate"));
    }

    [Fact]
    public void A_plate_leaves_drags_to_the_map_and_opens_a_close_up_without_signs()
    {
        using var game = HeadlessGame.OnMap(WithoutTasks).Run(1);
        var (camera, grip) = (game.Resolve<ICameraController>(), game.Find("Muscat/NamePlate").ScreenBounds.Centre);
        // The drag starts in the middle of a name plate, so the map moves only if the plate lets
        // the drag through. Pulling to the right sends the camera left, hence the smaller X.
        var before = camera.CurrentTargetPosition;

        game.Drag(grip, grip + new Vector2(120, 0)).Run(1);
        Assert.True(camera.CurrentTargetPosition.X < before.X - 1);

        game.Tap("Muscat/NamePlate").FinishTransition();
        Assert.True(game.Shows("Berth0"));
        // Signs must be gone from the placed widgets altogether during the close-up, not only the
        // one that was tapped.
        Assert.DoesNotContain(game.Stage.Ui.Place(), placed => placed.Widget is WorldOverlay);
        Assert.True(game.CloseWindow().Run(0.5f).Shows("Muscat/NamePlate"));
    }

    // The HUD pops in after the map has first arranged its signs, and its bars may slide while the camera stands still.
    [Fact]
    public void A_sign_makes_way_for_a_bar_of_the_HUD_that_slides_over_it_while_the_camera_rests()
    {
        using var game = HeadlessGame.OnMap(WithoutTasks).Run(1);
        var (bar, ui) = (game.Find("OrderBook"), game.Stage.Ui);
        // This is the strip from the left edge of the screen to the bar, at the bar's own height.
        // A sign is picked from it that ends before the bar begins, so it is not covered at the
        // start.
        var (home, beside) = (bar.Offset, new Rect(new(0, bar.ScreenBounds.Min.Y), new(bar.ScreenBounds.Min.X, bar.ScreenBounds.Max.Y)));
        var sign = ui.Place().Select(placed => placed.Widget).OfType<WorldOverlay>()
            .First(overlay => overlay.Alpha == 1 && overlay.ScreenBounds.Overlaps(beside) && overlay.ScreenBounds.Max.X < beside.Max.X);

        // The distance between the centres is in pixels and the offset in interface units, so it
        // is divided by the pixels per unit. The camera stays still, and only the bar can cause a
        // new arrangement.
        bar.Offset += new Vector2((sign.ScreenBounds.Centre.X - bar.ScreenBounds.Centre.X) / ui.PixelsPerUnit, 0);
        game.Run(1);
        Assert.False(sign.Alpha > 0 && sign.ScreenBounds.Overlaps(bar.ScreenBounds), $"{sign} is under the HUD");

        bar.Offset = home;
        game.Run(1);
        // Making way must not be final: the sign has to return in full when the bar is back in its
        // place.
        Assert.Equal(1, sign.Alpha);
    }

    [Fact]
    public void An_idle_map_with_everything_unlocked_allocates_under_a_kilobyte_a_frame()
    {
        const int Frames = 300;
        using var game = HeadlessGame.OnMap(WithoutTasks);
        // Three seconds pass before measuring, so that unlocking, moving the camera and fading
        // signs do not count as part of an idle frame.
        game.UnlockEverything().LookAt(new(60, 0, 8), height: 76).Run(3);

        // The counter covers the current thread only, so allocations on other threads are not part
        // of the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        // This is an average over 300 frames, rounded down. A single frame may exceed a kilobyte
        // as long as all of them stay below 300 * 1024 = 307200 bytes.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        Assert.InRange(perFrame, 0, 1023);
    }

    /// <summary>
    /// Gives every city stored goods, both truck bars and the pending mark, and every port the
    /// full-storage mark, so that the signs take up more room than in a quiet game. Unlocking comes
    /// first, so that locked places take part too.
    /// </summary>
    private static void BusyEverywhere(HeadlessGame game)
    {
        game.UnlockEverything();
        foreach (var city in game.Network.Cities)
        {
            game.Stock(city.GetName(), GoodsType.Fish, 1);
            city.MapUI!.ShowAndAnimateDeliverDisposition(0, 1000);
            city.MapUI.ShowAndAnimateCollectDisposition(0, 1000);
            city.SetPendingDispositionIndication(true);
        }

        foreach (var port in game.Network.Ports)
            port.SetStorageFullIndication(true);
    }

    /// <summary>
    /// Lists sprite names in the order in which the images are found. An image counts when it is
    /// active itself, even under a hidden parent, and an active one without a sprite throws.
    /// </summary>
    private static List<string> PicturesOf(HeadlessGame game, string path) =>
        [.. game.Find(path).FindAll<Image>().Where(image => image.Active).Select(image => image.Sprite!.Value.Name)];
}
