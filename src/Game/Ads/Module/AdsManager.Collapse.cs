public partial class AdsManager
{
    /// <summary>
    /// Started is false for a null adapter, so the second test runs only on a real one; a readiness
    /// check that throws is logged and counts as not ready.
    /// </summary>
    public bool CheckCanShowCollapse() =>
        Started(CollapseAdapter) && Answers(CollapseAdapter!, static each => each.IsCollapseReady());

    /// <summary>The collapsible banner has no markers of its own to follow: it stays until something hides it.</summary>
    public void ShowCollapseAds()
    {
        var adapter = CollapseAdapter;
        if (!Started(adapter))
        {
            return;
        }

        if (!showRule.CanShowNativeCollapse())
        {
            Log.Info("!showRule.CanShowNativeCollapse()");
            return;
        }

        // The load's bundle only logs its outcome, so this request ends here and a later call has
        // to show the banner.
        if (!CheckCanShowCollapse())
        {
            Log.Info("Collapse not ready");
            LoadCollapseAds();
            return;
        }

        // Set only once every check has passed, and before the adapter can act on the request.
        skipNextAOAResume = true;
        var bundle = new AdsCallback
        {
            onSuccess = () => Log.Info("Show collapse success"),
            onClicked = () => Log.Info("Collapse clicked"),
            onDisplay = () => Log.Info("Collapse displayed"),
            onFail = reason => Log.Warning("Show collapse failed: " + reason),
        };
        Request(adapter!, static (each, bundle) => each.ShowCollapse(bundle), bundle);
    }

    /// <summary>
    /// Looks the adapter up directly because GetAdapter would log an error for a missing one after
    /// initialization.
    /// </summary>
    public void HideCollapseAds() =>
        Hide(adapters.GetValueOrDefault(AdsConfig.Current?.collapseAdsNetwork ?? AdsNetworkType.None), static each => each.HideCollapse());
}
