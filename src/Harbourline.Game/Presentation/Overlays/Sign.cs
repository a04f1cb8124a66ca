namespace Harbourline.Presentation.Overlays;

/// <summary>When there is not room for all signs, the earlier ranks get it.</summary>
public enum SignRank
{
    Invitation, Padlock, PortName, PortTag, PortEmblem, Warning, CityName, CityEmblem, Goods, Trucks, InvitedName, LockedName,
}

/// <summary>
/// One piece of a settlement's overlay. It asks for room while it is wanted and its parent is active; the
/// <see cref="SignArranger"/> says where it goes, and it fades or glides there.
/// </summary>
public sealed class Sign(SignRank rank, params Spot[] spots) : Component
{
    private const float FadeTime = 0.14f;

    // In units. A sign glides no farther than this: it fades out and in again rather than cross its model.
    private const float LongestGlide = 60;
    private const float GlideSpeed = 600;

    public SignRank Rank => rank;
    public Spot[] Spots => spots;
    public WorldOverlay Overlay => (WorldOverlay)Node;
    public bool IsWanted { get; set; } = true;

    /// <summary>A fuller sign that says the same. This one is shown only when that one finds no room.</summary>
    public Sign? StandsInFor { get; init; }

    /// <summary>Signs that stack keep together: each tries first to lean on the one placed before it.</summary>
    public bool Stacks { get; init; }

    /// <summary>A later sign that belongs right next to this one, which prefers a spot with room for both.</summary>
    public Sign? Follower { get; set; }

    /// <summary>It is left out when the map is zoomed out beyond this level.</summary>
    public float FarthestZoom { get; init; } = 1;

    /// <summary>It grows and shrinks with its model. Not for a sign with text, which must keep its size.</summary>
    public bool ScalesWithModel { get; init; }

    /// <summary>Where it is drawn now, in units from its settlement's place on the screen.</summary>
    internal Rect Bounds => new(Overlay.Offset - Size / 2, Overlay.Offset + Size / 2);

    /// <summary>The room that it asked for when the signs were last arranged; zero for none.</summary>
    internal Vector2 Claim { get; private set; }

    /// <summary>Where its middle belongs, in units from its settlement, and which of its choices that is.</summary>
    internal (Vector2 Offset, int Choice)? Place { get; set; }

    /// <summary>Whether it is about to appear, which it may do only where nothing else is still fading out.</summary>
    internal bool IsWaiting => Place is not null && Overlay.Alpha == 0;

    /// <summary>Whether one of the fuller signs that it stands in for has found room.</summary>
    internal bool IsNeedless => StandsInFor is { } fuller && (fuller.Place is not null || fuller.IsNeedless);

    private Vector2 Size => Overlay.Size * Overlay.LocalScale.X;

    /// <summary>True when the claim has changed.</summary>
    internal bool RenewClaim(SignSite site, float zoom)
    {
        var previous = Claim;
        var isDue = site.IsInView && IsWanted && zoom <= FarthestZoom && Node.ActiveInHierarchy;
        if (isDue && ScalesWithModel)
            Overlay.LocalScale = new(site.Scale);
        Claim = isDue ? Size : default;
        return Claim != previous;
    }

    /// <summary>Takes a step toward its place. False once it is at rest.</summary>
    internal bool Advance(float deltaTime)
    {
        var (overlay, goal) = (Overlay, Place?.Offset);
        var way = goal - overlay.Offset ?? default;
        var (distance, stride) = (way.Length(), GlideSpeed * deltaTime);
        var isShown = goal is not null && distance <= LongestGlide;
        if (isShown)
            overlay.Offset = distance <= stride ? goal!.Value : overlay.Offset + way * stride / distance;

        overlay.Alpha = Interpolation.Clamp01(overlay.Alpha + (isShown ? deltaTime : -deltaTime) / FadeTime);
        overlay.IgnoresPointer = !isShown;
        return goal is null ? overlay.Alpha > 0 : overlay.Alpha < 1 || overlay.Offset != goal;
    }

    protected override void OnDisable() => Overlay.Alpha = 0;
}
