using System.Globalization;
using System.Text.RegularExpressions;

namespace KUVLibsSDK;

/// <summary>Revenue in other currencies, turned into dollars by the configuration's rates; an unknown currency counts as dollars.</summary>
public static partial class KUVLibsCustomEvent
{
    public static double ConvertAdMobRevenueToUsd(long valueMicros, string? currencyCode)
    {
        var amount = valueMicros / (double)AdMobMicrosPerUnit;
        return KUVLibsCustomEventConfig.Instance == null ? amount : ConvertToUsd(amount, currencyCode);
    }

    /// <param name="currency">Looked up as written, except that "USD" is known in any case.</param>
    public static double ConvertToUsd(double amount, string? currency)
    {
        if (string.IsNullOrEmpty(currency) || currency.Equals("USD", StringComparison.OrdinalIgnoreCase)
            || KUVLibsCustomEventConfig.Instance is not { } config
            || !ParseExchangeRatesJson(config.exchangeRates).TryGetValue(currency, out var rate))
        {
            return amount;
        }

        return rate > 0 ? amount / rate : amount;
    }

    /// <summary>Units per dollar by currency code; a later duplicate wins, and an entry that is no number (1.2.3) is skipped.</summary>
    public static Dictionary<string, double> ParseExchangeRatesJson(string? json)
    {
        var rates = new Dictionary<string, double>();
        foreach (Match entry in RateEntry().Matches(json ?? ""))
        {
            if (double.TryParse(entry.Groups[2].Value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var rate))
            {
                rates[entry.Groups[1].Value] = rate;
            }
        }

        return rates;
    }

    [GeneratedRegex("\"([^\"]+)\"\\s*:\\s*([0-9.]+)")]
    private static partial Regex RateEntry();
}
