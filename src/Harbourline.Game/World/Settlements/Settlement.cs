/*
 * Carries the state that ports and cities have in common: identity, storage, roads, the unlocked
 * flag and the signs on the map. Construct hands over the signal bus and configs, InitStorage the
 * storage, and Start then begins listening for taps. A tap reaches OnSelected, which calls the
 * subclass's FireClicked if the settlement is interactable. The setters for signs switch nodes of
 * the look, so what the player sees follows the calls made here.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Storages;
using Harbourline.Engine.Rendering;

namespace Harbourline.World.Settlements;

public interface ISettlement : ITravelPoint
{
    SettlementId GetId();
    IStorage GetStorage();
    void InitStorage(IStorage storage);
    List<Road> GetRoads();

    /// <summary>One that is not interactable ignores taps.</summary>
    void SetInteractable(bool interactable);

    void SetIsUnlocked(bool isUnlocked);
    bool IsUnlocked();

    /// <summary>Shows or hides the sign that a locked settlement can be unlocked now.</summary>
    void UpdateUnlockableUI(bool isUnlockable);

    void SetStorageFullIndication(bool isFull);

    /// <summary>Shows or hides the sign that a delivery is waiting for its turn.</summary>
    void SetPendingDispositionIndication(bool isPending);

    bool HasPendingDisposition();
}

public abstract class Settlement(int pointId, string cityName, Clickable clickable, SettlementLook look)
    : TravelPoint(pointId), ISettlement
{
    /// <summary>
    /// Derived from the name, so two settlements with the same name would share an id.
    /// </summary>
    private readonly SettlementId _id = SettlementId.FromName(cityName);
    private readonly List<Road> _roads = [];
    private bool _hasPendingDisposition;
    private bool _isUnlocked;
    private IStorage _storage = null!;

    public bool IsInteractable { get; private set; } = true;
    public SettlementLook Look => look;

    /// <summary>
    /// Null until Construct has run, so FireClicked can't use it earlier.
    /// </summary>
    protected SignalBus Signals { get; private set; } = null!;

    public void Construct(SignalBus signals, IConfigProvider configs)
    {
        // Set before Configure, so that an override can already use the bus.
        Signals = signals;
        Configure(configs);
    }

    public override string GetName() => cityName;

    public override string ToString() => cityName;

    public SettlementId GetId() => _id;

    public IStorage GetStorage() => _storage;

    public void InitStorage(IStorage storage) => _storage = storage;

    /// <summary>
    /// Returns a new list, so a caller that changes it leaves the settlement's own roads alone.
    /// </summary>
    public List<Road> GetRoads() => [.. _roads];

    public void SetInteractable(bool interactable) => IsInteractable = interactable;

    public bool IsUnlocked() => _isUnlocked;

    public void SetIsUnlocked(bool isUnlocked)
    {
        _isUnlocked = isUnlocked;
        look.Unlocked.Active = isUnlocked;
        look.Locked.Active = !isUnlocked;
        // Unlocking clears the sign, but locking doesn't bring it back. That takes a call of
        // UpdateUnlockableUI.
        if (isUnlocked)
            look.Unlockable.Active = false;
    }

    /// <summary>
    /// An unlocked settlement keeps the sign hidden, even when the argument is true.
    /// </summary>
    public void UpdateUnlockableUI(bool isUnlockable) => look.Unlockable.Active = isUnlockable && !_isUnlocked;

    public void SetStorageFullIndication(bool isFull) => look.StorageFull.Active = isFull;

    /// <summary>
    /// One assignment sets both the flag and the node, so HasPendingDisposition agrees with the
    /// sign.
    /// </summary>
    public void SetPendingDispositionIndication(bool isPending) =>
        look.PendingDisposition.Active = _hasPendingDisposition = isPending;

    public bool HasPendingDisposition() => _hasPendingDisposition;

    public void SetSelected(bool isSelected)
    {
        foreach (var renderer in look.Unlocked.FindAll<MeshRenderer>())
            renderer.IsOutlined = isSelected;
    }

    /// <summary>A tap on the model, or on the marker of the overlay.</summary>
    public void OnSelected()
    {
        if (IsInteractable)
            FireClicked();
    }

    internal void AddRoad(Road road) => _roads.Add(road);

    /// <summary>
    /// Does nothing unless a subclass overrides it to read its own config during Construct.
    /// </summary>
    protected virtual void Configure(IConfigProvider configs)
    {
    }

    protected abstract void FireClicked();

    /// <summary>
    /// An override has to call the base method, or taps are no longer heard. The same holds for
    /// OnDestroy, which removes the handler.
    /// </summary>
    protected override void Start() => clickable.onClick += OnSelected;

    protected override void OnDestroy() => clickable.onClick -= OnSelected;
}
