/*
 * Works the character screen by touch and keyboard, as a player would, and then reads the saved
 * profile. One test covers which names can be accepted, the other which avatar the carousel
 * selects.
 */
using Harbourline.App.Services;
using Harbourline.Engine.Input;

namespace Harbourline.Tests.Menus;

public class CharacterSelectionTests
{
    [Fact]
    public void Only_a_name_that_matches_from_end_to_end_can_be_accepted()
    {
        using var game = new HeadlessGame(new HeadlessOptions()).PassGates();
        var (field, accept) = ((TextField)game.Find("Name"), (Button)game.Find("Accept"));
        string[] names = ["", "   ", "Al<size=9>", "{0}", "Zoë O'Neil", "علاء الدين"];

        // Only the last two names may enable the button; blanks, markup and format braces must
        // not.
        Assert.Equal(names[4..], names.Where(name =>
        {
            field.Text = name;
            return accept.Interactable;
        }));

        field.Text = "<b>";
        // Enter is tried too, since it could save a refused name without the button.
        game.Tap("Name").Send(InputEvent.KeyPress(Key.Enter));
        Assert.Null(game.Resolve<IPlayerProfileService>().GetPlayerProfile());
    }

    [Fact]
    public void The_avatar_that_comes_to_rest_in_the_middle_is_the_one_that_is_saved()
    {
        using var game = new HeadlessGame(new HeadlessOptions()).PassGates().Run(1);
        var carousel = game.Find("Avatars");
        var (middle, count) = (carousel.ScreenBounds.Centre, carousel.Children.Count);
        var first = InTheMiddle();

        // One tap more than there are avatars goes past the start: with 5 avatars and the first at
        // 0, 6 steps back end on 4.
        for (var i = 0; i <= count; i++)
            game.Tap("Previous");
        Assert.Equal((first + count - 1) % count, InTheMiddle());

        game.Drag(middle, middle - new Vector2(400, 0));
        Assert.Equal((first + 1) % count, InTheMiddle());

        game.Tap($"Avatars/{(first + 3) % count}");
        var chosen = InTheMiddle();
        game.Tap("Name").Type("Omar").Tap("Accept");

        Assert.Equal((first + 3) % count, chosen);
        Assert.Equal(chosen, game.Resolve<IPlayerProfileService>().GetPlayerProfile()?.playerImageIndex);

        // Running for a second lets the carousel come to rest before the hit test.
        int InTheMiddle() => game.Run(1).Stage.Ui.HitTest(middle)!.SiblingIndex;
    }
}
