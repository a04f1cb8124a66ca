using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.App.Ui.Lists;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;

namespace Harbourline.Presentation.Cargo;

/// <summary>A tile for every kind of goods in a storage, those that can be moved first.</summary>
/// <param name="containerTypesIcons">Dry, refrigerated and tank; none for a port.</param>
/// <param name="hint">Invites a tap; <paramref name="emptyHint"/> takes its place when there is nothing to tap.</param>
public sealed class StorageView(
    Widget grid, Func<Widget> tileTemplate, IReadOnlyList<Widget> containerTypesIcons, Widget hint, Widget emptyHint)
    : ItemsView<TransferableGoodModel>(grid, tileTemplate)
{
    private IContainerService _containerService = null!;
    private IContainersVisualsConfig _containerVisuals = null!;
    private IGoodsVisualsConfig _goodsVisuals = null!;
    private IStorage _storage = null!;
    private ContainerType _carried;
    private Action<GoodsType>? _onClick;
    private GoodsType? _selected;

    public void Construct(IContainerService containerService, IConfigProvider configs)
    {
        _containerService = containerService;
        _containerVisuals = configs.GetConfig<IContainersVisualsConfig>();
        _goodsVisuals = configs.GetConfig<IGoodsVisualsConfig>();
    }

    /// <param name="carried">Goods that need any other container are shown as not supported.</param>
    /// <param name="onClick">Null when there is nowhere to move the goods to.</param>
    public void Show(IStorage storage, ContainerType carried, Action<GoodsType>? onClick)
    {
        (_storage, _carried, _onClick) = (storage, carried, onClick);
        Refresh();
    }

    public void Select(GoodsType? type)
    {
        _selected = type;
        Refresh();
    }

    public void ShowContainerTypes(ContainerType types)
    {
        foreach (var (index, icon) in containerTypesIcons.Index())
            icon.Active = index < types.GetIndex();
    }

    // This runs with every batch and every truck, so each kind keeps its tile, which only changes its place.
    private void Refresh()
    {
        var models = EnumUtility.GetValues<GoodsType>().Select(CreateModel).ToList();
        if (Items.Count == 0)
            Setup(models);
        foreach (var (tile, model) in Items.Zip(models))
            tile.Setup(model);
        hint.Active = _onClick is not null && models.Exists(model => GroupOf(model.state) == TransferableGoodState.Default);
        emptyHint.Active = !hint.Active;

        foreach (var (place, tile) in Items.OrderBy(tile => GroupOf(tile.GetModel().state)).Index())
        {
            if (tile.Node.SiblingIndex != place)
                tile.Node.Parent!.Insert(place, tile.Node);
        }
    }

    private static TransferableGoodState GroupOf(TransferableGoodState state) =>
        state == TransferableGoodState.Selected ? TransferableGoodState.Default : state;

    private TransferableGoodModel CreateModel(GoodsType type)
    {
        var amount = _storage.GetAvailableAmountOfGoods(type);
        var container = _containerService.GetContainerForGood(type);
        var state = type == _selected ? TransferableGoodState.Selected
            : amount <= 0 ? TransferableGoodState.Unavailable
            : !_carried.HasFlag(container) ? TransferableGoodState.NotSupported
            : TransferableGoodState.Default;
        var visuals = _containerVisuals.GetContainerVisuals(container)!;
        var icon = _goodsVisuals.GetVisualsForGood(type).bigIcon;
        return new(new GoodsData(type, amount), visuals.backgroundWithAmount_A, icon, visuals.cornerIcon, state, _onClick);
    }
}
