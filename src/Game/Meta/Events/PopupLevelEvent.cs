using System.Globalization;

/// <summary>
/// The level event's popup: one cell a link of the chain, the progress toward the chest, the chest itself and a button that
/// plays the next link. It follows the event's changes, and its motion plays on the real clock, so also in a pause.
/// </summary>
public partial class PopupLevelEvent : Popup
{
    public Label? titleTxt;
    public Label? timeTxt;
    public Label? progressTxt;

    /// <summary>Stretched across the bar; its right anchor follows the progress.</summary>
    public UiRect? progressFill;
    public UiRect? progressBar;
    public SceneObject? cellContent;
    public Template? cellTemplate;
    public Button? chestButton;
    public UiRect? chest;

    /// <summary>The shut chest, shown until it is paid.</summary>
    public SceneObject? chestClosedNode;
    public SceneObject? chestNotice;
    public SceneObject? chestClaimedNode;
    public Label? chestHintTxt;
    public Button? btnPlay;
    public Label? btnPlayTxt;
    public UiRect? banner;
    public List<UiRect> floatingDecor = [];

    private readonly List<LevelEventCell> _cells = [];

    /// <summary>Real seconds of the next look at the time left.</summary>
    private float _nextTimeUpdate;

    /// <summary>-1 until something is shown.</summary>
    private float _shownProgress = -1;
    private float _targetProgress;
    private bool _claiming;

    /// <summary>Whether the event ran at the last look at the time.</summary>
    private bool _wasRunning;

    public IReadOnlyList<LevelEventCell> Cells => _cells;

    /// <summary>Cells are only ever added, one for each link.</summary>
    public void Build()
    {
        if (LevelEventManager.Config is not { } config)
        {
            return;
        }

        if (cellTemplate == null || cellContent == null)
        {
            Log.Error("PopupLevelEvent: thiếu cellTemplate/cellContent");
            return;
        }

        titleTxt?.Text = config.title;
        while (_cells.Count < LevelEventManager.LevelCount)
        {
            _cells.Add(cellTemplate.Instantiate<LevelEventCell>(cellContent));
        }
    }

    public void Refresh(bool animate)
    {
        var running = _wasRunning = LevelEventManager.IsRunning;
        var next = LevelEventManager.NextPlayableIndex;
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].SetUp(i, i == next && running);
        }

        var done = LevelEventManager.CompletedCount;
        progressTxt?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, LevelEventManager.LevelCount);
        _targetProgress = Math.Clamp((float)done / Math.Max(LevelEventManager.LevelCount, 1), 0, 1);
        if (animate)
        {
            AnimateProgress(_targetProgress, 0);
        }

        var claimable = LevelEventManager.CanClaimReward;
        var claimed = LevelEventManager.IsRewardClaimed;
        chestNotice?.SetActive(claimable);
        chestClaimedNode?.SetActive(claimed);
        chestClosedNode?.SetActive(!claimed);
        chestHintTxt?.Text = claimed ? "Chest opened!"
            : claimable ? "Tap the chest to open!"
            : string.Format(CultureInfo.InvariantCulture, "Complete all {0} levels\nto open the chest!", LevelEventManager.LevelCount);
        btnPlay?.Owner.SetActive(next >= 0 && running);
        btnPlayTxt?.Text = "PLAY " + (next + 1).ToString(CultureInfo.InvariantCulture);
        if (animate)
        {
            AnimateChestIdle(claimable, 0);
        }

        _nextTimeUpdate = 0;
    }

    /// <summary>Like a cell, it asks whether the event still runs: the window may have closed while the popup stayed open.</summary>
    public void ClickPlay()
    {
        var next = LevelEventManager.NextPlayableIndex;
        if (next >= 0 && LevelEventManager.IsRunning)
        {
            LevelEventManager.Play(next);
        }
    }

    /// <summary>Opens the chest once; a chest that cannot open only shakes, with a word on what it needs.</summary>
    public void ClickChest()
    {
        if (_claiming || chest == null)
        {
            return;
        }
        if (LevelEventManager.CanClaimReward)
        {
            OpenChest(chest.Owner);
            return;
        }

        _chestPunch?.Kill();
        var target = chest.Owner;
        _chestPunch = target.PunchRotation(new Vector3(0, 0, 10), 0.4f, 10, 1).InRealTime()
            .WhenKilled(() => target.LocalRotation = Quaternion.Identity);
        if (!LevelEventManager.IsRewardClaimed)
        {
            MessageController.Current?.ShowMsg(
                string.Format(CultureInfo.InvariantCulture, "Complete all {0} levels to open!", LevelEventManager.LevelCount));
        }
    }

    public void OnDataChanged() => Refresh(true);

    protected override void OnCreate()
    {
        btnPlay?.OnClick.Add(ClickPlay);
        chestButton?.OnClick.Add(ClickChest);
        RecordRestPose();
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ClaimRewardEvent, OnDataChanged);
        _claiming = false;
        RestorePose();
        Build();
        Refresh(false);
        PlayIntro();
        TamselAnalytics.Send("event_open", "event_id", LevelEventManager.EventId, "progress", LevelEventManager.CompletedCount);
    }

    protected override void OnDisable()
    {
        EventManager.RemoveListener(GameEvent.ClaimRewardEvent, OnDataChanged);
        RestorePose();
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime < _nextTimeUpdate)
        {
            return;
        }

        _nextTimeUpdate = Clock.RealTime + 1;
        var running = LevelEventManager.IsRunning;
        timeTxt?.Text = running ? "Ends in " + LevelEventManager.FormatTimeRemaining() : "Event ended";
        if (running != _wasRunning)
        {
            // The window opened or closed while the popup stayed open: the cells and the play button follow.
            _wasRunning = running;
            Refresh(false);
        }
    }
}
