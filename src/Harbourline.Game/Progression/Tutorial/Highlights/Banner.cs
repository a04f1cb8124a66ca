/*
 * Shows a translated line at either end of the screen and keeps it in the current language while
 * enabled. Construct must come before the component is enabled, and Show before any translation,
 * since it stores the key that Translate looks up.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Texts;

namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>One line of guidance with a picture, at the foot or the head of the screen.</summary>
public sealed class Banner(UIActiveAnimation animation, Image icon, Label text) : Component
{
    public const float FootMargin = 36;
    public const float TopMargin = 14;

    private ILocalisationService _localisation = null!;
    private string? _key;

    public Image Icon => icon;

    public bool IsShown => animation.Active;
    public bool IsAtTop { get; private set; }

    /// <summary>In units.</summary>
    public Vector2 Size => ((Widget)Node).Size;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public void Show(string key, bool isAtTop = false)
    {
        // Kept so that a change of language can look the same text up again. Text and place are
        // both set before the banner is activated, so it appears complete.
        _key = key;
        Translate();
        MoveTo(isAtTop);
        animation.Active = true;
    }

    /// <summary>
    /// Also called for a banner on show, to change ends without touching its text. The offset is
    /// negative at the top because it points inward, down from the edge.
    /// </summary>
    public void MoveTo(bool isAtTop)
    {
        IsAtTop = isAtTop;
        ((Widget)Node).At(isAtTop ? Anchor.Top : Anchor.Bottom, 0, isAtTop ? -TopMargin : FootMargin);
    }

    public void Hide() => animation.Active = false;

    protected override void OnEnable() => _localisation.LanguageUpdated += Translate;

    protected override void OnDisable() => _localisation.LanguageUpdated -= Translate;

    private void Translate() => text.SetText(_localisation, _localisation.Get(_key!));
}
