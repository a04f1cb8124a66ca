using Harbourline.Economy.Storages;
using Harbourline.Presentation.Common;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Cities;

/// <summary>The goods that wait in the city for the trucks. It is hidden while there are none.</summary>
public sealed class CityStorageView(Label goodAmount, GoodSimpleView goodView, Widget portFullIndication) : Component
{
    private ICity _city = null!;
    private IStorage? _storage;

    public void Setup(ICity city, IStorage storage)
    {
        (_city, _storage) = (city, storage);
        storage.StorageModified += UpdateDisplayedGood;
        UpdateDisplayedGood();
    }

    // A job is queued after its goods have been stored, and starts before any are taken, so the storage's event misses both.
    protected override void Update() => portFullIndication.Active = _city.HasPendingDisposition();

    protected override void OnDestroy() => _storage?.StorageModified -= UpdateDisplayedGood;

    private void UpdateDisplayedGood()
    {
        var stored = _storage!.GetAllGoods();
        Node.Active = stored.Count > 0;
        if (stored is not [var goods, ..])
            return;

        goodAmount.Text = $"{goods.amount}x";
        goodView.Setup(goods.goodsType);
    }
}
