using Harbourline.World.Settlements;

namespace Harbourline.Workbench.Headless;

public static class UnlockVerbs
{
    extension(HeadlessGame game)
    {
        /// <summary>Taps a locked port or city, and waits for the popup that answers.</summary>
        public HeadlessGame AskToUnlock(string name) =>
            game.Tap(game.Settlement(name)).RunUntil(() => game.Shows("UnlockPopup"), 3);

        /// <summary>Unlocks a port or a city by pointer, at its price. Fails when the game refuses.</summary>
        public HeadlessGame PayToUnlock(string name)
        {
            game.AskToUnlock(name).Tap("UnlockPopup/Confirm");
            return game.Settlement(name).IsUnlocked()
                ? game.RunUntil(() => !game.Shows("UnlockPopup"), 3)
                : throw new InvalidOperationException($"{name} cannot be unlocked now, with {game.Coins} coins");
        }

        public Settlement Settlement(string name) => game.Network.Settlements.First(settlement => settlement.GetName() == name);
    }
}
