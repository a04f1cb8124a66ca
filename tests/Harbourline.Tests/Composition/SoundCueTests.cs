/*
 * Plays one game by hand from the first purchase to the minigame and back, checking after each
 * step just which sounds the device received. The steps build on one another, so their order
 * cannot be changed freely. Hear also strikes what it heard from unheard, which must be empty at
 * the end: a new trigger kind fails the test until some step here makes it sound.
 */
using Harbourline.App.Services.Audio;
using Harbourline.Economy.Goods;
using Harbourline.Tests.Minigame;
using static Harbourline.App.Services.Audio.AudioClipTriggerType;

namespace Harbourline.Tests.Composition;

public class SoundCueTests
{
    [Fact]
    public void Every_kind_of_sound_is_heard_at_its_moment_of_a_game_played_by_hand()
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions().WithMinigameColumns(3));
        var unheard = Enum.GetValues<AudioClipTriggerType>().ToHashSet();

        Hear(game, MAIN_THEME);
        Hear(game.BuyByHand("Riyadh", GoodsType.Tools, 10).FinishWork(), BUTTON_CLICK, TRUCKS_SENT);
        Hear(game.DeliverByHand("Salalah"), BUTTON_CLICK, TRUCKS_SENT);
        Hear(game.RunUntil(() => game.Shows("Claim")).Run(1), ORDER_FULFILLED);
        Hear(game.ClaimByHand().AwaitTaskPopup().Run(1), BUTTON_CLICK, TASK_FULFILLED);
        Hear(game.AcceptTask().PayToUnlock("Mumbai"), BUTTON_CLICK, CITY_PORT_UNLOCKED);
        Hear(game.OpenPort("Muscat"), PORT_THEME);
        Hear(game.Tap("Send").Tap("Destinations/Mumbai").Tap("Send").Run(2), BUTTON_CLICK, MAIN_THEME, SHIP_SENT);
        Hear(game.Run(60), SHIP_ARRIVED);

        game.Quests.CompleteAllActiveQuests();
        Hear(game.AwaitTaskPopup().Run(1), TASK_FULFILLED);
        Hear(game.AcceptTask().AcceptLevelUp(), BUTTON_CLICK, LEVEL_UP);

        var board = new RiggedBoard(game);
        Hear(game, BUTTON_CLICK, TARVEX_THEME);
        Hear(game.Carry(board.Front(0), board.Truck(0, 0)), TARVEX_PICK_UP);
        Hear(game.LetGo().Run(2), TARVEX_DROP_BOX, TARVEX_DRIVE_OFF);
        // With the two colours different, the box is not accepted and goes back, hence the
        // put-back sound.
        board.Paint(RiggedBoard.Red, RiggedBoard.Blue);
        Hear(game.Load(board.Front(1), board.Truck(1, 1)), TARVEX_PICK_UP, TARVEX_PUT_BACK);
        board.Paint(RiggedBoard.Red, RiggedBoard.Red);
        // Not checked by itself: its pick-up and drop are still in the list when the next Hear
        // reads it, together with the shuffle.
        game.Load(board.Front(0), board.Truck(1, 2));
        board.Paint(RiggedBoard.Red, RiggedBoard.Blue);
        Hear(game.RunUntil(() => board.Boxes.IsShuffling, 3), TARVEX_PICK_UP, TARVEX_DROP_BOX, TARVEX_SHUFFLE);
        Hear(game.Tap("Pause").Tap("WorldMap").Run(2), BUTTON_CLICK, MAIN_THEME);
        Assert.Empty(unheard);

        // Just these have sounded since the last step, and each but the click once.
        void Hear(HeadlessGame played, params AudioClipTriggerType[] expected)
        {
            // Clip names have to match the enum names: level-up becomes level_up and is parsed as
            // LEVEL_UP. ConvertAll makes a new list, so clearing the device's list below leaves it
            // intact.
            var heard = played.Host.Device.Sounds
                .ConvertAll(clip => Enum.Parse<AudioClipTriggerType>(clip.Replace('-', '_'), ignoreCase: true));
            played.Host.Device.Sounds.Clear();
            // Repeated clicks are reduced to the first, but a second TRUCKS_SENT would stay and
            // fail. Both sides are sorted, so the order within a step does not matter.
            Assert.Equal(expected.Order(), heard.Where((kind, i) => kind != BUTTON_CLICK || heard.IndexOf(kind) == i).Order());
            unheard.ExceptWith(heard);
        }
    }
}
