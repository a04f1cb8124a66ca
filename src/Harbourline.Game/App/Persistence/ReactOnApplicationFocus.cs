namespace Harbourline.App.Persistence;

/// <summary>Saves everything and flushes when the game loses focus, and once a minute while it keeps it.</summary>
public sealed class ReactOnApplicationFocus : Component
{
    // A little under the minute, so that a crash in the middle of a flush still costs no more than one.
    public const float SaveInterval = 59;

    private IReadOnlyList<ISavable> _dataToSave = [];
    private IPrefsService _prefs = null!;
    private bool _isStoreWhole;
    private double _lastPassTime;

    public void Construct(IReadOnlyList<ISavable> dataToSave, IPrefsService prefs) =>
        (_dataToSave, _prefs) = (dataToSave, prefs);

    protected override void OnCreate()
    {
        _lastPassTime = Clock.RealTime;
        Stage.FocusChanged += OnApplicationFocus;
    }

    protected override void OnDestroy() => Stage.FocusChanged -= OnApplicationFocus;

    protected override void LateUpdate()
    {
        if (Clock.RealTime - _lastPassTime < SaveInterval)
            return;

        SaveAll();
        FlushIfWhole();
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveAll();
        FlushIfWhole();
    }

    private void SaveAll()
    {
        _lastPassTime = Clock.RealTime;
        _isStoreWhole = _dataToSave.TrySaveAll(Log);
    }

    private void FlushIfWhole()
    {
        if (_isStoreWhole)
            _prefs.SaveToNVM();
    }
}
