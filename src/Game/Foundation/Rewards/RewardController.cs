namespace OrvelEngine;

/// <summary>Shows what the player has just been given, one item a reward, and credits it to the save in the same step.</summary>
public class RewardController : Singleton<RewardController>
{
    private const string DefaultSource = "reward";

    /// <summary>Template of one item, carrying a <see cref="RewardItem"/>.</summary>
    public Template? rewardPrefab;

    /// <summary>Where the items go; its layout arranges them.</summary>
    public SceneObject? rewardContent;
    public SceneObject? popupReward;
    public List<RewardData> listRewardData = [];

    /// <summary>Shows the rewards where the popup is in the scene, else credits them straight into the save: a screen without it still pays.</summary>
    public static void Pay(List<Reward> rewards, string source = DefaultSource)
    {
        if (Current is { } popup)
            popup.ShowPopupRewards(rewards, source);
        else
            PlayerDataManager.Current?.ClaimRewards(rewards, source);
    }

    /// <inheritdoc cref="Pay(List{Reward}, string)"/>
    public static void Pay(Reward reward, string source = DefaultSource)
    {
        if (Current is { } popup)
            popup.ShowPopupReward(reward, source);
        else
            PlayerDataManager.Current?.ClaimReward(reward, source);
    }

    public void ShowPopupRewards(List<Reward> rewards) => ShowPopupRewards(rewards, DefaultSource);

    /// <summary>Credits on opening, so that leaving with the popup open loses nothing.</summary>
    public void ShowPopupRewards(List<Reward> rewards, string source)
    {
        ClearContent();
        rewards.ForEach(AddItem);
        PlayerDataManager.Current?.ClaimRewards(rewards, source);
        popupReward?.Show();
    }

    public void ShowPopupReward(Reward reward) => ShowPopupReward(reward, DefaultSource);

    public void ShowPopupReward(Reward reward, string source)
    {
        ClearContent();
        AddItem(reward);
        popupReward?.Show();
        PlayerDataManager.Current?.ClaimReward(reward, source);
    }

    public void ClearContent()
    {
        if (rewardContent == null)
        {
            return;
        }

        foreach (var item in rewardContent.GetAllInChildren<RewardItem>())
        {
            PoolController.Instance.ReleaseGameObject(item.Owner, false);
        }
    }

    /// <summary>Unlimited hearts without an icon of their own show the heart's.</summary>
    public Sprite? GetRewardSprite(Reward reward) =>
        listRewardData.Find(data => data.type == reward.type)?.rewardIcon
        ?? (reward.type == RewardType.UnlimitedHeart
            ? listRewardData.Find(data => data.type == RewardType.Heart)?.rewardIcon
            : null);

    public void ClosePopup() => popupReward?.Hide();

    public void TestShowReward() => ShowPopupReward(new Reward(RewardType.Gold, 100));

    private void AddItem(Reward reward)
    {
        if (PoolController.Instance.GetGameObject(rewardPrefab, Vector3.Zero, rewardPrefab?.Rotation ?? Quaternion.Identity, false) is not { } item)
        {
            return;
        }

        item.SetParent(rewardContent, false);
        item.LocalScale = Vector3.One;
        item.Get<RewardItem>()?.SetUp(reward);
        item.LocalPosition = Vector3.Zero;
    }
}
