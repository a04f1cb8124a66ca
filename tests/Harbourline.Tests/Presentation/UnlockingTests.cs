/*
 * Covers the popups that offer a settlement for coins or explain why it is still locked. Tests
 * open them by selecting a settlement or through AskToUnlock, press their buttons, then compare
 * texts, pictures, coins and unlocked state. They also check how the popups share the screen with
 * others: one at a time, none during the choice of a destination, and level-ups and dialogues only
 * after they have gone.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Levels;
using Harbourline.Economy.Wallet;
using Harbourline.Presentation.Unlocking;
using Harbourline.Progression.Dialogues;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;

namespace Harbourline.Tests.Presentation;

public sealed class UnlockingTests
{
    [Theory]
    [InlineData("Mumbai", 500)]
    [InlineData("Sanaa", 400)]
    public void Double_taps_open_one_popup_and_pay_once(string name, int cost)
    {
        using var game = HeadlessGame.OnMap().ReachLevel(2);
        var (settlement, coins) = (game.Settlement(name), game.Coins);

        // Three selections arrive before the game runs, two for the same place and one for Perth.
        // Only the first may open a popup, so neither a second offer nor a locked-port popup may
        // appear.
        settlement.OnSelected();
        settlement.OnSelected();
        game.Port("Perth").OnSelected();
        game.Run(1);
        Assert.Single(game.FindAll<UnlockSettlementPopup>());
        Assert.Empty(game.FindAll<LockedPortPopup>());

        var confirm = game.Find("UnlockPopup/Confirm").ScreenBounds.Centre;
        // The point was read beforehand, so the second tap lands where the button was even if the
        // popup is already closing. The cost must still leave the wallet only once.
        game.TapAt(confirm).TapAt(confirm).Run(1);

        Assert.True(settlement.IsUnlocked());
        Assert.Equal(coins - cost, game.Coins);
        Assert.Empty(game.FindAll<UnlockSettlementPopup>());
    }

    [Fact]
    public void The_offer_follows_the_wallet_and_takes_the_last_coin()
    {
        using var game = HeadlessGame.OnMap();
        var wallet = game.Resolve<IPlayerInventory>();
        // Leaves exactly 499 coins, one short of Mumbai's 500, so the single coin added below is
        // what makes the offer affordable.
        wallet.SpendCurrency(Currencies.Soft, game.Coins - 499);

        game.AskToUnlock("Mumbai").Tap("UnlockPopup/Confirm");
        Assert.Equal(("500", "Not enough coins"), (game.TextOf("UnlockPopup/Cost"), game.TextOf("UnlockPopup/Confirm")));
        Assert.False(game.Port("Mumbai").IsUnlocked());

        wallet.AddCurrency(Currencies.Soft, 1);
        game.Tap("UnlockPopup/Confirm");
        Assert.Equal("Confirm", game.TextOf("UnlockPopup/Confirm"));
        Assert.Equal((true, 0), (game.Port("Mumbai").IsUnlocked(), game.Coins));
    }

    /// <summary>
    /// A missing level is named before a missing port: Bengaluru asks for level 3 first and for
    /// Mumbai once that is reached. The last column varies the button, because on a locked popup
    /// Confirm must merely dismiss it, as Close does.
    /// </summary>
    [Theory]
    [InlineData("Bengaluru", 1, "Level 3", null, "Close")]
    [InlineData("Bengaluru", 3, "Mumbai", "emblems/mumbai", "Confirm")]
    [InlineData("Bangkok", 1, "Level 5", null, "Confirm")]
    [InlineData("Bangkok", 5, "Any connected port", "icons/port", "Close")]
    public void A_locked_popup_shows_the_place_names_what_is_missing_and_gives_the_map_back(
        string name, int level, string missing, string? picture, string button)
    {
        using var game = HeadlessGame.OnMap().ReachLevel(level);

        game.AskToUnlock(name);
        Assert.Equal(missing, game.TextOf("Requirement"));
        // The result is null both when there is no picture element and when it has no sprite,
        // which suits the rows that lack only a level.
        Assert.Equal(picture, (game.TryFind("RequiredPort") as Image)?.Sprite?.Name);
        Assert.Equal(name, game.TextOf("UnlockPopup/Settlement"));
        Assert.Equal($"emblems/{name.ToLowerInvariant()}", ((Image)game.Find("UnlockPopup/Emblem")).Sprite?.Name);
        Assert.Equal(game.Settlement(name) is Port ? $"harbours/{name.ToLowerInvariant()}" : null,
            (game.TryFind("UnlockPopup/Harbour") as Image)?.Sprite?.Name);

        game.Tap($"UnlockPopup/{button}").Run(1);
        Assert.DoesNotContain([SceneNames.LockedCityPopup, SceneNames.LockedPortPopup], game.Stage.Scenes.IsLoaded);
        // A complete purchase on the map proves that it takes input again after the popup.
        game.PayToUnlock("Mumbai");
    }

    [Theory]
    [InlineData("Sanaa", "400")]
    [InlineData("Delhi", "Free")]
    [InlineData("Mombasa", "1,000")]
    public void A_locked_popup_tells_the_price_to_come(string name, string price)
    {
        using var game = HeadlessGame.OnMap();

        Assert.Equal(price, game.AskToUnlock(name).TextOf("UnlockPopup/Cost"));
    }

    [Theory]
    [InlineData("Bengaluru", "UnlockPopup/Close")]
    [InlineData("Sanaa", "UnlockPopup/Confirm")]
    public void A_level_up_and_a_dialogue_wait_until_the_popup_has_gone(string name, string button)
    {
        using var game = HeadlessGame.OnMap().AskToUnlock(name);
        var windows = game.Resolve<IUiManager>();
        // 100 experience is enough for level 2, so a level-up and a dialogue are both waiting
        // behind the popup.
        game.Resolve<IPlayerProgressionService>().Experience = 100;
        game.Resolve<IDialogueService>().StartDialogue(
            new() { Nodes = new() { ["only"] = new() { Actions = [new DialogueActionShowText { Text = "Ahoy" }] } } });

        game.Run(3);
        // The popup itself isn't counted as a loaded window, so zero means that neither of the two
        // has opened.
        Assert.Equal(0, windows.LoadedWindowsCount);

        // Once the popup is dismissed the dialogue comes first, and the level-up can be accepted
        // only after it has been read.
        Assert.Equal("Ahoy", game.Tap(button).HearLine().TextOf("Speech"));
        Assert.Equal("2", game.ReadDialogue().AcceptLevelUp().TextOf("Hud/Level"));
    }

    [Fact]
    public void Nothing_opens_while_a_ship_is_being_sent()
    {
        using var game = HeadlessGame.OnMap().OpenPort("Muscat").Tap("Send").Run(1);

        // Firing the signal directly skips the map's own input handling, so whatever answers the
        // signal must itself refuse to open a popup.
        game.Stage.Signals.Fire(new OnLockedPortClickedSignal(game.Port("Mumbai")));

        Assert.False(game.Run(1).Shows("UnlockPopup"));
    }
}
