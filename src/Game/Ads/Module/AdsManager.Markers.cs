/// <remarks>
/// Banner and MREC follow the screens' markers: a view shows while the rule allows it, at least one show marker is active
/// and no hide marker is. The state is worked out at every marker change and every load of the view, never in between.
/// </remarks>
public partial class AdsManager
{
    private readonly List<SceneObject> listShowBannerNode = [];
    private readonly List<SceneObject> listHideBannerNode = [];
    private readonly List<SceneObject> listShowMRECNode = [];
    private readonly List<SceneObject> listHideMRECNode = [];

    public void RegisterShowBanner(SceneObject? node) => Register(listShowBannerNode, node, RefreshBannerState);

    public void RegisterHideBanner(SceneObject? node) => Register(listHideBannerNode, node, RefreshBannerState);

    public void RegisterShowMREC(SceneObject? node) => Register(listShowMRECNode, node, RefreshMRECState);

    public void RegisterHideMREC(SceneObject? node) => Register(listHideMRECNode, node, RefreshMRECState);

    public void RemoveShowBanner(SceneObject? node) => Remove(listShowBannerNode, node, RefreshBannerState);

    public void RemoveHideBanner(SceneObject? node) => Remove(listHideBannerNode, node, RefreshBannerState);

    public void RemoveShowMREC(SceneObject? node) => Remove(listShowMRECNode, node, RefreshMRECState);

    public void RemoveHideMREC(SceneObject? node) => Remove(listHideMRECNode, node, RefreshMRECState);

    public void ShowBanner() => RefreshBannerState();

    public void ShowMREC() => RefreshMRECState();

    /// <summary>Hides the view now; the markers stay, and the next change decides again.</summary>
    public void HideBanner() => Hide(BannerAdapter, static each => each.HideBanner());

    public void HideMREC() => Hide(MRECAdapter, static each => each.HideMREC());

    private void RefreshBannerState() => RefreshView(BannerAdapter, showRule.CanShowBanner, listShowBannerNode, listHideBannerNode,
        "banner", static each => each.HideBanner(), static (each, bundle) => each.ShowBanner(bundle), BannerLoadFailed);

    private void RefreshMRECState() => RefreshView(MRECAdapter, showRule.CanShowMREC, listShowMRECNode, listHideMRECNode,
        "MREC", static each => each.HideMREC(), static (each, bundle) => each.ShowMREC(bundle), MRECLoadFailed);

    /// <summary>
    /// Shows the view when the rule allows it, a show marker is active and no hide marker is; hides it otherwise. The view is
    /// asked to show also before its first load, and shows once it has one.
    /// </summary>
    private static void RefreshView(IAdsAdapter? adapter, Func<bool> ruleAllows, List<SceneObject> shows, List<SceneObject> hides,
        string word, Action<IAdsAdapter> hide, Action<IAdsAdapter, AdsCallback> show, Action<string> loadFailed)
    {
        if (!Started(adapter))
        {
            return;
        }

        if (!ruleAllows() || shows.Count == 0 || hides.Count > 0)
        {
            Hide(adapter, hide);
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () => Log.Info($"Show {word} success"),
            onFail = reason => Log.Warning($"Show {word} failed: {reason}"),
        };
        ShowView(adapter!, show, bundle, loadFailed);
    }

    /// <summary>A view whose show throws counts as failed to load, as a load failure would have it.</summary>
    private static void ShowView(
        IAdsAdapter adapter, Action<IAdsAdapter, AdsCallback> show, AdsCallback bundle, Action<string> loadFailed)
    {
        try
        {
            show(adapter, bundle);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            loadFailed(error.Message);
        }
    }

    private void BannerLoadFailed(string reason)
    {
        Log.Warning("Load banner failed: " + reason);
        IsBannerReady = false;
    }

    private void MRECLoadFailed(string reason)
    {
        Log.Warning("Load MREC failed: " + reason);
        IsMRECReady = false;
    }

    private static void Register(List<SceneObject> list, SceneObject? node, Action refresh)
    {
        if (node == null)
        {
            return;
        }

        if (!list.Contains(node))
        {
            list.Add(node);
        }

        refresh();
    }

    private static void Remove(List<SceneObject> list, SceneObject? node, Action refresh)
    {
        if (node == null)
        {
            return;
        }

        list.Remove(node);
        refresh();
    }

    private static void Hide(IAdsAdapter? adapter, Action<IAdsAdapter> hide)
    {
        if (adapter == null)
        {
            return;
        }

        try
        {
            hide(adapter);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
