using Harbourline.Economy.Goods;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Cities;

/// <summary>The first few goods that a city deals in; with none, the shelf that holds them is hidden.</summary>
public sealed record CityGoodsHint(Widget Shelf, IReadOnlyList<GoodSimpleView> Slots)
{
    public void Show(IEnumerable<GoodsType> goods)
    {
        var shown = goods.Take(Slots.Count).ToList();
        Shelf.Active = shown.Count > 0;
        foreach (var (index, slot) in Slots.Index())
        {
            slot.Node.Active = index < shown.Count;
            if (index < shown.Count)
                slot.Setup(shown[index]);
        }
    }
}
