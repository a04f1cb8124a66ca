/*
 * Chooses the harbour key for a port and the city key for any other settlement, then fetches the
 * text.
 */
using Harbourline.App.Localisation;

namespace Harbourline.World.Settlements;

public static class SettlementNames
{
    public static string NameOf(this ILocalisationService localisation, ISettlement settlement) => localisation.Get(
        settlement is IPort
            ? LocaKeyFormatter.FormatPortHarborKey(settlement.GetName())
            : LocaKeyFormatter.FormatCityKey(settlement.GetName()));
}
