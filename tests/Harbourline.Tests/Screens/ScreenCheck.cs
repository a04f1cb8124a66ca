using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Overlays;

namespace Harbourline.Tests.Screens;

/// <summary>Looks over the interface as it stands, and says what a player would find wrong with it.</summary>
internal sealed class ScreenCheck
{
    // 14 pixels at 1280 x 720.
    private const float SmallestTextInUnits = 21;

    // Edges may cross by this many units before it shows.
    private const float Tolerance = 2;

    private readonly Stage _stage;
    private readonly List<PlacedWidget> _seen;

    // The front screen begins after the last thing that keeps the pointer from everything behind it.
    private readonly int _backdrop;

    private ScreenCheck(Stage stage)
    {
        _stage = stage;
        _seen = [.. stage.Ui.Place().Where(placed => placed.Alpha > 0.5f || IsBackdrop(placed))];
        _backdrop = _seen.FindLastIndex(IsBackdrop);
    }

    private UiSystem Ui => _stage.Ui;

    private bool IsBackdrop(PlacedWidget placed) =>
        placed is { TakesPointer: true, Widget.BlocksPointer: true } && placed.Bounds.Contains(Inner(Ui.ScreenRect));

    public static List<string> FaultsOf(Stage stage) => [.. new ScreenCheck(stage).Faults().Distinct()];

    private static IEnumerable<Widget> Lineage(Widget? widget)
    {
        for (; widget is not null; widget = widget.ParentWidget)
            yield return widget;
    }

    // The map's signs leave the screen with the map.
    private static bool IsOnMap(Widget widget) => widget.RootCanvas is WorldOverlay;

    private IEnumerable<string> Faults()
    {
        foreach (var (index, placed) in _seen.Index())
        {
            var (subject, faults) = placed.Widget switch
            {
                Label { Characters.Count: > 0 } label => ($"{label} '{WordingCheck.TextOf(label)}'", LabelFaults(index, label)),
                Button button when index > _backdrop && placed.TakesPointer && !IsOnMap(button) =>
                    ($"{button}", ButtonFaults(placed)),
                Image { Sprite: { } sprite } when !_stage.Content.Exists(sprite.File) => ($"{sprite}", ["is not a picture"]),
                _ => ("", []),
            };
            foreach (var fault in faults)
                yield return $"{subject} {fault}";
        }

        foreach (var fault in CaptionFaults())
            yield return fault;
    }

    // The tutorial's caption is there to say what to press, so it must hide nothing that is to be read or pressed.
    private IEnumerable<string> CaptionFaults()
    {
        if (_seen.FirstOrDefault(placed => placed is { Widget.Name: "Caption", Order: >= Layers.TutorialPointer })
            is not { Widget: not null } caption)
            yield break;

        var bounds = Inner(caption.Bounds);
        var behind = _seen.TakeWhile(placed => placed.Order < Layers.TutorialOverlay).ToList();
        foreach (var placed in behind.Skip(behind.FindLastIndex(IsBackdrop) + 1).Where(placed => !IsOnMap(placed.Widget)))
        {
            var shown = placed.Widget switch
            {
                Label { Characters.Count: > 0 } => TextInView(placed),
                Button => placed.Bounds.Intersect(placed.Clip),
                _ => default,
            };
            if (!shown.IsEmpty && shown.Overlaps(bounds))
                yield return $"{placed.Widget} is hidden by the tutorial's caption";
        }
    }

    private IEnumerable<string> LabelFaults(int index, Label label) => WordingCheck.FaultsOf(label, Ui.IsRightToLeft)
        .Concat(FitFaults(_seen[index], label)).Concat(index > _backdrop ? Overlaps(index) : []);

    private IEnumerable<string> FitFaults(PlacedWidget placed, Label label)
    {
        var text = TextBoundsOf(placed);
        var scale = label.FittedScale * placed.ToScreen.X.Length() / Ui.PixelsPerUnit;
        if (label.Characters.Min(styled => styled.Size) * scale < SmallestTextInUnits - 0.01f)
            yield return "is too small";
        if (label.Overflows)
            yield return "overflows";
        if (!IsOnMap(label) && IsCut(placed, text))
            yield return "is cut off";

        // What floats, as a badge does, is meant to reach over its parent's edge.
        var panel = Lineage(label).TakeWhile(part => !part.Floats).Select(part => part.ParentWidget)
            .FirstOrDefault(parent => parent is Box or Button or ScrollView);
        if (panel is Box or Button && !panel.ScreenBounds.Contains(text))
            yield return "is outside its panel";
    }

    // The map's signs must keep clear of each other and of the HUD's bars.
    private IEnumerable<string> Overlaps(int index)
    {
        var (text, isOnMap) = (TextInView(_seen[index]), IsOnMap(_seen[index].Widget));
        var inFront = _seen.Skip(index + 1).TakeWhile(front => !IsVeil(front.Widget, text)).ToList();
        // A sign that is fading out is on its way from under it.
        var underHud = isOnMap && _seen[index].Alpha > 0.99f
            && inFront.Any(front => SignArranger.IsHudBar(front, Ui) && front.Bounds.Overlaps(text));
        return inFront.TakeWhile(front => IsOnMap(front.Widget) == isOnMap)
            .Where(front => front.Widget is Label { Characters.Count: > 0 } && TextInView(front).Overlaps(text))
            .Select(front => $"overlaps '{WordingCheck.TextOf((Label)front.Widget)}'")
            .Concat(underHud ? ["is under the HUD"] : []);
    }

    private IEnumerable<string> ButtonFaults(PlacedWidget placed)
    {
        if (IsCut(placed, Inner(placed.Bounds)))
            yield return "is off screen";

        var inView = Inner(placed.Bounds.Intersect(placed.Clip));
        if (!inView.IsEmpty && Ui.HitTest(inView.Centre) is { } hit
            && !Lineage(hit).Contains(placed.Widget) && !IsVeil(hit, inView))
            yield return $"is covered by {hit}";
    }

    // A see-through sheet that takes the pointer puts what is under it out of use on purpose.
    private static bool IsVeil(Widget widget, Rect over) =>
        widget is Box { BlocksPointer: true, Color.A: < 1 } && widget.ScreenBounds.Contains(over);

    // A list may hide what is above and below its window, but nothing at its sides.
    private static bool IsCut(PlacedWidget placed, Rect bounds) => Lineage(placed.Widget).Any(part => part is ScrollView)
        ? bounds.Min.X < placed.Clip.Min.X || bounds.Max.X > placed.Clip.Max.X
        : !placed.Clip.Contains(bounds);

    private Rect TextBoundsOf(PlacedWidget placed) => Inner(((Label)placed.Widget).TextBounds.Transform(placed.ToScreen));

    private Rect TextInView(PlacedWidget placed) => TextBoundsOf(placed).Intersect(placed.Clip);

    private Rect Inner(Rect rect) => rect.Inflate(-Tolerance * Ui.PixelsPerUnit);
}
