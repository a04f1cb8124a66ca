/*
 * Checks how ships are saved, restored, numbered, shown and upgraded, by driving a headless game
 * and reading back its store, services and entities. Many tests follow one pattern: bring the game
 * to a state, call Restart to begin again from what was stored, run on and compare. Where the save
 * itself is the subject, its records are written by hand through HeadlessOptions, with Record
 * building the JSON of one ship.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Ui;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Upgrades;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Tests.World;

public class FleetTests
{
    /// <summary>
    /// The DamagedFleets row for upgrades replaces part of this text, so a change of spelling here
    /// would leave that row undamaged.
    /// </summary>
    private const string NoUpgrades = """{"capacityLevel":0,"speedLevel":0,"containerLevel":0}""";

    [Fact]
    public void Docked_ships_are_saved_first_and_idle()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai");
        game.Ships.SetShipStatus(game.ShipAt("Mumbai"), ShipStatus.Loading);
        game.Ships.SendShip(game.ShipAt("Muscat"), SettlementId.FromName("Muscat"), SettlementId.FromName("Mumbai"), 2.5f);

        var saved = game.Restart().Host.Store.Flushed;

        // Mumbai's ship comes first despite its higher id, and its Loading status is written as 0,
        // like that of an idle ship. The one at sea follows with status 1, its destination and its
        // progress of 2.5.
        Assert.Equal($"[{Record(1, "Mumbai")},{Record(0, "Muscat", "Mumbai", 2.5f)}]", saved["Ships"]);
        Assert.Equal("""{"0":{"_maxCapacity":40,"_goods":{}},"1":{"_maxCapacity":40,"_goods":{}}}""", saved["ShipStorages"]);
        Assert.Equal("2", saved["NextShipId"]);
        // Ids 0 and 1 are taken, so the restored counter must give the next ship 2.
        Assert.Equal(2, game.RunToMap().Unlock("Mombasa").ShipAt("Mombasa").id);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ship_saved_on_its_last_segment_sails_on_from_where_it_was(bool along)
    {
        using var game = HeadlessGame.OnMap().UnlockEverything();
        var route = game.Network.Routes.MaxBy(route => route.Segments.Count)!;
        var (from, to) = along ? (route.portA, route.portB) : (route.portB, route.portA);
        var ship = game.ShipAt(from.GetName());
        // Looks everything up anew on each call, so that it works on both sides of the restart.
        // Index 0 is enough because only one ship is at sea.
        T Sailing<T>() where T : struct =>
            game.Resolve<IEntityService>().GetComponentData<T>(game.Resolve<IEntityService>().GetTravelingShips()[0]);

        game.SendShip(ship, from.GetName(), to.GetName())
            .RunUntil(() => Sailing<ShipVoyageComponent>().usedSegments == route.Segments.Count).Run(1);
        var (place, sailed) = (Sailing<Position>().Value, Sailing<ShipVoyageComponent>().DistanceSailed);

        // Stops as soon as ships exist again, so the distance is compared before the voyage has
        // gone on.
        UntilWorldIsLoaded(game.Restart()).RunUntil(() => game.Resolve<IEntityService>().GetShips().Length > 0);
        Assert.Equal(sailed, Sailing<ShipVoyageComponent>().DistanceSailed, 0.001f);
        // The position is compared only after one more step, hence the 0.3 of leeway.
        game.Step();
        Assert.InRange(Vector3.Distance(place, Sailing<Position>().Value), 0, 0.3f);

        // The time allowed follows the length still to sail, not that of the whole route.
        game.RunUntil(() => game.Ships.GetShipStatus(ship) == ShipStatus.Idle, timeout: route.completeLength - sailed + 1);
        // The two are the port's own ship and the one that has just arrived.
        Assert.Equal(2, game.Ships.GetShipsDockedAtPort(to.GetId()).Count);
    }

    [Fact]
    public void A_save_before_the_whole_fleet_is_back_leaves_the_stored_one_alone()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai", "Mombasa");
        game.SendShip(game.ShipAt("Muscat"), "Muscat", "Mumbai").SendShip(game.ShipAt("Mombasa"), "Mombasa", "Muscat").Run(1);
        var fleet = (string)game.Restart().Host.Store.Flushed["Ships"];

        // Losing the focus prompts a save, here at a moment when the interface is loaded but the
        // fleet is not yet complete. Writing then would drop the ships still to come.
        UntilWorldIsLoaded(game).Stage.SetFocus(false);
        Assert.Equal(fleet, game.Host.Store.GetString("Ships", ""));
        Assert.Equal(fleet, game.Restart().Host.Store.Flushed["Ships"]);

        // Sending a restored ship back to sea saves too, while later ships are still missing.
        var seen = new List<string>();
        game.Stage.Signals.Subscribe<SendShipSignal>(_ => seen.Add(game.Host.Store.GetString("Ships", "")));
        game.RunToMap();
        // Two ships were at sea, so the signal comes twice, and both times the store must still
        // hold the full fleet.
        Assert.Equal([fleet, fleet], seen);
    }

    [Fact]
    public void A_counter_behind_the_fleet_hands_out_no_id_twice()
    {
        using var played = HeadlessGame.OnMap().Unlock("Mumbai").Restart();
        // The saved fleet holds ids 0 and 1. With the counter put back to 0, the next ship must
        // still get 2, or it would share an id with an existing one.
        var save = new HeadlessOptions { Save = played.Host.Store.Flushed }.WithRecord("NextShipId", "0");
        using var game = new HeadlessGame(save).RunToMap();

        Assert.Equal(2, game.Unlock("Mombasa").ShipAt("Mombasa").id);
    }

    [Fact]
    public void A_port_that_the_save_does_not_know_and_that_opens_at_once_gets_its_ship_as_in_a_new_game()
    {
        // Saved in a world that had Mumbai, and no Muscat yet.
        var save = new HeadlessOptions().Returning().WithoutTutorial()
            .WithRecord("PortsData", $$$"""{"{{{SettlementId.FromName("Mumbai").id}}}":{"isUnlocked":true}}""")
            .WithRecord("Ships", $"[{Record(4, "Mumbai")}]")
            .WithRecord("ShipStorages", """{"4":{"_maxCapacity":40,"_goods":{"Tools":7}}}""")
            .WithRecord("NextShipId", "5");
        using var game = new HeadlessGame(save).RunToMap();

        // Mumbai's ship keeps its saved id 4, and the new one at Muscat takes 5 from the stored
        // counter.
        Assert.Equal((4, 5), (game.ShipAt("Mumbai").id, game.ShipAt("Muscat").id));
        Assert.Equal(7, game.HoldOf(game.ShipAt("Mumbai")).GetCurrentAmountOfGoods(GoodsType.Tools));
        // Still two ships: Muscat's was saved, so the next start must not hand out another.
        Assert.Equal(2, game.Restart().RunToMap().Fleet.Count());
        Assert.Empty(game.Host.Store.Rejected);
    }

    /// <summary>
    /// Each row pairs the contents of the Ships array with a piece of the error message it should
    /// cause. The test stores a hold for ship 0 only, which is why ship 5 has no storage.
    /// </summary>
    public static TheoryData<string, string> DamagedFleets => new()
    {
        { Record(0, "Atlantis"), "unknown port" },
        { Record(0, "Perth"), "unknown port" },
        { Record(0, "Muscat", "Atlantis"), "no route" },
        { Record(5, "Muscat"), "no storage" },
        { $"{Record(0, "Muscat")},{Record(0, "Muscat")}", "cannot be its own" },
        { Record(0, "Muscat").Replace("""capacityLevel":0""", """capacityLevel":99"""), "upgrade" },
        { "null", "no id" },
    };

    [Theory]
    [MemberData(nameof(DamagedFleets))]
    public void A_fleet_that_does_not_fit_the_world_makes_the_save_a_damaged_one(string ships, string reason)
    {
        using var game = new HeadlessGame(new HeadlessOptions { AllowErrors = true }.Returning().WithoutTutorial()
            .WithRecord("Ships", $"[{ships}]").WithRecord("ShipStorages", """{"0":{"_maxCapacity":40,"_goods":{}}}"""));

        game.RunUntil(() => game.Host.Store.Rejected.Count > 0, timeout: 10);

        Assert.Contains(game.Host.Errors, error => error.Message.Contains(reason));
    }

    /// <summary>
    /// The hold takes 40, so the rows run from empty to full. Level 0 means that no mesh is shown.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 1)]
    [InlineData(8, 2)]
    [InlineData(20, 2)]
    [InlineData(28, 3)]
    [InlineData(40, 4)]
    public void A_ship_shows_the_one_cargo_mesh_of_its_load(int amount, int level)
    {
        using var game = HeadlessGame.OnMap();
        game.HoldOf(game.ShipAt("Muscat")).ReserveAndAddGoods(new(GoodsType.Tools, amount));

        // The cargo went in before the restart, so the mesh has to follow from the restored hold.
        var entities = game.Restart().RunToMap().Resolve<IEntityService>();

        var shown = entities.GetBuffer<MeshBufferElement>(entities.GetShips()[0])
            .Select(mesh => !entities.HasComponent<Disabled>(mesh.meshEntity));
        // Level 2 expects false, true, false, false, so a second visible mesh fails as surely as a
        // missing one.
        Assert.Equal([level == 1, level == 2, level == 3, level == 4], shown);
    }

    [Fact]
    public void Each_ship_has_a_hull_in_its_own_colour()
    {
        using var game = HeadlessGame.OnMap().UnlockEverything();
        var (entities, models) = (game.Resolve<IEntityService>(), game.Resolve<IConfigProvider>().GetConfig<IShipModelConfig>());

        // A ship is made of several linked entities, and only a material known to the ship models
        // counts as its hull.
        var hulls = entities.GetShips().Select(ship => entities.GetBuffer<LinkedEntity>(ship).Skip(1)
            .Select(part => entities.GetSharedComponentData<RenderMesh>(part.Value).Material).First(models.ContainsMaterial));

        // Two ships sharing a material would leave fewer distinct hulls than ports.
        Assert.Equal(game.Network.Ports.Count, hulls.Distinct().Count());
    }

    [Fact]
    public void Upgrades_are_paid_for_work_at_once_and_outlast_a_restart()
    {
        using var game = HeadlessGame.OnMap();
        var (ship, upgrader) = (game.ShipAt("Muscat"), game.Resolve<IShipUpgrader>());
        // Read before anything is bought, since afterwards these calls would answer with the row
        // after.
        var (speed, capacity, containers) =
            (upgrader.GetNextSpeedUpgrade(ship), upgrader.GetNextCapacityUpgrade(ship), upgrader.GetNextContainerUpgrade(ship));
        Assert.False(upgrader.CanUpgrade(ship, UpgradeType.Containers));
        // The coins are read after the level is reached, so that anything earned on the way is
        // part of the starting sum.
        var coins = game.ReachLevel(upgrader.GetRequiredLevelForUpgrade(containers)).Coins;
        Assert.True(upgrader.CanUpgrade(ship, UpgradeType.Containers));

        upgrader.UpgradeSpeed(ship);
        upgrader.UpgradeCapacity(ship);
        upgrader.UpgradeContainers(ship);

        AssertUpgraded();
        game.Restart().RunToMap();
        AssertUpgraded();

        void AssertUpgraded()
        {
            // Resolved on each call, because this runs once before the restart and once after it.
            var entities = game.Resolve<IEntityService>();
            Assert.Equal(coins - speed.cost - capacity.cost - containers.cost, game.Coins);
            Assert.Equal(speed.speed, entities.GetComponentData<SpeedComponent>(entities.GetShips()[0]).speed);
            Assert.Equal(capacity.capacity, game.HoldOf(ship).MaxCapacity());
            Assert.Equal(ContainerType.Dry | ContainerType.Refrigerated, game.Ships.GetUnlockedContainersForShip(ship));
        }
    }

    [Fact]
    public void A_track_ends_at_its_last_row()
    {
        using var game = HeadlessGame.OnMap().ReachLevel(6);
        var (ship, upgrader) = (game.ShipAt("Muscat"), game.Resolve<IShipUpgrader>());

        // Only a refusal from CanUpgrade ends this loop, so the track must have a last row.
        while (upgrader.CanUpgrade(ship, UpgradeType.Containers))
            upgrader.UpgradeContainers(ship);

        Assert.Equal(new UpgradeLevels(0, 0, 2), game.Ships.GetShipUpgrades(ship));
    }

    /// <summary>
    /// Stops earlier than RunToMap does, at a point where ships may still be waiting to be
    /// restored.
    /// </summary>
    private static HeadlessGame UntilWorldIsLoaded(HeadlessGame game) =>
        game.RunUntil(() => game.Stage.Scenes.IsLoaded(SceneNames.MainUi));

    /// <summary>
    /// Without a target the status is 0 and the destination -1; with one they are 1 and the
    /// target's id. Field order matters, because the result is compared with the saved text as a
    /// string.
    /// </summary>
    private static string Record(int id, string source, string? target = null, float progress = 0) =>
        $$"""{"shipId":{"id":{{id}}},"status":{{(target is null ? 0 : 1)}},"sourcePortId":{{SettlementId.FromName(source).id}},"""
        + $$"""
            "destinationPortId":{{(target is null ? -1 : SettlementId.FromName(target).id)}},"progress":{{progress}},
            """
        + $"\"upgrades\":{NoUpgrades}}}";
}
