/*
 * Derives localisation keys from enum names, so ConservedFood is looked up as GOODS_CONSERVEDFOOD;
 * renaming a member changes its key.
 */
using Harbourline.App.Localisation;

namespace Harbourline.Economy.Goods;

public static class GoodsNames
{
    public static string NameOf(this ILocalisationService localisation, GoodsType goods) =>
        localisation.Get($"GOODS_{goods.ToString().ToUpperInvariant()}");
}
