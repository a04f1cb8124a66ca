/*
 * Raises onClick when a press and its release on the collider lie close together, unless the
 * interface covers the pointer or another click has just been accepted.
 */
using Harbourline.App.Ui;
using Harbourline.Engine.Picking;

namespace Harbourline.World.Settlements;

/// <summary>Tells a tap on a collider from a pan that happens to start and end on it.</summary>
public sealed class Clickable(SphereCollider collider) : Component
{
    /// <summary>In fractions of the screen.</summary>
    private const float MaxTapTravel = 0.025f;

    private const float RearmSeconds = 0.2f;

    private CustomInputModule _inputModule = null!;
    private Vector2 _initialMousePos;
    private bool _clicked;

    public event Action? onClick;

    public bool BlockedByUI { get; init; } = true;

    public void Construct(CustomInputModule inputModule) => _inputModule = inputModule;

    protected override void OnCreate()
    {
        // Dividing by the screen size makes the tap limit independent of resolution: 0.025 is 48
        // pixels across a screen 1920 wide.
        collider.Pressed += point => _initialMousePos = point / Stage.Screen.Size;
        collider.Released += point => Run(OnReleased(point / Stage.Screen.Size));
    }

    private async Flow OnReleased(Vector2 position)
    {
        var isPan = Vector2.Distance(position, _initialMousePos) > MaxTapTravel;
        if (isPan || (BlockedByUI && _inputModule.IsPointerOverUI()) || _clicked)
            return;

        onClick?.Invoke();
        _clicked = true;
        // Releases in this interval are ignored, so a quick double tap counts once.
        await Delay(RearmSeconds);
        _clicked = false;
    }
}
