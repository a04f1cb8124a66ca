using Harbourline.App.Ui.Theming;
using Harbourline.Engine.Rendering;
using Harbourline.Presentation.Cameras;

namespace Harbourline.Presentation.Overlays;

/// <summary>
/// Gives each sign of the map, in order of rank, the best of its spots that covers no other sign, no other settlement and no
/// bar of the HUD; a sign without one is not shown. It works only when the view or a sign has changed, and allocates nothing.
/// </summary>
public sealed class SignArranger(IEnumerable<SignSite> sites) : Component
{
    // In units. A sign needs more room to take a spot than to keep it, so that it does not flicker between two.
    private const float RoomToKeep = 3;
    private const float RoomToTake = 12;
    private const float StackGap = 3;
    private const int Stacked = -1;

    // In units: how tall a bar of the HUD is at most, and how near the edge of the screen it lies.
    private const float HudBarHeight = 200;
    private const float HudEdge = 60;

    private readonly SignSite[] _sites = [.. sites];
    private readonly List<(Rect Rect, SignSite Site)> _taken = [];

    // The HUD's bars, and in units where they hold the map: a sign there would slide under it.
    private readonly List<Widget> _hudBars = [];
    private readonly List<Rect> _hud = [];
    private (long Changes, Vector2 Size, bool IsRightToLeft) _hudLayout = (-1, default, false);

    // Where followers hope to stand. Later signs with followers keep clear of these if they can.
    private readonly List<Rect> _hopedFor = [];
    private (Sign Sign, SignSite Site)[] _signs = [];
    private (Vector3 Position, Quaternion Rotation, Vector2 Size, bool IsCloseUp) _view;
    private Camera _camera = null!;
    private CameraRig _rig = null!;
    private ICameraController _cameraController = null!;
    private bool _isMoving;

    public void Construct(Camera camera, CameraRig rig, ICameraController cameraController) =>
        (_camera, _rig, _cameraController) = (camera, rig, cameraController);

    protected override void Start() => _signs =
    [
        .. from site in _sites
           from sign in site.Settlement.Node.FindAll<Sign>()
           orderby sign.Rank
           select (sign, site),
    ];

    protected override void LateUpdate()
    {
        var (hasChanged, zoom) = (FollowCamera(), _cameraController.GetCurrentZoom());
        hasChanged |= FollowHud();
        foreach (var (sign, site) in _signs)
            hasChanged |= sign.RenewClaim(site, zoom);

        if (hasChanged)
            Arrange();
        if (hasChanged || _isMoving)
            Advance();
    }

    private bool FollowCamera()
    {
        var view = (_camera.Node.Position, _camera.Node.Rotation, Stage.Ui.ViewSize, _rig.IsCloseUp);
        if (view == _view)
            return false;

        _view = view;
        foreach (var site in _sites)
            site.Locate(_camera, Stage.Ui, _rig.IsCloseUp);
        return true;
    }

    private void Arrange()
    {
        _taken.Clear();
        _hopedFor.Clear();
        foreach (var site in _sites)
            site.StackEnd = null;
        foreach (var (sign, site) in _signs)
        {
            var isDue = sign.Claim != default && !sign.IsNeedless;
            sign.Place = isDue ? FindPlaceWithFollower(sign, site) ?? FindPlace(sign, site) : null;
        }
    }

    private (Vector2 Offset, int Choice)? FindPlaceWithFollower(Sign sign, SignSite site)
    {
        if (sign.Follower is not { } follower || follower.Claim == default)
            return null;

        for (var choice = 0; choice < sign.Spots.Length; choice++)
        {
            var rect = sign.Spots[choice].Place(sign.Claim, site.Model);
            var next = OnStack(follower.Claim, rect, site.Model);
            var isHeld = sign.Place?.Choice == choice;
            if (!HasRoom(sign, rect, site, isHeld) || !HasRoom(follower, next, site, isHeld && follower.Place?.Choice == Stacked))
                continue;
            if (IsHopedFor(rect.Union(next).Inflate(isHeld ? RoomToKeep : RoomToTake)))
                continue;

            _hopedFor.Add(next);
            return Take(sign, rect, site, choice);
        }

        return null;
    }

    private (Vector2 Offset, int Choice)? FindPlace(Sign sign, SignSite site)
    {
        for (var choice = sign.Stacks && site.StackEnd is not null ? Stacked : 0; choice < sign.Spots.Length; choice++)
        {
            var rect = choice == Stacked
                ? OnStack(sign.Claim, site.StackEnd!.Value, site.Model)
                : sign.Spots[choice].Place(sign.Claim, site.Model);
            if (HasRoom(sign, rect, site, isHeld: sign.Place?.Choice == choice))
                return Take(sign, rect, site, choice);
        }

        return null;
    }

