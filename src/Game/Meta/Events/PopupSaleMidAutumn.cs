using Assets.Lexora.Scripts;
using OrvelEngine;

/// <summary>
/// The seasonal event's popup: the time left, a row for each task, and a final reward once every task is complete. It stays
/// in the home scene, hidden, because the entry button asks it whether something waits to be claimed.
/// </summary>
public class PopupSaleMidAutumn : Popup
{
    public const string EndedKey = "UI.Event_is_ended";
    public const string RewardSource = "event";

    /// <summary>Paid once every task is complete.</summary>
    public List<Reward> listReward = [];

    /// <summary>Shows the final reward, one view an entry.</summary>
    public List<RewardItem> listRewardItem = [];
    public Label? timeRemainingTxt;
    public List<MidAutumnTaskUI> listTask = [];
    public Button? btnClaimLastReward;
    public SceneObject? checkClaimReward;

    public void SetUpUI()
    {
        btnClaimLastReward?.Owner.Hide();
        checkClaimReward?.Hide();
        if (!CheckCompleteAllTask())
        {
            return;
        }

        var paid = MidAutumnManager.Instance.CheckClaimLastReward();
        checkClaimReward?.SetActive(paid);
        btnClaimLastReward?.Owner.SetActive(!paid);
    }

    public bool CheckCompleteAllTask() => listTask.TrueForAll(row => row.CheckCompleteTask());

    /// <summary>Credited through the save when there is no reward popup to do it; a second tap pays nothing.</summary>
    public void ClaimLastReward()
    {
        var season = MidAutumnManager.Instance;
        if (season.CheckClaimLastReward() || !CheckCompleteAllTask())
        {
            return;
        }

        season.ClaimLastReward();
        RewardController.Pay(listReward, RewardSource);

        SetUpUI();
        EventManager.CallEvent(GameEvent.ClaimRewardEvent);
    }

    public bool CheckHasNotice() =>
        (CheckCompleteAllTask() && !MidAutumnManager.Instance.CheckClaimLastReward()) || listTask.Exists(row => row.CheckHasNotice());

    public string FormatRemainingTime(TimeSpan left) => SeasonCountdown.Format(left);

    protected override void OnCreate() => btnClaimLastReward?.OnClick.Add(ClaimLastReward);

    /// <summary>Redrawn at each opening, as its rows are; not while it stays open.</summary>
    protected override void OnEnable()
    {
        var season = MidAutumnManager.Instance;
        timeRemainingTxt?.Text = season.CheckEventIsActive()
            ? FormatRemainingTime(SeasonCountdown.Until(season.GetEndTimeEvent()))
            : LocalizationManager.Localize(EndedKey);
        for (var i = 0; i < listRewardItem.Count && i < listReward.Count; i++)
        {
            listRewardItem[i].SetUp(listReward[i]);
        }

        SetUpUI();
    }
}
