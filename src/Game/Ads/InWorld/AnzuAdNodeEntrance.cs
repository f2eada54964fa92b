/// <summary>
/// An in-world ad on the interface that slides in from a screen edge when its creative starts, stays a while and slides
/// out again, at most once per activation. Positions are the node's anchored positions, in its parent's units.
/// </summary>
public partial class AnzuAdNodeEntrance : Component
{
    public AnzuAd? anzuAd;
    public UiRect? adNode;
    public Graphic? adBackground;

    /// <summary>Gap kept beyond the screen edge while hidden, in canvas units.</summary>
    public float offscreenPadding = 16;

    public AnzuAdSlideDirection slideDirection = AnzuAdSlideDirection.Top;

    /// <summary>Seconds of each slide, in real time.</summary>
    public float duration = 0.6f;

    /// <summary>Seconds on screen between the slides.</summary>
    public float visibleDuration = 5;

    /// <summary>Of the slide in; the slide out always eases in-cubic.</summary>
    public Ease ease = Ease.OutCubic;

    public Vector2 targetPosition;
    public Vector2 hiddenPosition;
    public UiRect? canvasRect;
    public Tween? entranceTween;
    public bool acceptsPlayback;
    public bool hasPlayed;

    private Routine? arming;

    /// <summary>Bound to the node's button.</summary>
    public void OnAdClicked()
    {
        if (anzuAd is { IsClickable: true })
            anzuAd.Interact(0);
    }

    protected override void OnCreate()
    {
        anzuAd ??= Owner.GetInChildren<AnzuAd>(includeInactive: true);
        adNode ??= Owner.Children.FirstOrDefault(child => child.Name == "AdsNode")?.Get<UiRect>() ?? Get<UiRect>();
        canvasRect ??= Owner.GetInParents<Canvas>()?.Get<UiRect>();
        InWorldAdGate.SwitchStatistics(Owner);
        if (adNode == null)
        {
            Log.Error("AnzuAdNodeEntrance needs a UiRect, on its child \"AdsNode\" or on itself.");
            Enabled = false;
            return;
        }

        adBackground ??= adNode.Owner.Children.FirstOrDefault(child => child.Name == "AdsBackround")?.Get<Graphic>();
        Fade(0);
        targetPosition = adNode.AnchoredPosition;
        hiddenPosition = HiddenPosition();
        adNode.AnchoredPosition = hiddenPosition;
    }

    protected override void OnStart()
    {
        if (anzuAd == null)
        {
            Log.Error("AnzuAdNodeEntrance could not find an AnzuAd component.");
            Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        if (adNode == null)
            return;

        (acceptsPlayback, hasPlayed) = (false, false);
        StopSlide();
        Fade(0);
        adNode.Owner.SetActive(true);
        hiddenPosition = HiddenPosition();
        adNode.AnchoredPosition = hiddenPosition;
        if (!InWorldAdGate.IsOpen)
        {
            HideNode();
            return;
        }

        if (anzuAd != null)
        {
            anzuAd.OnPlaybackStarted += PlaybackStarted;
            anzuAd.OnChannelEmpty += HideNode;
        }

        arming = StartRoutine(Arm());
    }

    protected override void OnDisable()
    {
        if (anzuAd != null)
        {
            anzuAd.OnPlaybackStarted -= PlaybackStarted;
            anzuAd.OnChannelEmpty -= HideNode;
        }

        arming?.Stop();
        acceptsPlayback = false;
        StopSlide();
    }

    protected override void OnFrame()
    {
        if (!InWorldAdGate.IsOpen)
        {
            if (acceptsPlayback || hasPlayed || adNode is { Owner.IsActiveSelf: true })
                HideNode();
            return;
        }

        if (acceptsPlayback && !hasPlayed && anzuAd is { PlaybackFullness: > 0 })
            Enter();
    }

    private IEnumerator<Wait> Arm()
    {
        yield return Wait.Frame;
        if (Enabled && Owner.IsActive && anzuAd != null && InWorldAdGate.IsOpen)
        {
            acceptsPlayback = true;
            anzuAd.Resync();
        }
    }

    private void PlaybackStarted()
    {
        if (acceptsPlayback)
            Enter();
    }

    private void Fade(float alpha)
    {
        if (adBackground != null)
            adBackground.Alpha = alpha;
    }

    private void StopSlide()
    {
        entranceTween?.Kill();
        entranceTween = null;
    }
}