    private bool HasRoom(Sign sign, Rect rect, SignSite site, bool isHeld)
    {
        var room = rect.Inflate(isHeld ? RoomToKeep : RoomToTake);
        return !CoversSign(rect, room, site) && !CoversHud(room)
            && !(sign.Stacks && CoversModel(room.Inflate(-RoomToKeep), site));
    }

    // The bars are looked for again only when the interface's layout changes; one that slides is followed every frame.
    private bool FollowHud()
    {
        var layout = (Stage.Ui.LayoutChanges, Stage.Ui.ViewSize, Stage.Ui.IsRightToLeft);
        if (layout != _hudLayout)
        {
            _hudLayout = layout;
            _hudBars.Clear();
            foreach (var part in Stage.Ui.PlaceOncePerFrame())
            {
                if (IsHudBar(part, Stage.Ui))
                    _hudBars.Add(part.Widget);
            }
        }

        var hasChanged = _hud.Count != _hudBars.Count;
        if (hasChanged)
            _hud.Clear();
        for (var i = 0; i < _hudBars.Count; i++)
        {
            var bounds = _hudBars[i].ActiveInHierarchy ? _hudBars[i].ScreenBounds : default;
            var bar = new Rect(bounds.Min / Stage.Ui.PixelsPerUnit, bounds.Max / Stage.Ui.PixelsPerUnit);
            if (i == _hud.Count)
                _hud.Add(bar);
            else if (_hud[i] != bar)
                (_hud[i], hasChanged) = (bar, true);
        }

        return hasChanged;
    }

    /// <summary>
    /// A bar of the HUD lies along the head or the foot of the screen. A panel that opens from it may cover the map, as a
    /// window does.
    /// </summary>
    public static bool IsHudBar(PlacedWidget part, UiSystem ui)
    {
        if (part is not { Order: >= Layers.Hud and < Layers.Window, TakesPointer: true, Widget.BlocksPointer: true })
            return false;

        var (bounds, edge) = (part.Bounds, HudEdge * ui.PixelsPerUnit);
        return bounds.Size.Y <= HudBarHeight * ui.PixelsPerUnit
            && (bounds.Max.Y >= ui.ScreenRect.Max.Y - edge || bounds.Min.Y <= edge);
    }

    private bool CoversHud(Rect rect)
    {
        foreach (var bar in _hud)
        {
            if (bar.Overlaps(rect))
                return true;
        }

        return false;
    }

    private (Vector2 Offset, int Choice) Take(Sign sign, Rect rect, SignSite site, int choice)
    {
        _taken.Add((rect, site));
        if (sign.Stacks)
            site.StackEnd = rect;
        return (rect.Centre - site.Ground, choice);
    }

    private bool IsHopedFor(Rect rect)
    {
        foreach (var hoped in _hopedFor)
        {
            if (hoped.Overlaps(rect))
                return true;
        }

        return false;
    }

    // A stack grows away from its model; one that stands beside the model keeps flush with that side.
    private static Rect OnStack(Vector2 size, Rect end, Rect model)
    {
        var x = end.Min.X > model.Max.X - 1 ? 0 : end.Max.X < model.Min.X + 1 ? 1 : 0.5f;
        var y = end.Min.Y > model.Max.Y - 1 ? 1 : 0;
        return new Spot(new(x, y), new(x, 1 - y)).Place(size, end).Shift(new(0, y == 1 ? StackGap : -StackGap));
    }

    // The signs of one settlement may stand close together.
    private bool CoversSign(Rect rect, Rect room, SignSite site)
    {
        foreach (var taken in _taken)
        {
            if (taken.Rect.Overlaps(taken.Site == site ? rect : room))
                return true;
        }

        return false;
    }

    private bool CoversModel(Rect rect, SignSite site)
    {
        foreach (var other in _sites)
        {
            if (other != site && other.IsInView && other.Model.Overlaps(rect))
                return true;
        }

        return false;
    }

    private void Advance()
    {
        _isMoving = false;
        foreach (var (sign, site) in _signs)
        {
            if (sign.IsWaiting)
                sign.Overlay.Offset = sign.Place!.Value.Offset;
            _isMoving |= (sign.IsWaiting && IsOccupied(sign.Bounds.Shift(site.Ground))) || sign.Advance(Clock.DeltaTime);
        }
    }

    private bool IsOccupied(Rect rect)
    {
        foreach (var (sign, site) in _signs)
        {
            if (sign.Overlay.Alpha > 0 && sign.Bounds.Shift(site.Ground).Overlaps(rect))
                return true;
        }

        return false;
    }
}
