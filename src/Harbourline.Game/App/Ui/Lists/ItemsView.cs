namespace Harbourline.App.Ui.Lists;

/// <summary>A list that is rebuilt whole from its models.</summary>
/// <param name="itemTemplate">Builds the widget of one item, with an <see cref="ItemView{T}"/> on it.</param>
public abstract class ItemsView<T>(Widget container, Func<Widget> itemTemplate) : Component
{
    private readonly List<ItemView<T>> _items = [];

    public IReadOnlyList<ItemView<T>> Items => _items;

    public void Setup(IEnumerable<T> models)
    {
        Reset();
        SetupItems(models);
        container.Active = true;
    }

    public void Reset()
    {
        container.DestroyChildren();
        _items.Clear();
    }

    protected virtual void SetupItems(IEnumerable<T> models)
    {
        foreach (var model in models)
        {
            var item = container.Add(itemTemplate()).Find<ItemView<T>>()!;
            item.Setup(model);
            _items.Add(item);
        }
    }
}
