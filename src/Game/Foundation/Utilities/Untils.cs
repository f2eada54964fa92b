using System.Globalization;

namespace OrvelEngine;

/// <summary>Number formats that are the same in every language.</summary>
public static class Untils
{
    /// <summary>1234567 gives "1.234.567".</summary>
    public static string FormatGold(int gold) => gold.ToString("#,##0", CultureInfo.InvariantCulture).Replace(',', '.');
}
