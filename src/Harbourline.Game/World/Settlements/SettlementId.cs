using Harbourline.App;

namespace Harbourline.World.Settlements;

public sealed class SettlementId(int id) : Id(id)
{
    /// <summary>The hash of a settlement's name. It keys saved records, so it can never change.</summary>
    public static SettlementId FromName(string name)
    {
        Span<int> hashes = [5381, 5381];
        for (var i = 0; i < name.Length && name[i] != 0; i++)
            hashes[i % 2] = unchecked(hashes[i % 2] * 33) ^ name[i];
        return new(unchecked(hashes[0] + hashes[1] * 1566083941));
    }
}
