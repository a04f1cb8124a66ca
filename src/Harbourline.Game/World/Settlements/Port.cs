/*
 * Adds to a settlement what is special to a port: loading speed, trucks, sea connections, a spawn
 * place for ships and a sign for a full storage. Start sets up the map UI and subscribes to the
 * storage, so InitStorage has to run before it. OnDestroy ends that subscription.
 */
using Harbourline.Economy.Storages;

namespace Harbourline.World.Settlements;

public interface IPort : ISettlement
{
    void Init(int loadingSpeed, int trucksAvailable, bool unlocked);
    int GetAvailableTrucks();
    IReadOnlyList<SeaRoute> GetConnections();

    /// <summary>Units a second, in each direction.</summary>
    float GetLoadingSpeed();

    void SetHighlightActive(bool isActive);
    Vector3 GetShipSpawnPosition();
    Quaternion GetShipSpawnRotation();
}

public sealed class Port(int pointId, string name, Clickable clickable, SettlementLook look, Node shipSpawn)
    : Settlement(pointId, name, clickable, look), IPort
{
    private readonly List<SeaRoute> _connections = [];
    private int _loadingSpeed;
    private int _trucksAvailable;

    /// <summary>To be set before the port starts.</summary>
    public ISettlementMapUI<IPort>? MapUI { get; set; }

    /// <summary>
    /// The cast throws if the attached storage has no limited capacity.
    /// </summary>
    public ILimitedCapacityStorage PortStorage => (ILimitedCapacityStorage)GetStorage();

    public void Init(int loadingSpeed, int trucksAvailable, bool unlocked)
    {
        SetIsUnlocked(unlocked);
        (_loadingSpeed, _trucksAvailable) = (loadingSpeed, trucksAvailable);
    }

    public int GetAvailableTrucks() => _trucksAvailable;

    public IReadOnlyList<SeaRoute> GetConnections() => _connections;

    public float GetLoadingSpeed() => _loadingSpeed;

    public void SetHighlightActive(bool isActive) => Look.Highlight.Active = isActive;

    public Vector3 GetShipSpawnPosition() => shipSpawn.Position;

    public Quaternion GetShipSpawnRotation() => shipSpawn.LocalRotation;

    internal void AddConnection(SeaRoute route) => _connections.Add(route);

    protected override void FireClicked() => Signals.Fire(new PortClickedSignal(this));

    protected override void Start()
    {
        base.Start();
        MapUI?.Setup(this);
        PortStorage.StorageModified += CheckStorageFull;
        // The event reports later changes only, so a storage that is full from the start needs
        // this first check.
        CheckStorageFull();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PortStorage.StorageModified -= CheckStorageFull;
    }

    /// <summary>
    /// With a capacity of 10000, the sign shows at 10000 units used and goes out again at 9999.
    /// </summary>
    private void CheckStorageFull() => SetStorageFullIndication(PortStorage.CapacityUsed() == PortStorage.MaxCapacity());
}
