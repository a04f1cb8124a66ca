/*
 * Checks at which moments saved values are flushed, and what is left after a crash, a failed save
 * pass or a reset. The tests drive a headless game or a bare session and then look at its store.
 * Two private doubles cause the failures: a savable that can throw and a store that refuses
 * strings.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Persistence;
using Harbourline.Engine.Platform;

namespace Harbourline.Tests.App.Persistence;

public class SavingTests
{
    [Theory]
    [InlineData("quit", true)]
    [InlineData("focus loss", true)]
    [InlineData("a minute of play", true)]
    [InlineData("half a minute of play", false)]
    public void A_change_survives_once_it_has_been_flushed(string occasion, bool survives)
    {
        using var game = HeadlessGame.OnMap();
        game.Resolve<ILocalisationService>().SwapLanguage();

        if (occasion == "quit")
            game.Dispose();
        else if (occasion == "focus loss")
            game.Stage.SetFocus(false);
        else
            game.Run(occasion == "a minute of play" ? 60 : 30);

        // Comparing with Arabic works because the game starts in another language; the row that
        // expects a loss relies on that.
        Assert.Equal(survives, game.Crash().Resolve<ILocalisationService>().GetCurrentLanguage() == Language.Arabic);
    }

    [Fact]
    public void Nothing_is_flushed_after_a_failed_pass_until_one_succeeds()
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { AllowErrors = true });
        var counter = new Counter(game.Resolve<IDataSaver>());
        var saver = game.FindAll<ReactOnApplicationFocus>().Single();
        // The focus handler already in the game is constructed again with the counter as its one
        // savable, so losing focus runs a pass that the test controls.
        saver.Construct([counter], game.Resolve<IPrefsService>());

        counter.Throws = true;
        game.Stage.SetFocus(false);
        game.Stage.SetFocus(true);
        Assert.DoesNotContain("Count", game.Host.Store.Flushed);

        counter.Throws = false;
        game.Stage.SetFocus(false);
        game.Stage.SetFocus(true);
        // Two, not one: the failed pass had raised the count before it threw. Regaining focus does
        // not save, or the number would be higher.
        Assert.Equal("2", game.Host.Store.Flushed["Count"]);
    }

    [Fact]
    public void Quitting_flushes_nothing_when_a_service_cannot_save()
    {
        var host = new HeadlessHost(new HeadlessOptions());
        var store = new RefusingStore(host.Machine.Log);
        var session = new Harbourline.Composition.GameSession(host.Machine with { Store = store });

        session.Dispose();

        Assert.False(store.WasWritten);
    }

    [Fact]
    public void After_a_reset_no_generation_holds_anything()
    {
        using var game = HeadlessGame.OnMap().Restart().RunToMap();
        // Without this check the last assertion could pass merely because no previous generation
        // had ever existed.
        Assert.Contains(SaveGeneration.Previous, game.Host.Store.Files);

        game.Resolve<IDataSaver>().ResetGame();
        game.Restart();

        Assert.Empty(game.Host.Store.Flushed);
        Assert.DoesNotContain(SaveGeneration.Previous, game.Host.Store.Files);
    }

    private sealed class Counter(IDataSaver saver) : ISavable
    {
        private int _count;

        public bool Throws { get; set; }

        public void Save()
        {
            // The value is handed over before the throw, so the failed pass leaves something
            // behind that must not be flushed.
            saver.Save("Count", ++_count);
            if (Throws)
                throw new InvalidOperationException();
        }
    }

    /// <summary>
    /// Naming the interface again lets SetString be replaced for callers that go through
    /// IKeyValueStore, while the rest of the base class stays in use. Write only notes that it was
    /// reached.
    /// </summary>
    private sealed class RefusingStore(Log log) : KeyValueStore(log), IKeyValueStore
    {
        public bool WasWritten { get; private set; }

        void IKeyValueStore.SetString(string key, string value) => throw new InvalidOperationException();

        protected override string? Read(SaveGeneration generation) => null;

        protected override void Write(string json, bool keepReplaced) => WasWritten = true;

        protected override void Delete(SaveGeneration generation) => throw new NotSupportedException();

        protected override string MoveAside(SaveGeneration generation) => throw new NotSupportedException();
    }
}
