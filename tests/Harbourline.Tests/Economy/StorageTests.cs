/*
 * Checks the bookkeeping of Storage, which has a capacity and mixes goods, and of CityStorage,
 * which takes one kind at a time. Both work in two steps: room or goods are reserved first, and
 * the add, removal or swap then uses up the reservation. The CanReserve methods only ask and
 * change nothing. Some tests also compare the saved text, which holds the goods but no
 * reservations.
 */
using Harbourline.App.Persistence;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Economy;

public class StorageTests
{
    [Fact]
    public void Reservations_hold_room_and_goods_until_they_are_used_or_cancelled()
    {
        var storage = new Storage(100);
        storage.ReserveAndAddGoods(new(Fish, 90));
        storage.ReserveCapacityForIncomingGoods(new(Wine, 5));
        storage.ReserveGoodsForRemoval(new(Fish, 30));

        // Room left is 100 - 90 - 5 = 5. The 30 fish set aside for removal still take up their
        // room until they leave.
        Assert.True(storage.CanReserveCapacityForIncomingGoods(new(Milk, 5)));
        Assert.False(storage.CanReserveCapacityForIncomingGoods(new(Milk, 6)));
        // Of 90 fish 30 are spoken for, which leaves 60.
        Assert.True(storage.CanReserveGoodsForRemoval(new(Fish, 60)));
        Assert.False(storage.CanReserveGoodsForRemoval(new(Fish, 61)));

        // Ten of the 30 reserved fish leave and the other 20 are given back, so all 80 that remain
        // are available and 20 units of room are free.
        storage.RemoveGoods(Fish, 10);
        storage.CancelReservationForGoodsForRemoval(new(Fish, 20));
        storage.CancelReservationForIncomingGoods(new(Wine, 5));

        Assert.Equal(80, storage.GetAvailableAmountOfGoods(Fish));
        Assert.True(storage.CanReserveCapacityForIncomingGoods(new(Milk, 20)));
        Assert.Throws<KeyNotFoundException>(() => storage.RemoveGoods(Milk, 1));
    }

    [Fact]
    public void A_swap_reports_removals_then_additions_and_then_one_change()
    {
        var storage = new Storage(10);
        storage.ReserveAndAddGoods(new(Fish, 10));
        var heard = new List<string>();
        storage.StorageGoodsModified += (goods, added) => heard.Add($"{(added ? '+' : '-')}{goods.amount} {goods.goodsType}");
        storage.StorageModified += () => heard.Add("modified");
        GoodsData[] outgoing = [new(Fish, 10)], incoming = [new(Wine, 4), new(Milk, 6)];

        // An amount of zero raises no event and leaves no entry for tools in the saved text.
        storage.ReserveAndAddGoods(new(Tools, 0));
        // The storage is full, so the incoming goods fit only because the room of the outgoing
        // ones is counted as free.
        storage.ReserveGoodsForSwap(outgoing, incoming);
        storage.SwapGoods(outgoing, incoming);

        Assert.Equal(["-10 Fish", "+4 Wine", "+6 Milk", "modified"], heard);
        // Fish stays in the record with an amount of zero after the last one has gone.
        Assert.Equal("""{"_maxCapacity":10,"_goods":{"Fish":0,"Wine":4,"Milk":6}}""", SaveFormat.Write(storage));
    }

    [Fact]
    public void Too_many_goods_are_taken_with_a_warning()
    {
        var (log, lines) = (new Log(), new List<string>());
        log.Written += entry => lines.Add(entry.Message);
        var storage = new Storage(10).LoggingTo(log);

        storage.ReserveAndAddGoods(new(Fish, 10));
        storage.ReserveAndAddGoods(new(Fish, 1));

        Assert.Equal(["Adding goods over allowed capacity"], lines);
        // The eleventh unit is kept. Available capacity stops at zero instead of going to -1, and
        // IsValid tells of the excess.
        Assert.Equal((11, 0, false), (storage.CapacityUsed(), storage.GetAvailableCapacity(), storage.IsValid()));
    }

    [Fact]
    public void A_clone_is_idle_unreserved_and_independent()
    {
        var storage = new Storage(10);
        storage.ReserveAndAddGoods(new(Fish, 4));
        // These reservations claim all the fish and all the free room, so a clone that copied them
        // would refuse both requests below.
        storage.ReserveGoodsForSwap([new(Fish, 4)], [new(Wine, 6)]);
        storage.MarkAsTransferring();

        var clone = storage.Clone();

        Assert.False(clone.IsBusy());
        Assert.True(clone.CanReserveGoodsForRemoval(new(Fish, 4)) && clone.CanReserveCapacityForIncomingGoods(new(Milk, 6)));
        clone.ReserveAndRemoveGoods(new(Fish, 4));
        Assert.Equal(4, storage.GetCurrentAmountOfGoods(Fish));
    }

    [Fact]
    public void A_city_holds_one_kind_from_its_first_reservation_until_the_last_unit_leaves()
    {
        var storage = new CityStorage();
        storage.ReserveCapacityForIncomingGoods(new(Wine, 4));
        storage.ReserveCapacityForIncomingGoods(new(Wine, 3));
        Assert.False(storage.CanReserveCapacityForIncomingGoods(new(Fish, 1)));
        // A thousand more units are accepted: the kind is what limits a city here, not the amount.
        Assert.True(storage.CanReserveCapacityForIncomingGoods(new(Wine, 1000)));

        storage.AddGoods(new(Wine, 4));
        storage.AddGoods(new(Wine, 3));
        storage.ReserveGoodsForRemoval(new(Wine, 5));
        Assert.Equal("""{"_storedGoods":{"goodsType":21,"amount":7}}""", SaveFormat.Write(storage));
        Assert.False(storage.CanReserveCapacityForIncomingGoods(new(Fish, 1)));
        // Seven are stored and five reserved, so only two can still be claimed.
        Assert.False(storage.CanReserveGoodsForRemoval(new(Wine, 3)));

        storage.RemoveGoods(Wine, 5);
        storage.ReserveAndRemoveGoods(new(Wine, 2));
        // With the last unit gone the record is null, which frees the city for another kind.
        Assert.Equal("""{"_storedGoods":null}""", SaveFormat.Write(storage));
        Assert.True(storage.CanReserveCapacityForIncomingGoods(new(Fish, 1)));
        // The line above only asked, so no room is reserved for the fish and adding it throws.
        Assert.Throws<InvalidOperationException>(() => storage.AddGoods(new(Fish, 1)));
    }
}
