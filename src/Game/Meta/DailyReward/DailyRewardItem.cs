using Assets.Lexora.Scripts;
using OrvelEngine;

/// <summary>One day's tile of the daily reward popup: claimed, claimable today, or locked; its button claims it.</summary>
public class DailyRewardItem : Component
{
    /// <summary>The tile's day, 0 to 6.</summary>
    public int day;
    public List<Reward> listReward = [];
    public SceneObject? checkNode;
    public SceneObject? lockNode;
    public SceneObject? activeNode;
    public Label? dayTxt;

    /// <summary>One view of a reward, carrying a <see cref="RewardItem"/>; one is made for each reward, under the content.</summary>
    public Template? rewardPrefab;
    public SceneObject? rewardContent;

    public const string RewardSource = "daily_reward";

    public bool CheckCanClaimReward() =>
        DailyRewardController.Current is { } controller && day == controller.GetDayReward() && controller.CheckCanClaimReward();

    /// <summary>Days before the stored one are claimed this week; the stored one is claimable when today allows it.</summary>
    public void CheckReward()
    {
        var stored = DailyRewardController.StoredDay();
        if (day < stored)
        {
            SetClaimed();
        }
        else if (day == stored && DailyRewardController.ClaimAllowed())
        {
            SetActive();
        }
        else
        {
            SetLock();
        }
    }

    /// <summary>Pays once: a second tap on the same day finds the claim taken and only tells why.</summary>
    public void ClaimReward()
    {
        if (!CheckCanClaimReward())
        {
            var key = day >= DailyRewardController.StoredDay() ? "UI.Msg_cannot_claim_this_time" : "UI.Msg_received_reward";
            MessageController.Current?.ShowMsg(LocalizationManager.Localize(key));
            return;
        }

        DailyRewardController.Current!.ClaimDailyReward();
        TamselAnalytics.DailyRewardClaim(day + 1, false);
        CheckReward();
        RewardController.Pay(listReward, RewardSource);

        checkNode?.Show();
        lockNode?.Hide();
    }

    public void SetClaimed() => ShowOnly(checkNode);

    public void SetLock() => ShowOnly(lockNode);

    public void SetActive() => ShowOnly(activeNode);

    protected override void OnCreate()
    {
        foreach (var reward in listReward)
        {
            rewardPrefab?.Instantiate<RewardItem>(rewardContent)?.SetUp(reward);
        }
    }

    protected override void OnEnable()
    {
        // Again at each opening, in case the language changed meanwhile.
        dayTxt?.Text = LocalizationManager.Localize("UI.Day", day + 1);
        if (DailyRewardController.HasInstance)
        {
            CheckReward();
        }
    }

    protected override void OnStart() => CheckReward();

    private void ShowOnly(SceneObject? node)
    {
        checkNode?.SetActive(node == checkNode);
        lockNode?.SetActive(node == lockNode);
        activeNode?.SetActive(node == activeNode);
    }
}
