using System.Globalization;
using Assets.Lexora.Scripts;
using OrvelEngine;

/// <summary>
/// One task row of the seasonal event: its title, its progress toward the target and its reward, paid once. Paid rows sink to
/// the bottom of their list.
/// </summary>
public class MidAutumnTaskUI : Component
{
    public const string RewardSource = "event";

    public MidAutumnTask task = new();
    public Label? taskTitle;

    /// <summary>Filled by progress over target.</summary>
    public Picture? taskProgressImg;
    public Button? btnClaim;
    public Label? taskProgressTxt;
    public RewardItem? rewardItem;
    public Reward reward = new();
    public SceneObject? checkNode;

    /// <summary>Tells apart rows of the same kind of task.</summary>
    public int taskID;
    public bool isSetup;

    public static string TitleKey(TaskType taskType) => taskType switch
    {
        TaskType.CompleteLevel => "task_complete_level",
        TaskType.ReceivedBonus => "task_received_bonus",
        TaskType.CompleteBBQ => "task_complete_bbq",
        TaskType.PlayTime => "task_play_time",
        TaskType.ReachStar => "task_reach_star",
        TaskType.Login => "task_login",
        _ => "",
    };

    public int Progress => MidAutumnManager.Instance.GetTaskProgress(task.taskType);

    public bool IsPaid => MidAutumnManager.Instance.CheckClaimRewardTask(task.taskType, taskID);

    public void SetUp()
    {
        SetUpAgain();
        isSetup = true;
    }

    /// <summary>The title too: the language may have changed while the popup was closed.</summary>
    public void SetUpAgain()
    {
        var title = TitleKey(task.taskType);
        taskTitle?.Text = title == "" ? "" : LocalizationManager.Localize(title, task.target);
        var shown = Math.Clamp(Progress, 0, Math.Max(task.target, 0));
        taskProgressImg?.Fill = CheckCompleteTask() ? 1 : task.target > 0 ? (float)shown / task.target : 0;
        taskProgressTxt?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shown, task.target);
        rewardItem?.SetUp(reward);
        btnClaim?.Owner.Hide();
        checkNode?.Hide();
        CheckStatus();
    }

    public void CheckStatus()
    {
        var paid = IsPaid;
        checkNode?.SetActive(paid);
        btnClaim?.Owner.SetActive(!paid && CheckCompleteTask());
        if (paid)
        {
            Owner.MoveToLast();
        }
    }

    /// <summary>Pays once: a second tap, or one before the target, finds nothing to pay.</summary>
    public void Claim()
    {
        if (IsPaid || !CheckCompleteTask())
        {
            return;
        }

        MidAutumnManager.Instance.ClaimReward(task.taskType, taskID);
        RewardController.Pay(reward, RewardSource);

        CheckStatus();
        EventManager.CallEvent(GameEvent.ClaimRewardEvent);
    }

    public bool CheckCompleteTask() => Progress >= task.target;

    public bool CheckHasNotice() => CheckCompleteTask() && !IsPaid;

    /// <summary>A developer aid.</summary>
    public void TestIncreaseTask()
    {
        MidAutumnManager.Instance.UpdateEventTask(task.taskType, 1);
        SetUpAgain();
    }

    protected override void OnCreate() => btnClaim?.OnClick.Add(Claim);

    protected override void OnEnable()
    {
        if (isSetup)
        {
            SetUpAgain();
        }
    }

    protected override void OnStart() => SetUp();
}
