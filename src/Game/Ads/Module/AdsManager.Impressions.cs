public partial class AdsManager
{
    /// <summary>Every paid impression of every network, for the analytics side. Listeners come and go at any time.</summary>
    public static event Action<AdImpressionInfor>? OnAdsImpression;

    /// <summary>Hands the record to every listener in the order they were added; with none it is dropped.</summary>
    public static void RaiseAdsImpression(AdImpressionInfor infor) => OnAdsImpression?.Invoke(infor);

    [RunHook(RunStage.Reset)]
    private static void ResetImpressions() => OnAdsImpression = null;
}
