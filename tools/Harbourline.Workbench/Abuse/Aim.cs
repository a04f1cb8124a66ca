using Harbourline.App;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Abuse;

/// <summary>Finds the monkey something to press. It leans toward what gets things done.</summary>
internal sealed class Aim(HeadlessGame game, RandomSource random)
{
    private const float SettlementAppeal = 10;

    // By the name of the widget or of the list that holds it. Anything else has an appeal of 1.
    private static readonly Dictionary<string, float> Appeals = new()
    {
        ["Buy"] = 5,
        ["Confirm"] = 6,
        ["Start"] = 12,
        ["Send"] = 2,
        ["Cargo"] = 3,
        ["Storage"] = 0.3f,
        ["OpenMenu"] = 2.5f,
        ["Menu"] = 5,
        ["Settings"] = 8,
        ["Continue"] = 5,
        ["End"] = 4,
        ["Accept"] = 3,
        ["Close"] = 0.7f,
        ["Stop"] = 0.3f,
        ["Pause"] = 0.01f,
        ["Erase"] = 0.05f,
    };

    public Vector2 Anywhere() => game.Stage.Screen.Size * new Vector2(random.Value(), random.Value());

    /// <summary>A control that a press would reach, or a settlement; anywhere when there is none.</summary>
    public Vector2 AtSomething()
    {
        var targets = Controls();
        if (SomeSettlement() is { } settlement)
            targets.Add((settlement, SettlementAppeal));

        var lot = random.Value() * Math.Max(targets.Sum(target => target.Appeal), 0.3f);
        foreach (var (point, appeal) in targets)
        {
            if ((lot -= appeal) < 0)
                return point;
        }

        return Anywhere();
    }

    private static float AppealOf(Widget widget) =>
        Appeals.GetValueOrDefault(widget.Name, Appeals.GetValueOrDefault(widget.Parent!.Name, 1))
        * (widget is Button { Interactable: false } ? 0.05f : 1);

    private Vector2? SomeSettlement()
    {
        if (!game.IsOnMap || game.IsInMinigame)
            return null;

        var settlements = game.Network.Settlements.Where(settlement => settlement.IsUnlocked() || random.Value() < 0.2f).ToList();
        return Enumerable.Range(0, 6)
            .Select(_ => game.PointOn(settlements.GetRandomElement(random)))
            .FirstOrDefault(point => point is not null);
    }

    private List<(Vector2 Point, float Appeal)> Controls()
    {
        var blockers = game.Stage.Ui.Place()
            .Where(placed => placed is { TakesPointer: true, Widget.BlocksPointer: true }).ToList();
        return
        [
            .. from placed in blockers
               where placed.Widget is Button or Slider or TextField
               let spot = new Vector2(random.Range(0.1f, 0.9f), random.Range(0.1f, 0.9f))
               let point = placed.Bounds.Min + placed.Bounds.Size * spot
               where blockers.FindLast(other => other.Contains(point)).Widget == placed.Widget
               select (point, AppealOf(placed.Widget)),
        ];
    }
}
