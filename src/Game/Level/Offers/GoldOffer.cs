using Assets.Lexora.Scripts;

/// <summary>Every in-level offer costs the same gold; with less, a toast says so and nothing is spent.</summary>
public static class GoldOffer
{
    public const int Price = 500;

    /// <summary>
    /// The offers are on sale only while the level is being played: in the seconds between a win or a loss and its result
    /// screen a hint would cost a star of the win, and a skip, a skewer or more time would be paid for and never used.
    /// </summary>
    public static bool OnSale => LevelController.InPlay;

    /// <summary>Spends the price with the reason, or shows the not-enough-gold toast. Without a save nothing is paid.</summary>
    /// <param name="beforeSpending">Runs once the price is known to be affordable, before it is spent.</param>
    public static bool TryPay(string reason, Action? beforeSpending = null)
    {
        if (PlayerDataManager.Current is not { } save)
        {
            return false;
        }

        if (save.PlayerData.gold < Price)
        {
            MessageController.Current?.ShowMsg(LocalizationManager.Localize("UI.Not_enough_gold"));
            return false;
        }

        beforeSpending?.Invoke();
        save.ChangegGold(-Price, reason);
        return true;
    }
}
