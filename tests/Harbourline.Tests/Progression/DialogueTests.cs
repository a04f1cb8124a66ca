/*
 * Plays dialogues in a headless game on the map and checks the text and pictures on show, the
 * number of completions and the windows left loaded. A test hands a Dialogue, mostly a one-node
 * one from Script, to Start, and then hears, reads or taps its way through it. xUnit makes a new
 * instance for each test, so the game and the completion count start afresh.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Progression.Dialogues;

namespace Harbourline.Tests.Progression;

public sealed class DialogueTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.OnMap();
    private int _completions;

    private IUiManager Windows => _game.Resolve<IUiManager>();
    private Label Speech => (Label)_game.Find("Speech");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_authored_dialogue_plays_its_poses_pictures_and_lines_in_order()
    {
        Start(_game.Resolve<IConfigProvider>().GetConfig<DialogueConfig>().TestDialogue);
        (string Line, string Pose, string? Picture)[] script =
            [("Ahoy", "guide/wave", null), ("Goods", "guide/talk", "info/ship"), ("Fair", "guide/celebrate", null)];

        foreach (var (line, pose, picture) in script)
        {
            _game.HearLine();
            Assert.StartsWith(line, _game.TextOf("Speech"));
            // The zero holds the dialogue to stay uncompleted until its last line has been read.
            Assert.Equal((pose, picture, 0), (PictureOf("Guide"), PictureOf("InfoPicture"), _completions));
            _game.ReadLine();
        }

        Assert.Equal((1, 0), (_completions, Windows.LoadedWindowsCount));
    }

    [Fact]
    public void Typing_keeps_its_speed_and_a_double_tap_completes_the_text_without_leaving_it()
    {
        var line = new string('a', 100);
        Start(Script(new DialogueActionShowText { Text = line, OverrideTextSpeed = true, OverriddenTextSpeed = 25 }));

        // A speed of 25 over Run(2) gives 50 characters, with a little room for the frames at
        // either end. The line of 100 is long enough to be still typing by then.
        _game.RunUntil(() => _game.Shows("Speech")).Run(2);
        Assert.InRange(Speech.VisibleCharacters, 49, 52);

        _game.TapAt(new(20, 700)).TapAt(new(20, 700)).Run(5);
        Assert.True(Speech.VisibleCharacters >= line.Length);
        // The second tap may finish the typing but must not count as moving on; that takes the
        // separate tap below.
        Assert.Equal(0, _completions);

        _game.TapAt(new(1260, 700)).Step();
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void A_dialogue_that_is_closed_unread_comes_back_and_completes_once()
    {
        Start(Script(new DialogueActionShowText { Text = "Ahoy" }));
        _game.HearLine();

        Windows.CloseLastWindow().Forget(_game.Stage.Log);
        _game.Run(2);
        Assert.Equal(0, _completions);

        _game.ReadDialogue().Run(2);
        Assert.Equal((1, 0), (_completions, Windows.LoadedWindowsCount));
    }

    [Fact]
    public void A_finished_dialogue_closes_its_own_window_and_not_a_later_one()
    {
        Start(Script(new DialogueActionShowText { Text = "Ahoy" }));
        // The task book opens after the dialogue and so is the last window. A dialogue that closed
        // whichever window was last would take the book away.
        Windows.ShowWindow(SceneNames.TaskBook).Forget(_game.Stage.Log);

        _game.ReadDialogue().Run(1);

        Assert.Equal((false, true), (_game.Shows("Dialogue"), Windows.IsLastWindow(SceneNames.TaskBook)));
    }

    [Fact]
    public void A_dialogue_may_be_empty_and_the_next_may_start_as_it_completes()
    {
        var dialogues = _game.Resolve<IDialogueService>();
        // The restarting handler is added after the start, so it would miss a completion raised
        // inside StartDialogue itself. Start's own counter was added first and already reads 1
        // when the handler runs; the test for 1 keeps a third dialogue from starting.
        Start(Script());
        dialogues.OnCurrentDialogueCompleted += () =>
        {
            if (_completions == 1)
                dialogues.StartDialogue(Script(new DialogueActionShowText { Text = "Second" }));
        };

        Assert.Equal("Second", _game.HearLine().TextOf("Speech"));
        _game.ReadDialogue().Run(2);
        Assert.Equal((2, 0), (_completions, Windows.LoadedWindowsCount));
    }

    private static Dialogue Script(params DialogueAction[] actions) =>
        new() { Nodes = new() { ["only"] = new() { Actions = actions } } };

    /// <summary>
    /// Adds one more counting handler per call, so a second call on the same game would count each
    /// completion twice.
    /// </summary>
    private void Start(Dialogue dialogue)
    {
        var dialogues = _game.Resolve<IDialogueService>();
        dialogues.OnCurrentDialogueCompleted += () => _completions++;
        dialogues.StartDialogue(dialogue);
    }

    /// <summary>
    /// Null stands for a path that isn't found, an object that is no Image and an Image without a
    /// sprite alike.
    /// </summary>
    private string? PictureOf(string path) => (_game.TryFind(path) as Image)?.Sprite?.Name;
}
