/*
 * Draws a storage's fill level and redraws it whenever the storage or its planning copy changes.
 * Setup swaps the storages, while OnEnable and OnDisable attach and detach the handlers, so a
 * hidden view isn't called.
 */
using Harbourline.App.Ui.Widgets;
using Harbourline.Economy.Storages;

namespace Harbourline.Presentation.Ports;

public sealed record StorageBarParts(
    TwoSliderProgressBar Bar, Label Amount, Widget LoadingIcon, Widget WarningIndicator, Widget WarningBorder);

/// <summary>How full a storage is and, where there is a planning copy of it, how full it will be.</summary>
public abstract class StorageViewBase(StorageBarParts parts) : Component
{
    private ILimitedCapacityStorage? _storage;
    private ILimitedCapacityStorage? _storageAvatar;

    protected void Setup(IStorage? storage, IStorage? storageAvatar)
    {
        // Must come before the fields change, or the handlers would stay on the old storages.
        StopFollowing();
        _storage = storage as ILimitedCapacityStorage;
        _storageAvatar = storageAvatar as ILimitedCapacityStorage;
        Follow();
    }

    protected void UpdateStorageBar()
    {
        if (_storage is null)
            return;

        var (used, max) = (_storage.CapacityUsed(), _storage.MaxCapacity());
        var planned = _storageAvatar?.CapacityUsed() ?? used;
        // With 30 used, 50 planned and room for 100, the bar gets 50 and 30 and the text reads
        // 50/100. Without a planning copy both values are 30.
        parts.Bar.SetAmounts(Math.Max(used, planned), Math.Min(used, planned), max);
        parts.Amount.Text = $"{planned}/{max}";
        parts.WarningIndicator.Active = parts.WarningBorder.Active = used >= max || planned >= max;
        parts.LoadingIcon.Active = _storage.IsBusy() || _storageAvatar?.IsBusy() == true;
    }

    protected override void OnEnable() => Follow();

    protected override void OnDisable() => StopFollowing();

    private void Follow()
    {
        // Draws even while inactive, but attaches only when enabled, because OnEnable calls this
        // again and would attach twice.
        UpdateStorageBar();
        if (!IsActiveAndEnabled)
            return;

        _storage?.StorageModified += UpdateStorageBar;
        _storageAvatar?.StorageModified += UpdateStorageBar;
    }

    private void StopFollowing()
    {
        _storage?.StorageModified -= UpdateStorageBar;
        _storageAvatar?.StorageModified -= UpdateStorageBar;
    }
}
