using Harbourline.Economy.Goods;

namespace Harbourline.Market;

/// <summary>Tells the market which goods the player has been asked to handle, so that it can put them within reach.</summary>
public interface IGoodsDemand
{
    /// <summary>The number of active quests that name this kind.</summary>
    int CountQuestsAbout(GoodsType goods);
}
