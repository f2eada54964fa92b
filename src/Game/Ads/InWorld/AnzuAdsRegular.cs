/// <summary>
/// An ad board that hangs in the world from a rope, with a frame, two cords and two screws, sized to its creative and
/// pressable. Its parts are found by name below its child "AdsNode" (or below itself), unless content sets them.
/// Sizes are in the board's local units.
/// </summary>
public partial class AnzuAdsRegular : Component
{
    public SceneObject? adsNode;
    public AnzuAd? anzuAd;
    public SpriteRenderer? adsRenderer;
    public BoxCollider? adsCollider;
    public AnzuRegularAspectRatio aspectRatio = AnzuRegularAspectRatio.Ratio1_55;
    public InWorldChannel? regular64Channel, regular065Channel, regular133Channel, regular155Channel, regularDynamicChannel;
    public SpriteRenderer? frameRenderer;
    public SpriteRenderer? ropeRenderer;

    /// <summary>Where the rope hangs when the board has no cords.</summary>
    public Vector3 fixedRopeLocalPosition = new(0, 0.91f, 0);

    /// <summary>Largest creative width and height.</summary>
    public Vector2 maximumAdSize = new(1.78f, 1.78f);

    public Vector2 framePadding = new(0.06f, 0.06f);

    /// <summary>Width over height from which a creative counts as wide, and grows by <see cref="wideAdScaleMultiplier"/>.</summary>
    public float wideAdAspectRatioThreshold = 4;

    public float wideAdScaleMultiplier = 1.75f;

    /// <summary>Local height of the creative's top edge, which stays put whatever its shape.</summary>
    public float fixedTopY = 0.89f;

    public SpriteRenderer? cordLeft, cordRight, screwLeft, screwRight;

    /// <summary>Rope height above the frame.</summary>
    public float hangerHeight = 0.2f;

    /// <summary>Screw distance from the frame's side, as a share of the frame's width.</summary>
    public float screwInset = 0.115f;

    public float adCornerRadius = 0.041f;

    /// <summary>An authoring aid that outlines the largest creative; nothing of it runs in the game.</summary>
    public bool drawAdSizeGizmo = true;

    public Sprite? currentSprite;
    public bool isVisible;

    /// <summary>The gate hid the board, and it comes back when the gate opens.</summary>
    public bool waitingForAdsEnabled;

    private Routine? resync;

    /// <summary>The gate is open and the board is switched on.</summary>
    public bool CanShowAds => InWorldAdGate.IsOpen && adsNode is { IsActiveSelf: true };

    public void SetCanShowAds(bool show)
    {
        waitingForAdsEnabled = false;
        ApplyCanShowAds(show);
    }

    public void EnableAdsNode() => SetCanShowAds(true);

    public void DisableAdsNode() => SetCanShowAds(false);

    public void HideUntilAdsEnabled()
    {
        ApplyCanShowAds(false);
        waitingForAdsEnabled = true;
    }

    public InWorldChannel? GetSelectedChannel() => aspectRatio switch
    {
        AnzuRegularAspectRatio.Ratio6_4 => regular64Channel,
        AnzuRegularAspectRatio.Ratio0_65 => regular065Channel,
        AnzuRegularAspectRatio.Ratio1_33 => regular133Channel,
        AnzuRegularAspectRatio.Dynamic => regularDynamicChannel,
        _ => regular155Channel,
    };

    public float GetSelectedAspectRatio() => aspectRatio.Ratio();

    protected override void OnCreate()
    {
        FindParts();
        LoadChannels();
        ApplyChannel();
        if (ropeRenderer != null && cordLeft == null)
            ropeRenderer.Owner.LocalPosition = fixedRopeLocalPosition;
        SetVisible(false);
        Plan();
        InWorldAdGate.SwitchStatistics(Owner);
    }

    protected override void OnEnable()
    {
        if (anzuAd != null)
        {
            anzuAd.OnPlaybackStarted += PlaybackStarted;
            anzuAd.OnChannelEmpty += ChannelEmpty;
        }

        if (!InWorldAdGate.IsOpen)
            HideUntilAdsEnabled();
        else if (adsNode is { IsActiveSelf: true })
            ScheduleResync();
    }

    protected override void OnStart()
    {
        if (anzuAd == null || adsRenderer == null)
        {
            Log.Error("AnzuAdsRegular requires an AnzuAd and SpriteRenderer on its Ads child.");
            Enabled = false;
        }
    }

    protected override void OnDisable()
    {
        CancelResync();
        if (anzuAd != null)
        {
            anzuAd.OnPlaybackStarted -= PlaybackStarted;
            anzuAd.OnChannelEmpty -= ChannelEmpty;
        }
    }

    protected override void OnLateFrame()
    {
        if (ropeRenderer != null && cordLeft == null)
            ropeRenderer.Owner.LocalPosition = fixedRopeLocalPosition;

        if (!InWorldAdGate.IsOpen)
        {
            if (adsNode is { IsActiveSelf: true })
                HideUntilAdsEnabled();
            return;
        }

        if (waitingForAdsEnabled)
        {
            waitingForAdsEnabled = false;
            ApplyCanShowAds(true);
        }

        if (adsRenderer != null && adsRenderer.Sprite != currentSprite)
            FitCurrentCreative();
        if (!isVisible && anzuAd is { PlaybackFullness: > 0 })
            SetVisible(true);
    }

    private void PlaybackStarted()
    {
        if (!InWorldAdGate.IsOpen)
            return;

        FitCurrentCreative();
        SetVisible(true);
    }

    private void ChannelEmpty() => SetVisible(false);

    private void ApplyCanShowAds(bool show)
    {
        FindParts();
        if (adsNode == null)
        {
            Log.Error("AnzuAdsRegular could not find its AdsNode child.");
            return;
        }

        var wanted = show && InWorldAdGate.IsOpen;
        if (adsNode.IsActiveSelf == wanted)
            return;

        if (!wanted)
        {
            CancelResync();
            SetVisible(false);
            currentSprite = null;
            adsNode.SetActive(false);
            return;
        }

        adsNode.SetActive(true);
        SetVisible(false);
        FitCurrentCreative();
        ScheduleResync();
    }

    /// <summary>Shows or hides every drawn part; the gate refuses a show.</summary>
    private void SetVisible(bool visible)
    {
        isVisible = visible && InWorldAdGate.IsOpen;
        var alpha = isVisible ? 1 : 0;
        foreach (var part in (ReadOnlySpan<SpriteRenderer?>)[adsRenderer, frameRenderer, ropeRenderer, cordLeft, cordRight, screwLeft, screwRight])
        {
            if (part != null)
                part.Alpha = alpha;
        }
    }

    private void ScheduleResync()
    {
        CancelResync();
        if (InWorldAdGate.IsOpen && Enabled && Owner.IsActive && anzuAd != null && adsNode is { IsActive: true })
            resync = StartRoutine(Resync(anzuAd, adsNode));
    }

    private IEnumerator<Wait> Resync(AnzuAd ad, SceneObject node)
    {
        yield return Wait.Frame;
        while (!ad.Initialized && node.IsActive)
            yield return Wait.Frame;
        if (InWorldAdGate.IsOpen && node.IsActive)
            ad.Resync();
        resync = null;
    }

    private void CancelResync()
    {
        resync?.Stop();
        resync = null;
    }
}
