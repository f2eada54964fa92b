public partial class MaxManager
{
    /// <summary>
    /// The last requested place and placement are kept here, so that ShowMRECIfAble can bring the
    /// rectangle back after an app-open ad without its node asking again.
    /// </summary>
    public MRECPosition currentMRECPosition = MRECPosition.bot;
    public List<SceneObject> listMRECNodes = [];
    public string current_mrec_placement = "";
    /// <summary>
    /// The banner is wanted while this list has an entry and the hiding list has none; one hiding
    /// node outweighs any number of showing ones.
    /// </summary>
    public List<SceneObject> listShowBannerNodes = [];
    public List<SceneObject> listHiddenBannerNodes = [];

    /// <summary>
    /// Without a remote config the banner is allowed.
    /// </summary>
    public bool CheckCanShowBanner() => FirebaseRemoteConfigManager.Current?.config.ads_banner_on_off ?? true;

    public bool CheckCanShowMREC() => FirebaseRemoteConfigManager.Current?.config.ads_mrec_on_off ?? true;

    public void ShowBanner()
    {
        // A request made before the service has started is dropped, not queued.
        if (!isInited || !CheckCanShowBanner())
            return;

        // The flag keeps repeated requests, such as several screens registering in turn, from
        // calling the service again while the banner is up.
        if (!isShowingBanner)
            service.ShowBanner(BANNER_KEY);
        isShowingBanner = true;
    }

    public void HiddenBanner()
    {
        isShowingBanner = false;
        service.HideBanner(BANNER_KEY);
    }

    public void ShowBannerAdsIfAble()
    {
        if (listShowBannerNodes.Count > 0 && listHiddenBannerNodes.Count == 0)
            ShowBanner();
    }

    public void RegisterShowBannerNode(SceneObject node)
    {
        AddOnce(listShowBannerNodes, node);
        if (listHiddenBannerNodes.Count == 0)
            ShowBanner();
    }

    /// <summary>
    /// The banner goes only with the last showing node: with two listed, removing one leaves it up.
    /// </summary>
    public void RemoveShowBannerNode(SceneObject node)
    {
        listShowBannerNodes.Remove(node);
        if (listShowBannerNodes.Count == 0)
            HiddenBanner();
    }

    public void RegisterHideBannerNode(SceneObject node)
    {
        AddOnce(listHiddenBannerNodes, node);
        if (listHiddenBannerNodes.Count > 0)
            HiddenBanner();
    }

    /// <summary>
    /// The banner returns only when this was the last hiding node and a showing node is still
    /// listed.
    /// </summary>
    public void RemoveHideBannerNode(SceneObject node)
    {
        listHiddenBannerNodes.Remove(node);
        ShowBannerAdsIfAble();
    }

    public void ShowMREC(MRECPosition position)
    {
        // Stored before the remote switch is read, so the place is remembered even when nothing is
        // shown.
        currentMRECPosition = position;
        if (!CheckCanShowMREC())
            return;

        // The bottom place is worked out at each show, so it follows the screen values of that
        // moment.
        if (position == MRECPosition.bot)
            service.UpdateMrecPosition(MREC_KEY, GetMRECBotPosition());
        else
            service.UpdateMrecPosition(MREC_KEY, MediationPosition.Centered);
        service.ShowMrec(MREC_KEY);
        SendMrecShown(current_mrec_placement);
    }

    public void ShowMRECIfAble()
    {
        if (listMRECNodes.Count > 0)
            ShowMREC(currentMRECPosition);
    }

    /// <summary>
    /// Place and placement belong to the manager, not to the node: the latest registration sets
    /// them for the whole list. Registering a listed node again adds no second entry but does show
    /// the rectangle anew.
    /// </summary>
    public void RegisterMRECNode(SceneObject node, MRECPosition position, string mrec_placement)
    {
        current_mrec_placement = mrec_placement;
        currentMRECPosition = position;
        AddOnce(listMRECNodes, node);
        ShowMREC(position);
    }

    public void RemoveMRECNode(SceneObject node)
    {
        // Removing a node that was not listed changes nothing; the rectangle is hidden only when a
        // real removal empties the list.
        if (listMRECNodes.Remove(node) && listMRECNodes.Count == 0)
            HideMREC();
    }

    /// <summary>
    /// The service is set in OnCreate, and a refused second copy never gets one, so the call allows
    /// for null.
    /// </summary>
    public void HideMREC() => service?.HideMrec(MREC_KEY);

    public void HiddenBannerAndMREC()
    {
        HiddenBanner();
        HideMREC();
    }

    public void HiddenBannerAndMRECInstant() => HiddenBannerAndMREC();

    /// <summary>The same place as the ad module's rectangle: centred above the banner.</summary>
    public Vector2 GetMRECBotPosition() => MaxServiceCalls.MrecBottomPosition(service);

    public float GetScreenRatio() => MaxServiceCalls.ScreenRatio();

    /// <summary>
    /// Keeps each node single, so one removal is enough to take it off the list.
    /// </summary>
    private static void AddOnce(List<SceneObject> list, SceneObject node)
    {
        if (!list.Contains(node))
            list.Add(node);
    }

    private void StartBanner()
    {
        service.CreateBanner(BANNER_KEY, MediationPosition.BottomCenter);
        service.SetBannerExtraParameter(BANNER_KEY, "adaptive_banner", "false");
        service.Banner.RevenuePaid += (_, ad) => OnMain(() => OnRevenuePaid(ad));
    }

    private void StartMREC()
    {
        service.CreateMrec(MREC_KEY, MediationPosition.BottomCenter);
        service.StartMrecAutoRefresh(MREC_KEY);
        var reports = service.Mrec;
        reports.Loaded += (_, _) => OnMain(() =>
        {
            Log.Info("Load MREC SUCCESS");
            // The rectangle refreshes by itself, so a load can finish while no screen wants it; it
            // is then hidden again.
            if (listMRECNodes.Count == 0)
                HideMREC();
        });
        reports.LoadFailed += (_, _) => OnMain(() => Log.Info("Load MREC FAILD"));
        reports.Clicked += (_, _) => OnMain(() => Log.Info(" MREC CLICK"));
        reports.RevenuePaid += (_, ad) => OnMain(() => OnRevenuePaid(ad));
    }
}
