namespace Harbourline.App.Persistence;

public static class SavePass
{
    /// <summary>Stops at the first failure. The store then mixes two instants, and must not be flushed.</summary>
    public static bool TrySaveAll(this IEnumerable<ISavable> savables, Log log)
    {
        try
        {
            foreach (var savable in savables)
                savable.Save();
            return true;
        }
        catch (Exception exception)
        {
            log.Error(exception);
            return false;
        }
    }
}
