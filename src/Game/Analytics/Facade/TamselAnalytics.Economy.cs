/// <summary>Gold earned and spent, boosters used and features unlocked, each at the <see cref="CurrentLevel"/>.</summary>
public static partial class TamselAnalytics
{
    public const string CurrencyGold = "gold";

    /// <param name="source">The change's reason, such as "level_reward".</param>
    public static void EarnCurrency(string currency, long value, string source)
    {
        Send("earn_virtual_currency", "level", CurrentLevel, "virtual_currency_name", currency, "value", value, "source", source);
        UpdateCoinBalanceProperty();
    }

    /// <param name="value">The amount spent, positive.</param>
    public static void SpendCurrency(string currency, long value, string itemName)
    {
        Send("spend_virtual_currency", "level", CurrentLevel, "virtual_currency_name", currency, "value", value,
            "item_name", itemName);
        UpdateCoinBalanceProperty();
    }

    /// <param name="source">"inventory", "ads" or "coin".</param>
    public static void BoosterUse(string boosterName, string source) =>
        Send("booster_use", "level", CurrentLevel, "booster_name", boosterName, "source", source);

    public static void FeatureUnlock(string featureName) =>
        Send("feature_unlock", "level", CurrentLevel, "feature_name", featureName);
}
