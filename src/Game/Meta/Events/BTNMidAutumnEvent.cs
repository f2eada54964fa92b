/// <summary>
/// The seasonal event's button: shown while its remote switch is on and the player has more than one level open, with a badge
/// when a reward waits. It does not look at the end date: after it the popup says that the event has ended.
/// </summary>
public class BTNMidAutumnEvent : Component
{
    public SceneObject? notice;

    /// <summary>The popup in the scene, asked for the badge and opened by the tap.</summary>
    public PopupSaleMidAutumn? popupSaleMidAutumn;

    private bool _waitingForRemote;

    public void Check()
    {
        if ((PlayerDataManager.Current?.PlayerData.ListLevelUnlocked.Count ?? 0) <= 1)
        {
            Owner.Hide();
            return;
        }

        if (notice != null && popupSaleMidAutumn != null)
        {
            notice.SetActive(popupSaleMidAutumn.CheckHasNotice());
        }
    }

    public void Open()
    {
        if (popupSaleMidAutumn != null && PopupController.Current is { } popups)
        {
            popups.dicPopups.TryAdd(PopupName.MidAutumn, popupSaleMidAutumn);
            popups.OpenPopup(PopupName.MidAutumn, false);
        }
    }

    protected override void OnCreate() => Get<Button>()?.OnClick.Add(Open);

    protected override void OnEnable() => EventManager.AddListener(GameEvent.ClaimRewardEvent, Check);

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ClaimRewardEvent, Check);

    /// <summary>
    /// The switch is the remote one: until its value has come, the button stands unseen and untouchable, and decides then.
    /// </summary>
    protected override void OnStart()
    {
        if (FirebaseRemoteConfigManager.Current is { isGetDataFromRemote: false })
        {
            SetSeen(false);
            _waitingForRemote = true;
            return;
        }

        ApplySwitch();
    }

    protected override void OnFrame()
    {
        if (_waitingForRemote && FirebaseRemoteConfigManager.Current is not { isGetDataFromRemote: false })
        {
            _waitingForRemote = false;
            SetSeen(true);
            ApplySwitch();
        }
    }

    private void ApplySwitch()
    {
        if (FirebaseRemoteConfigManager.Current is { } remote && !remote.config.config_event_mid_autumn_on_off)
        {
            Owner.Hide();
            return;
        }

        Check();
    }

    private void SetSeen(bool seen)
    {
        foreach (var child in Owner.Children)
        {
            if (child != notice)
            {
                child.SetActive(seen);
            }
        }

        notice?.SetActive(false);
        Get<Picture>()?.Enabled = seen;
        Get<Button>()?.Enabled = seen;
    }
}
