using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harbourline.App.Persistence;

/// <summary>A piece of a saved record that is checked as it is read. One that is not sound damages the whole save.</summary>
public interface ICheckedRecord : IJsonOnDeserialized
{
    /// <summary>False only for values that no game can have written: a good save must never be refused.</summary>
    bool IsSound();

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!IsSound())
            throw new JsonException($"it holds an impossible {GetType().Name}");
    }
}
