namespace Harbourline.Presentation.Upgrades;

/// <summary>A slot for each level of an upgrade track.</summary>
public sealed class UpgradesBar(Func<Image> slotTemplate, Sprite filledSlot, Sprite emptySlot) : Component
{
    public void Init(int filled, int all)
    {
        Node.DestroyChildren();
        for (var i = 0; i < all; i++)
            Node.Add(slotTemplate()).Sprite = i < filled ? filledSlot : emptySlot;
    }
}
