/*
 * Plays a headless game with weighted random input until a given stretch of game time is over.
 * Each round of Play draws one antic from a table, carries it out, lets the game run on for a
 * random moment, restarts it if it has quit, and has the ledger check it when that is due. What
 * was done goes into the tally here, and what came of it is added by Witness. The antics, the
 * pauses and Aim draw from one random source in turn, so one draw more or less changes the rest of
 * the run for a seed.
 */
using Harbourline.App;
using Harbourline.App.Localisation;
using Harbourline.Engine.Input;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Abuse;

/// <summary>Does at random all that a player can do, and faster. It throws as soon as the game does something wrong.</summary>
public sealed class Monkey
{
    private const long SecondFinger = 1;
    private const float SecondsBetweenChecks = 3;

    /// <summary>
    /// Awkward input for a text field: right-to-left script, a blank, markup, a format placeholder,
    /// characters that JSON must escape, an emoji that takes two chars, and 40 wide letters.
    /// </summary>
    private static readonly string[] Words = ["Salma", "سلمى", "a", " ", "<color=#f00>", "{0}", "\"\\", "7", "😀", new('W', 40)];
    private static readonly Vector2[] ScreenSizes = [new(1280, 720), new(1024, 768), new(2520, 1080), new(640, 480)];

    private readonly HeadlessGame _game;
    private readonly Tally _tally;
    private readonly RandomSource _random;
    private readonly Aim _aim;
    private readonly Ledger _ledger;
    private readonly MinigamePlayer _minigamePlayer;
    /// <summary>
    /// Weights count only relative to their sum, which is 1993: a tap comes up in about 65 of 100
    /// rounds, a crash in about one of 1000.
    /// </summary>
    private readonly (int Weight, string Name, Action Do)[] _antics;
    private double _nextCheck;

    /// <summary>
    /// The seed is inverted for the monkey's own draws, 5 becoming -6, while the minigame player
    /// gets it as it is, so the two do not start from the same number.
    /// </summary>
    public Monkey(HeadlessGame game, int seed, Tally tally)
    {
        (_game, _tally, _random) = (game, tally, new RandomSource(~seed));
        (_aim, _ledger) = (new Aim(game, _random), new Ledger(game));
        _minigamePlayer = new MinigamePlayer(game, new MinigameSkill(0.3f, BuildsChains: false), seed);
        Witness.Watch(game, tally);
        _antics =
        [
            (1300, "taps", Tap),
            (200, "double taps", DoubleTap),
            (120, "flurries of taps", Flurry),
            (60, "taps anywhere", () => game.TapAt(_aim.Anywhere())),
            (40, "long presses", LongPress),
            (100, "drags", () => game.Drag(_aim.AtSomething(), _aim.Anywhere(), _random.Range(1, 9))),
            (30, "pinches", () => Pinch(_aim.AtSomething(), _aim.AtSomething())),
            (50, "wheel turns", () => game.Send(InputEvent.Wheel(_aim.Anywhere(), _random.Range(-6f, 4f)))),
            (30, "keys", Type),
            (15, "pauses", () => game.Skim(_random.Range(1f, 6f))),
            (15, "stalled frames", () => game.Step(frameTime: _random.Range(0.1f, 0.6f))),
            (10, "language swaps", () => game.Resolve<ILocalisationService>().SwapLanguage()),
            (15, "focus losses", LoseFocus),
            (3, "resizes", () => game.Stage.Screen.Size = ScreenSizes.GetRandomElement(_random)),
            (3, "restarts", () => game.Restart()),
            (2, "crashes", () => game.Crash()),
        ];
    }

