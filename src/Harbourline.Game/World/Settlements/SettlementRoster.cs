using Harbourline.App.Persistence;

namespace Harbourline.World.Settlements;

/// <summary>The ports or the cities, split into unlocked and locked, and the saved record of which is which.</summary>
internal sealed class SettlementRoster<T, TSaveData>(string key, IDataSaver dataSaver)
    where T : ISettlement
    where TSaveData : SettlementSaveData, new()
{
    private readonly OrderedDictionary<int, T> _unlocked = [];
    private readonly OrderedDictionary<int, T> _locked = [];
    private readonly List<T> _openedAnew = [];

    public IReadOnlyList<T> Unlocked => _unlocked.Values;
    public IReadOnlyList<T> Locked => _locked.Values;
    public IEnumerable<T> All => Unlocked.Concat(Locked);

    /// <summary>Those that a saved game did not know, and that its first-run rules unlocked at start.</summary>
    public IReadOnlyList<T> OpenedAnew => _openedAnew;

    public T GetUnlocked(SettlementId id) => _unlocked[id.id];

    /// <param name="init">Gets each settlement with its saved state, or with null when the save does not know it.</param>
    public void Restore(IEnumerable<T> settlements, Action<T, bool?> init)
    {
        var isSaved = dataSaver.CanLoad(key);
        var saved = dataSaver.Load<Dictionary<int, TSaveData?>>(key, []);
        foreach (var settlement in settlements)
        {
            var id = settlement.GetId().id;
            var state = saved.GetValueOrDefault(id)?.isUnlocked;
            init(settlement, state);
            (settlement.IsUnlocked() ? _unlocked : _locked).Add(id, settlement);
            if (isSaved && state is null && settlement.IsUnlocked())
                _openedAnew.Add(settlement);
        }
    }

    public void Unlock(T settlement)
    {
        _locked.Remove(settlement.GetId().id);
        _unlocked.Add(settlement.GetId().id, settlement);
        settlement.SetIsUnlocked(true);
    }

    public void Save() =>
        dataSaver.Save(key, All.ToDictionary(one => one.GetId().id, one => new TSaveData { isUnlocked = one.IsUnlocked() }));
}
