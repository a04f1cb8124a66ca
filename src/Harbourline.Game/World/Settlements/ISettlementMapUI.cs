namespace Harbourline.World.Settlements;

/// <summary>The overlay that floats over a settlement. A tap on its marker calls <see cref="Settlement.OnSelected"/>.</summary>
public interface ISettlementMapUI<in T> where T : ISettlement
{
    /// <summary>Called once, when the settlement starts.</summary>
    void Setup(T settlement);
}

/// <summary>A city's overlay also has a bar for each direction in which trucks are moving goods.</summary>
public interface ICityMapUI : ISettlementMapUI<ICity>
{
    void ShowAndAnimateDeliverDisposition(float fraction, float remainingSeconds);
    void ShowAndAnimateCollectDisposition(float fraction, float remainingSeconds);
    void HideAllDispositions();
}
