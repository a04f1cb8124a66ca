namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>At the head of the screen there is no room above the notice for the harbour master.</summary>
public sealed class NoticeGuide(Banner banner, Widget guide) : Component
{
    protected override void LateUpdate() => guide.Active = !banner.IsAtTop;
}
