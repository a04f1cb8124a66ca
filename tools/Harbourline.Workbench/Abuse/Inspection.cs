using Harbourline.App;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Market.Orders;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Abuse;

/// <summary>Proves by pointer that a game can still be played, in whatever state it was left.</summary>
public static class Inspection
{
    // Seconds of game time in which nothing may open before the map counts as clear.
    private const float Quiet = 2;

    private static readonly string[] WaysIn = ["English", "Accept"];

    private static readonly string[] WaysOut =
        ["Claim", "End", "WorldMap", "Pause", "Continue", "Dialogue", "Close", "CloseMenu"];

    private static readonly string[] MapScenes =
        [SceneNames.Start, SceneNames.CameraScene, SceneNames.WorldMap, SceneNames.MainUi, SceneNames.SettlementTransitionUi];

    extension(HeadlessGame game)
    {
        /// <summary>The tutorial ends, the windows close, running work ends and is paid, and the map takes taps.</summary>
        public HeadlessGame ProvePlayable(int seed)
        {
            game.GetToMap().Persist("leave the minigame", () => !game.IsInMinigame, () => game.TapFirstOf(WaysOut));
            new TutorialPlayer(game).PlayToEnd().CloseEverything().FinishWork();
            game.RunUntil(() => game.Fleet.All(ship => game.Ships.GetShipStatus(ship) == ShipStatus.Idle), 120).CloseEverything();
            Verify.That(game.Resolve<IOrdersStorage>().GetFulfilledOrder() is null, "A reward is never offered");
            Verify.That(!game.Quests.ActiveQuests.Any(quest => quest.IsCompleted), "A completed task is never shown");

            var ports = game.Resolve<IPortsProvider>().GetUnlockedPorts();
            var cities = game.Resolve<ICityProvider>().GetUnlockedCities();
            Verify.That(game.Fleet.Count() == ports.Count, $"{ports.Count} ports have {game.Fleet.Count()} ships");
            foreach (var name in cities.Select(city => city.GetName()))
            {
                Verify.That(game.OffersOf(name).Count > 0, $"{name} sells nothing");
                Verify.That(game.OrdersOf(name).Count > 0, $"{name} orders nothing");
                Verify.That(game.OrdersOf(name).All(open => open.GetMissingAmount() > 0), $"{name} waits in vain for goods");
            }

            var random = new RandomSource(seed);
            game.OpenCity(cities.GetRandomElement(random).GetName()).CloseEverything();
            game.OpenPort(ports.GetRandomElement(random).GetName());
            Verify.That(game.Shows("Harbour"), "A port does not open");
            return game.CloseEverything().OpenOrderBook().CloseEverything().OpenTaskBook().CloseEverything();
        }

        /// <summary>Through the loading screen and whichever of the first-run gates are left.</summary>
        public HeadlessGame GetToMap() => game.Persist("get to the map", () => game.IsOnMap, () =>
        {
            if (game.Stage.Scenes.IsLoaded(SceneNames.CharacterSelection) && game.TapFirstOf(["Name"]))
                game.Step(2).Retype("Salma");
            game.TapFirstOf(WaysIn);
        });

        private IEnumerable<string> OpenScenes => game.Stage.Scenes.Loaded.Select(scene => scene.Name).Except(MapScenes);

        private HeadlessGame CloseEverything()
        {
            var clearSince = game.TimePlayed;
            return game.Persist("close the windows", () => game.TimePlayed - clearSince > Quiet, () =>
            {
                if (game.TapFirstOf(WaysOut) || game.OpenScenes.Any() || game.Resolve<IUiManager>().LoadedWindowsCount > 0)
                    clearSince = game.TimePlayed;
            });
        }

        private HeadlessGame Persist(string aim, Func<bool> isDone, Action attempt)
        {
            for (var end = game.TimePlayed + 300; !isDone(); game.Step(8))
            {
                Verify.That(game.TimePlayed < end, $"The player cannot {aim}: {string.Join(", ", game.OpenScenes)} stay open");
                attempt();
            }

            return game;
        }

        private bool TapFirstOf(string[] names)
        {
            var controls = game.Stage.Ui.Place().Select(placed => placed.Widget)
                .Where(widget => names.Contains(widget.Name)).ToList();
            var points = controls.OrderBy(widget => names.IndexOf(widget.Name)).Select(widget => game.PointOn(widget));
            if (points.FirstOrDefault(point => point is not null) is not { } first)
                return false;

            game.TapAt(first);
            return true;
        }
    }
}
