namespace Harbourline.App.Persistence;

/// <summary>A service with saved state. Binding it is enough for every save pass to reach it.</summary>
public interface ISavable
{
    void Save();
}
