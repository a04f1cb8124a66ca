namespace Harbourline.Minigame.Session;

/// <summary>Shows the game's name while the camera opens on the yard.</summary>
public sealed class TitleBanner(Widget banner) : Component
{
    protected override void Start()
    {
        banner.LocalScale = Vector3.Zero;
        Play(new Sequence()
            .AppendInterval(0.15f)
            .Append(banner.ScaleTo(1, 0.4f).Eased(Ease.OutBack))
            .AppendInterval(1.15f)
            .Append(banner.ScaleTo(1.3f, 0.25f))
            .Join(banner.FadeTo(0, 0.25f))
            .OnComplete(() => banner.Active = false));
    }
}
