/*
 * Runs timed buffs and pays the coins that come with them. StartNewBuff takes a row from the
 * configuration and either adds a buff to the list or lengthens the running one of that type; Tick
 * counts the list down and drops what has run out. The list is loaded on construction and written
 * after each start and on disposal, but not on a tick, so the time elapsed since the last save is
 * stored only by the next one.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.Economy.Wallet;

namespace Harbourline.Economy.Buffs;

public interface IBuffService : ISavable
{
    /// <summary>Pays the row's coins and starts its buff. While one of the type runs, only its time is added.</summary>
    /// <param name="threshold">The index of the row.</param>
    void StartNewBuff(BuffType type, int threshold);

    /// <summary>The running buff of a type, or one without effect.</summary>
    BuffData GetBuff(BuffType type);

    IReadOnlyList<BuffData> GetOngoingBuffs();
}

public sealed class BuffService(
    IConfigProvider configs, IDataSaver dataSaver, IPlayerInventory inventory, SignalBus signals, Clock clock, Log log)
    : IBuffService, ITickable, IDisposable
{
    private const string BuffsKey = "Buffs";

    private readonly IBuffsConfig _config = configs.GetConfig<IBuffsConfig>();
    private readonly List<BuffData> _activeBuffs = dataSaver.Load<List<BuffData>>(BuffsKey, []);

    public void StartNewBuff(BuffType type, int threshold)
    {
        var buff = _config.GetBuffAtThreshold(type, threshold);
        // Paid before the check for a running buff, so an extension earns the coins as well.
        inventory.AddCurrency(Currencies.Soft, buff.currency);

        if (Find(type) is { } running)
        {
            // Takes only the time from the new row: a buff of 0.25 with 40 seconds left, extended
            // by a row of 0.5 for 60 seconds, stays at 0.25 and has 100 seconds left.
            running.duration += buff.duration;
            log.Info($"Extending existing buff: {type}:{buff.duration}s:{buff.buffPercent}%");
        }
        else
        {
            log.Info($"Starting new buff: {type}:{buff.duration}s:{buff.buffPercent}%");
            _activeBuffs.Add(buff);
            signals.Fire(new BuffStartedSignal(buff));
        }

        Save();
    }

    /// <summary>
    /// The stand-by object has a buffPercent of 0, so its Boost returns the value unchanged. It is
    /// not added to the list.
    /// </summary>
    public BuffData GetBuff(BuffType type) => Find(type) ?? new BuffData { buffType = type };

    /// <summary>
    /// Hands out the live list and not a copy, so it changes under the caller as buffs start and
    /// expire.
    /// </summary>
    public IReadOnlyList<BuffData> GetOngoingBuffs() => _activeBuffs;

    public void Tick()
    {
        // Runs backwards, as RemoveAt moves the later entries down by one and a forward loop would
        // skip the next buff.
        for (var i = _activeBuffs.Count - 1; i >= 0; i--)
        {
            var buff = _activeBuffs[i];
            buff.duration -= clock.DeltaTime;
            if (buff.duration > 0)
                continue;

            _activeBuffs.RemoveAt(i);
            // Fired after the removal, so a handler that calls GetBuff no longer finds the expired
            // buff.
            signals.Fire(new BuffExpiredSignal(buff));
        }
    }

    public void Save() => dataSaver.Save(BuffsKey, _activeBuffs);

    public void Dispose() => Save();

    private BuffData? Find(BuffType type) => _activeBuffs.Find(buff => buff.buffType == type);
}
