using System.Globalization;

/// <summary>
/// The level event's button on the home screen: the time left, a lock with the level needed, a badge once the chest can be
/// opened. It takes no room and shows nothing while the event does not run, and looks again once a real second.
/// </summary>
public class BTNLevelEvent : Component
{
    /// <summary>With the level needed and the event's title: the event of the day is not always the same one.</summary>
    public const string LockedToast = "Reach level {0} to unlock {1}!";

    public Label? timeTxt;

    /// <summary>The claim badge.</summary>
    public SceneObject? notice;
    public SceneObject? lockNode;
    public Picture? icon;
    public Color lockedIconColor = new(0.55f, 0.55f, 0.6f, 1);

    /// <summary>Real seconds of the next look.</summary>
    private float _nextUpdate;

    /// <summary>Whether the player could join at the last look.</summary>
    private bool _wasUnlocked = true;

    public void Refresh()
    {
        var running = LevelEventManager.IsRunning;
        var unlocked = LevelEventManager.IsPlayerUnlocked;
        // By index: an enumerator of the list would be garbage once a second.
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            child.SetActive(child == notice ? running && unlocked && LevelEventManager.CanClaimReward
                : child == lockNode ? running && !unlocked
                : running);
        }

        Get<Picture>()?.Enabled = running;
        Get<Button>()?.Enabled = running;
        Get<UiRect>()?.IgnoreLayout = !running;
        if (!running)
        {
            return;
        }

        icon?.Color = unlocked ? Color.White : lockedIconColor;
        // Written over only when it reads otherwise, so that a look that finds the same time makes no garbage.
        Span<char> room = stackalloc char[LevelEventManager.TimeRemainingLength];
        var written = 0;
        if (!unlocked)
        {
            "Lv.".CopyTo(room);
            written = 3 + LevelEventManager.WriteNumber(room[3..], LevelEventManager.MinLevelUnlocked);
        }

        timeTxt?.SetText(unlocked ? LevelEventManager.WriteTimeRemaining(room) : room[..written]);
        if (unlocked && icon != null && !Tweens.IsTweening(icon.Owner) && (!_wasUnlocked || LevelEventManager.CanClaimReward))
        {
            icon.Owner.PunchScale(new Vector3(0.15f), 0.6f, 6, 1).InRealTime();
        }

        _wasUnlocked = unlocked;
    }

    public void Open()
    {
        if (!LevelEventManager.IsRunning)
        {
            return;
        }

        if (!LevelEventManager.IsPlayerUnlocked)
        {
            MessageController.Current?.ShowMsg(
                string.Format(CultureInfo.InvariantCulture, LockedToast, LevelEventManager.MinLevelUnlocked, LevelEventManager.Config?.title));
            Tweens.Kill(Owner, complete: true);
            Owner.PunchRotation(new Vector3(0, 0, 12), 0.4f, 10, 1).InRealTime();
            return;
        }

        PopupController.Current?.OpenPopup(PopupName.LevelEvent, false);
    }

    protected override void OnCreate() => Get<Button>()?.OnClick.Add(Open);

    protected override void OnEnable() => EventManager.AddListener(GameEvent.ClaimRewardEvent, Refresh);

    protected override void OnDisable()
    {
        EventManager.RemoveListener(GameEvent.ClaimRewardEvent, Refresh);
        if (icon != null)
        {
            Tweens.Kill(icon.Owner);
        }
    }

    protected override void OnStart() => Refresh();

    protected override void OnFrame()
    {
        if (Clock.RealTime < _nextUpdate)
        {
            return;
        }

        _nextUpdate = Clock.RealTime + 1;
        Refresh();
    }
}
