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

    private void RefreshBannerState()
    {
        var adapter = BannerAdapter;
        if (!Started(adapter))
        {
            return;
        }

        if (!showRule.CanShowBanner() || listShowBannerNode.Count == 0 || listHideBannerNode.Count > 0)
        {
            Hide(adapter, static each => each.HideBanner());
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () => Log.Info("Show banner success"),
            onFail = reason => Log.Warning("Show banner failed: " + reason),
        };
        ShowView(adapter!, static (each, bundle) => each.ShowBanner(bundle), bundle, BannerLoadFailed);
    }

    private void RefreshMRECState()
    {
        var adapter = MRECAdapter;
        if (!Started(adapter))
        {
            return;
        }

        if (!showRule.CanShowMREC() || listShowMRECNode.Count == 0 || listHideMRECNode.Count > 0)
        {
            Hide(adapter, static each => each.HideMREC());
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () => Log.Info("Show MREC success"),
            onFail = reason => Log.Warning("Show MREC failed: " + reason),
        };
        ShowView(adapter!, static (each, bundle) => each.ShowMREC(bundle), bundle, MRECLoadFailed);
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
