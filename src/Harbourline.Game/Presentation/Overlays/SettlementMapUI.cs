using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Overlays;

/// <summary>Keeps a settlement's signs up to date, four times a second while it is enabled.</summary>
public abstract class SettlementMapUI<T> : Component, ISettlementMapUI<T> where T : class, ISettlement
{
    private const float RefreshInterval = 0.25f;

    private T? _settlement;

    public void Setup(T settlement)
    {
        _settlement = settlement;
        Refresh();
    }

    protected abstract void UpdateView(T settlement);

    protected override void OnEnable() => StartRoutine(KeepRefreshing());

    private IEnumerable<Wait> KeepRefreshing()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(RefreshInterval);
        }
    }

    // A locked settlement has neither ships nor a market.
    private void Refresh()
    {
        if (_settlement?.IsUnlocked() == true)
            UpdateView(_settlement);
    }
}
