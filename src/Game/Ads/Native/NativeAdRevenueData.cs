/// <summary>What a revenue message of the native ads library carries, read from its JSON by exact key.</summary>
public sealed class NativeAdRevenueData
{
    public string? adUnitId;

    /// <summary>Micros of the currency unit: millionths.</summary>
    public double revenue;
}