    /// <param name="seconds">Of game time.</param>
    public void Play(float seconds)
    {
        // The end is measured in game time and tested only between rounds, so the last round may
        // run past it.
        for (var end = _game.TimePlayed + seconds; _game.TimePlayed < end;)
        {
            var lot = _random.Range(0, _antics.Sum(antic => antic.Weight));
            // Takes weights off the lot in table order until it falls below zero. A lot of 1350
            // leaves 50 after the taps and -150 after the double taps, so it is a double tap. This
            // works only because First goes in order and stops at the first match.
            var antic = _antics.First(antic => (lot -= antic.Weight) < 0);
            _tally.Count($"did: {antic.Name}");
            antic.Do();

            // Often too soon for whatever the last touch has set off.
            _game.Step(_random.Range(0, 4)).Skim(_random.Value() < 0.4f ? 0 : _random.Range(0.1f, 0.5f));
            if (_game.Host.Device.HasQuit)
                _game.Restart();
            // Books are checked on the map only: in the first round that ends there, then three
            // seconds or more apart, and once more when time is up, due or not.
            if (_game.IsOnMap && (_game.TimePlayed >= _nextCheck || _game.TimePlayed >= end))
                CheckBooks();
        }
    }

    private void CheckBooks()
    {
        _ledger.Check();
        _nextCheck = _game.TimePlayed + SecondsBetweenChecks;
    }

    private void Tap()
    {
        // Plain random taps would seldom get far with a text field or the minigame, so part of the
        // taps are turned into a sensible move. If Choose returns null, the pattern does not match
        // and an ordinary tap follows.
        if (_game.Host.Device.IsTyping && _random.Value() < 0.3f)
            _game.Retype(Words.GetRandomElement(_random));
        else if (_game.IsInMinigame && _random.Value() < 0.7f && _minigamePlayer.Choose() is var (box, truck))
            _game.Load(box, truck, _random.Range(0.05f, 0.4f));
        else
            _game.TapAt(_aim.AtSomething());
    }

    private void DoubleTap()
    {
        var point = _aim.AtSomething();
        // The second tap lands on the same point up to four frames later, whatever the first has
        // opened or moved there.
        _game.TapAt(point).Step(_random.Range(0, 5)).TapAt(point);
    }

    // All aimed at what was there before the first.
    private void Flurry() =>
        Enumerable.Range(0, _random.Range(2, 5)).Select(_ => _aim.AtSomething()).ToList().ForEach(point => _game.TapAt(point));

    private void LongPress() => _game.Send(InputEvent.Press(_aim.AtSomething())).Step(_random.Range(5, 45)).LetGo();

    private void Pinch(Vector2 first, Vector2 second)
    {
        // In three of ten pinches both fingers stay where they are, as the ends equal the starts.
        var (firstEnd, secondEnd) = _random.Value() < 0.3f ? (first, second) : (_aim.Anywhere(), _aim.Anywhere());
        Both(InputEvent.Press(first), InputEvent.Press(second, SecondFinger));
        // Quarters are exact as floats, so the fourth move is at 1 and lands just where the
        // fingers are then released.
        for (var way = 0.25f; way <= 1; way += 0.25f)
        {
            var (one, other) = (Vector2.Lerp(first, firstEnd, way), Vector2.Lerp(second, secondEnd, way));
            Both(InputEvent.Move(one), InputEvent.Move(other, SecondFinger));
        }

        Both(InputEvent.Release(firstEnd), InputEvent.Release(secondEnd, SecondFinger));
    }

    // In either order, and together or a frame apart.
    private void Both(InputEvent one, InputEvent other)
    {
        if (_random.Value() < 0.5f)
            (one, other) = (other, one);
        // Only queued, not stepped: with a step count of 0 this event is still waiting when the
        // other is sent, with 1 a frame has gone by.
        _game.Host.Device.Events.Enqueue(one);
        _game.Step(_random.Range(0, 2)).Send(other);
    }

    private void Type() => _game.Send(_random.Value() < 0.6f
        ? InputEvent.Type(Words.GetRandomElement(_random))
        : InputEvent.KeyPress(EnumUtility.GetValues<Key>().GetRandomElement(_random)));

    // With a finger down, and right after a tap that may have started something.
    private void LoseFocus()
    {
        _game.TapAt(_aim.AtSomething()).Step(_random.Range(0, 2));
        if (_random.Value() < 0.5f)
            _game.Send(InputEvent.Press(_aim.AtSomething()));
        // Focus goes while the press above, if there was one, has not been released. One loss in
        // ten then ends in a crash instead of a return.
        _game.Stage.SetFocus(false);
        if (_random.Value() < 0.1f)
            _game.Crash();
        else
            _game.Step().Stage.SetFocus(true);
    }
}
