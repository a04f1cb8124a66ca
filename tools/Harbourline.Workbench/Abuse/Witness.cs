/*
 * Listens to a game's signals and scene loads, and counts them in the tally under "achieved: " and
 * "opened: ". A scene that is built while already loaded is written to the game's log as an error.
 */
using Harbourline.Economy.Levels;
using Harbourline.Logistics.Transfers;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.Minigame;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Abuse;

/// <summary>Counts what a player gets done, across restarts, and raises an error when a scene is loaded twice.</summary>
internal static class Witness
{
    public static void Watch(HeadlessGame game, Tally tally)
    {
        // Listen runs now for the game as it stands, and again after each restart. It reads
        // game.Stage anew every time, so the subscriptions go to the stage of that moment.
        game.Restarted += Listen;
        Listen();

        void Listen()
        {
            game.Stage.Scenes.SceneBuilt += OnSceneBuilt;
            Count<GoodBoughtInCitySignal>("purchases");
            Count<GoodsTransferCompletedSignal>("cargo transfers");
            Count<ShipDockedSignal>("voyages");
            Count<OrderFulfilledSignal>("orders fulfilled");
            Count<ShipUpgradedSignal>("upgrades");
            Count<PortUnlockedSignal>("ports unlocked");
            Count<CityUnlockedSignal>("cities unlocked");
            Count<PlayerLevelChangedSignal>("level-ups");
            game.Stage.Signals.Subscribe<TarvexCompletedSignal>(signal =>
                tally.Count(signal.success ? "achieved: minigames finished" : "achieved: minigames given up"));
        }

        void Count<TSignal>(string what) => game.Stage.Signals.Subscribe<TSignal>(_ => tally.Count($"achieved: {what}"));

        void OnSceneBuilt(Scene scene)
        {
            tally.Count($"opened: {scene.Name}");
            // Relies on SceneBuilt being raised before the scene itself counts as loaded, or else
            // every first load would be logged as a second.
            if (game.Stage.Scenes.IsLoaded(scene.Name))
                game.Stage.Log.Error($"The scene {scene.Name} is loaded twice");
        }
    }
}
