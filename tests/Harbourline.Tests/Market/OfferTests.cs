/*
 * Covers how a city's offers are used up and replaced, how goods are ranked for new offers and
 * orders, and how offer sizes grow with the player's level. The first test works on a running
 * game, while the others build the prioritizer or the config by hand, so that the expected numbers
 * can be worked out exactly.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Goods;
using Harbourline.Market;
using Harbourline.Market.Generation;
using Harbourline.Market.Offers;
using static Harbourline.Economy.Goods.GoodsType;

namespace Harbourline.Tests.Market;

public class OfferTests
{
    [Fact]
    public void An_offer_shrinks_as_it_is_bought_and_is_then_replaced_but_never_by_the_same_authored_one()
    {
        using var game = HeadlessGame.OnMap().Buy("Riyadh", Tools, 4);
        // 10 Tools less the 4 bought leave 6, and the price per unit stays at 12.
        Assert.Equal((new GoodsData(Tools, 6), 12), (game.OffersOf("Riyadh")[0].goods, game.OffersOf("Riyadh")[0].pricePerUnit));
        game.Restart().RunToMap();

        for (var purchase = 0; purchase < 8; purchase++)
        {
            // Each round sells all that is left of the first offer, which forces a replacement.
            // The sale is marked directly, without a purchase through the game.
            game.Resolve<IGoodsForSaleProvider>().MarkGoodsAsSold(game.OffersOf("Riyadh")[0].goods, game.City("Riyadh"));

            var offers = game.OffersOf("Riyadh").ConvertAll(offer => offer.goods);
            Assert.Equal(2, offers.DistinctBy(goods => goods.goodsType).Count());
            Assert.DoesNotContain(new(Tools, 10), offers);
        }
    }

    [Fact]
    public void Scarce_goods_are_offered_first_plentiful_ones_are_ordered_first_and_quests_raise_both()
    {
        using var game = HeadlessGame.OnMap();
        var offers = new GoodsDistribution();
        Array.ForEach(
            [Fish, Fish, Fish, Wine], kind => offers.AssignGoodToCity(game.City("Riyadh"), new PricedGood(kind, 1, 1)));
        var prioritizer = new GoodsPrioritizer([new TwoQuestsAbout(Fish)], game.Resolve<IConfigProvider>(), game.Stage.Random);
        prioritizer.SetGoodsDistribution(offers);

        // For sale, each offer counts -1 and each quest +2: Fish gets -3 + 4 = 1 and Wine -1. For
        // orders the offers count +1 instead, so Fish gets 3 + 4 = 7.
        Assert.Equal([new(Fish, 1), new(Milk, 0), new(Wine, -1)], prioritizer.PrioritizeGoodsForSale([Wine, Milk, Fish]));
        Assert.Equal([new(Fish, 7), new(Wine, 1), new(Milk, 0)], prioritizer.PrioritizeOrderableGoods([Wine, Milk, Fish]));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1.5f)]
    [InlineData(5, 1.5f)]
    [InlineData(11, 2)]
    public void A_multiplier_holds_up_to_its_level(int level, float expected)
    {
        // The levels are listed out of order, so the lookup cannot lean on the order of entries.
        // Levels 2 to 5 fall under the entry for 5, and level 11, past the last entry, keeps the
        // multiplier of 10.
        var config = new GoodsForSaleGenerationConfig
        {
            GoodsGenerationData = new Dictionary<GoodsType, GoodForSaleGenerationData>(),
            GoodsForSaleAmountMultipliersPerLevel = new Dictionary<int, float> { [10] = 2, [1] = 1, [5] = 1.5f },
        };

        Assert.Equal(expected, config.GetSizeMultiplierForPlayerLevel(level));
    }

    private sealed class TwoQuestsAbout(GoodsType kind) : IGoodsDemand
    {
        public int CountQuestsAbout(GoodsType goods) => goods == kind ? 2 : 0;
    }
}
