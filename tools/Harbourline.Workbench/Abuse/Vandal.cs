/*
 * Damages the text of a save in one random way and tells what was done, so that a failure can be
 * traced to it. Harm draws the kind: two kinds work on the raw bytes, the others go through
 * HarmRecord. That one unpacks the store's records into a single JSON tree, picks a node that
 * suits the kind, changes it and packs the records again.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Harbourline.App;
using Harbourline.Engine.Platform;

namespace Harbourline.Workbench.Abuse;

/// <summary>
/// CutShort and BytesFlipped may leave a file that cannot be parsed. The others change one node and
/// write the store anew.
/// </summary>
public enum DamageKind { CutShort, BytesFlipped, RecordMissing, MemberMissing, WrongType, UnknownId, OutOfRange }

/// <param name="Where">For the report of a failure.</param>
public sealed record Damage(DamageKind Kind, string Where, byte[] File);

/// <summary>Damages a save in one way. Most ways leave valid JSON, as that is the damage that is hard to see.</summary>
public sealed class Vandal(RandomSource random)
{
    /// <summary>
    /// JSON texts, parsed before they are put in, so "null" becomes a real null and not a word.
    /// </summary>
    private static readonly string[] Misfits =
        ["null", "true", "\"text\"", "7", "0.5", "[]", "{}", "[null]", "[{}]", "{\"1\":null}"];
    private static readonly string[] Extremes = ["-1", "0", "-2147483648", "2147483647", "99999", "4", "64", "1e30"];

    public Damage Harm(string save)
    {
        var bytes = Encoding.UTF8.GetBytes(save);
        // OutOfRange comes up in 37 to 40 of 100 cases: 30 from the first draw and a seventh of
        // the other 70. The other six kinds get about 10 each.
        var kind = random.Value() < 0.3f ? DamageKind.OutOfRange : EnumUtility.GetValues<DamageKind>().GetRandomElement(random);
        return kind switch
        {
            DamageKind.CutShort when random.Range(0, bytes.Length) is var length =>
                new(kind, $"at byte {length}", bytes[..length]),
            DamageKind.BytesFlipped => Flip(bytes),
            _ => HarmRecord(kind, KeyValueStore.FromJson(save)),
        };
    }

    /// <summary>
    /// Lists each parent before its children and leaves out the node it is given. A JSON null is a
    /// null reference here, which OfType drops, so it is never picked as a victim.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        var children = node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }

    /// <summary>
    /// A numeric name marks an id whatever it holds, as in "12": {}. A name ending in "id" does so
    /// only for a plain value, as in "shipId": 3. The parent is tested first because
    /// GetPropertyName throws for an array element.
    /// </summary>
    private static bool IsId(JsonNode node) =>
        node.Parent is JsonObject && node.GetPropertyName() is var name
        && (int.TryParse(name, out _) || (node is JsonValue && name.EndsWith("id", StringComparison.OrdinalIgnoreCase)));

    private static void Remove(JsonNode node)
    {
        if (node.Parent is JsonArray list)
            list.Remove(node);
        else
            node.Parent!.AsObject().Remove(node.GetPropertyName());
    }

    private Damage Flip(byte[] bytes)
    {
        // The list fixes the one or two places. Without it, the flips and the report would each
        // draw places of their own.
        var places = Enumerable.Range(0, random.Range(1, 3)).Select(_ => random.Range(0, bytes.Length)).ToList();
        places.ForEach(place => bytes[place] ^= (byte)(1 << random.Range(0, 8)));
        // Shows up to 40 bytes before each place and the byte itself, as they read after the flip.
        var surroundings = places.Select(place => Encoding.UTF8.GetString(bytes[Math.Max(0, place - 40)..(place + 1)]));
        return new(DamageKind.BytesFlipped, string.Join(" and ", surroundings), bytes);
    }

    private Damage HarmRecord(DamageKind kind, Dictionary<string, object> records)
    {
        // The records are unpacked into one tree. A record is drawn first, or the long ones would take all the harm.
        var tree = new JsonObject(records.Select(record => KeyValuePair.Create(record.Key, JsonNode.Parse($"{record.Value}"))));
        // The path "$.ships[2].id" splits into "$", "ships", "2]" and "id", so index 1 is the
        // record's name.
        var victim = Descendants(tree).Where(node => Suits(kind, node, tree))
            .GroupBy(node => node.GetPath().Split('.', '[')[1]).ToList()
                .GetRandomElement(random).ToList().GetRandomElement(random);
        // The path has to be read before Harm runs, as a removed node no longer knows where it
        // was.
        var where = $"{victim.GetPath()} {Harm(kind, victim, tree)}";

        // Goes back to the form the store had: a number that was stored as a double stays one, and
        // anything else becomes JSON text again. A removed record is not in the tree and so is
        // left out.
        var harmed = tree.ToDictionary(record => record.Key, object (record) =>
            records[record.Key] is double && record.Value?.GetValueKind() == JsonValueKind.Number
                ? record.Value.GetValue<double>()
                : record.Value?.ToJsonString() ?? "null");
        return new(kind, where, Encoding.UTF8.GetBytes(KeyValueStore.ToJson(harmed)));
    }

    /// <summary>
    /// A direct child of the tree is a whole record. MemberMissing takes anything deeper, array
    /// elements included.
    /// </summary>
    private static bool Suits(DamageKind kind, JsonNode node, JsonNode tree) => kind switch
    {
        DamageKind.RecordMissing => node.Parent == tree,
        DamageKind.MemberMissing => node.Parent != tree,
        DamageKind.UnknownId => IsId(node),
        DamageKind.OutOfRange => node.GetValueKind() == JsonValueKind.Number,
        _ => true,
    };

    private string Harm(DamageKind kind, JsonNode victim, JsonNode tree)
    {
        if (kind is DamageKind.RecordMissing or DamageKind.MemberMissing)
        {
            Remove(victim);
            return "is gone";
        }

        // The id of something else is as wrong as the id of nothing.
        var text = kind == DamageKind.WrongType ? Misfits.GetRandomElement(random)
            : kind == DamageKind.OutOfRange ? Extremes.GetRandomElement(random)
            : random.Value() < 0.5f ? $"{random.Range(0, 5000)}"
            : Descendants(tree).Where(node => node is JsonValue && IsId(node)).ToList().GetRandomElement(random).ToJsonString();
        // For an object or array the id is the name it is filed under, so the name changes and the
        // content stays.
        if (kind == DamageKind.UnknownId && victim is not JsonValue && victim.Parent is JsonObject owner)
        {
            // A node can have only one parent, so assigning it before this removal would throw.
            Remove(victim);
            owner[text] = victim;
            return $"is filed under {text}";
        }

        if (victim.Parent is JsonArray list)
            list[victim.GetElementIndex()] = JsonNode.Parse(text);
        else
            victim.Parent![victim.GetPropertyName()] = JsonNode.Parse(text);
        return $"is {text}";
    }
}
