/*
 * Reads the compiled engine and game by reflection and fails when a rule about their structure is
 * broken. Uses is built once and holds each pair of game types in different folders where one
 * refers to the other; the floor test and the cycle test both query it. The other tests look at
 * assembly references and at static fields. AssertNone turns offenders into one message, so a
 * failure lists them together.
 */
using System.Collections;
using System.Reflection;
using Harbourline.Composition;

namespace Harbourline.Tests;

/// <summary>Namespaces follow folders, so the compiled code tells which folder uses which.</summary>
public class ArchitectureTests
{
    private const string Root = "Harbourline.";

    // From the ground up. Folders that share a floor do not use each other.
    private static readonly string[][] Floors =
    [
        ["App"], ["Economy"], ["World"], ["Market"], ["Logistics"], ["Minigame", "Presentation"], ["Progression"], ["Menus"],
        ["Composition"],
    ];

    private static readonly Assembly EngineCode = typeof(Stage).Assembly;
    private static readonly Assembly GameCode = typeof(GameSession).Assembly;

    /// <summary>
    /// Folders are compared in full, so App.Ui and App.Services count as different here although
    /// they share a top folder.
    /// </summary>
    private static readonly IReadOnlyList<Use> Uses =
    [
        .. from user in TypesOf(GameCode)
           from used in TypeReferences.UsedBy(user)
           where used.Assembly == GameCode && IsOurs(used) && FolderOf(used) != FolderOf(user)
           select new Use(user, used),
    ];

    /// <summary>
    /// Equal floors fail too: Market may use World below it, but Minigame may not use Presentation
    /// beside it. Uses within one top folder are left to the cycle test.
    /// </summary>
    [Fact]
    public void A_floor_uses_only_those_below_it() =>
        AssertNone(Uses.Where(use => TopFolderOf(use.Used) != TopFolderOf(use.User) && FloorOf(use.Used) >= FloorOf(use.User)));

    [Fact]
    public void No_folder_uses_one_that_leads_back_to_it()
    {
        var next = Uses.ToLookup(use => FolderOf(use.User), use => FolderOf(use.Used));
        // Searches depth first along the uses. A folder already in seen is not entered again,
        // which keeps the search finite when the graph has a cycle.
        bool Leads(string from, string to, HashSet<string> seen) =>
            from == to || (seen.Add(from) && next[from].Distinct().Any(folder => Leads(folder, to, seen)));

        // One use stands for each pair of folders. For a use of B by A the question is whether B
        // leads back to A, so each link of a cycle is reported.
        AssertNone(Uses.DistinctBy(use => (FolderOf(use.User), FolderOf(use.Used)))
            .Where(use => Leads(FolderOf(use.Used), FolderOf(use.User), [])));
    }

    [Fact]
    public void The_engine_knows_no_game_and_the_game_no_host()
    {
        static IEnumerable<string> ProjectsUsedBy(Assembly assembly) =>
            assembly.GetReferencedAssemblies().Select(used => used.Name!).Where(name => name.StartsWith("Harbourline"));

        Assert.Empty(ProjectsUsedBy(EngineCode));
        Assert.Equal(["Harbourline.Engine"], ProjectsUsedBy(GameCode));
    }

    // Several games run side by side in one process. An array passes as a table: nothing can be added to it.
    [Fact]
    public void Nothing_static_can_be_set_or_added_to() =>
        AssertNone(
            from type in TypesOf(EngineCode).Concat(TypesOf(GameCode))
            where !type.Name.StartsWith('<')
            from field in type.GetFields(TypeReferences.Declared)
            where field is { IsStatic: true, IsLiteral: false } && (!field.IsInitOnly || CanGrow(field.FieldType))
            select $"{type.Name}.{field.Name}");

    private static void AssertNone<T>(IEnumerable<T> offenders)
    {
        var lines = offenders.Select(offender => $"{offender}").Distinct().ToList();
        Assert.True(lines.Count == 0, string.Join('\n', lines));
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly) => assembly.GetTypes().Where(IsOurs);

    // The compiler adds helpers of its own, outside the namespaces.
    private static bool IsOurs(Type type) => type.Namespace?.StartsWith(Root) == true;

    /// <summary>
    /// Harbourline.App.Ui becomes App.Ui. The type must have passed IsOurs first, as one without a
    /// namespace would fail here.
    /// </summary>
    private static string FolderOf(Type type) => type.Namespace![Root.Length..];

    private static string TopFolderOf(Type type) => FolderOf(type).Split('.')[0];

    /// <summary>
    /// Single throws for a top folder that is not in Floors, so a new one has to be given its floor
    /// before these tests can pass.
    /// </summary>
    private static int FloorOf(Type type) => Floors.Index().Single(floor => floor.Item.Contains(TopFolderOf(type))).Index;

    /// <summary>
    /// Goes by the declared type of the field: a List counts as growable, an IReadOnlyList does
    /// not, whatever object is behind it.
    /// </summary>
    private static bool CanGrow(Type type) =>
        !type.IsArray && type.IsAssignableTo(typeof(IEnumerable)) && type.GetMethod("Clear", []) is not null;

    private sealed record Use(Type User, Type Used)
    {
        public override string ToString() => $"{User} uses {Used}";
    }
}
