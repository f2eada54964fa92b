public partial class AdsManager
{
    private static Action<AdImpressionInfor>? impressionListeners;

    /// <summary>Every paid impression of every network, for the analytics side. Listeners come and go at any time.</summary>
    public static event Action<AdImpressionInfor> OnAdsImpression
    {
        add => impressionListeners += value;
        remove => impressionListeners -= value;
    }

    /// <summary>Hands the record to every listener in the order they were added; with none it is dropped.</summary>
    public static void RaiseAdsImpression(AdImpressionInfor infor) => impressionListeners?.Invoke(infor);

    [RunHook(RunStage.Reset)]
    private static void ResetImpressions() => impressionListeners = null;
}
