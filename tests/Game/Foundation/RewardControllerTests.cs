/*
 * Follows rewards from the popup to the save: showing a reward fills the content with items and
 * credits the player at the same time. A second showing clears the earlier items but not what they
 * credited.
 */
using OrvelEngine;

namespace Yumvale.Tests.Foundation;

public class RewardControllerTests
{
    [Fact]
    public void ABundleShowsOneItemARewardReplacesTheLastAndIsCreditedOnOpening()
    {
        using var run = new TestRun();
        var save = PlayerDataManager.Instance;
        var hearts = HeartManager.Instance;
        var rewards = Template.Parse("include: popups/RewardController").Instantiate().Get<RewardController>()!;
        rewards.ShowPopupReward(new Reward(RewardType.BoosterTime, 4));

        rewards.ShowPopupRewards(
            [new Reward(RewardType.Gold, 100), new Reward(RewardType.Hint, 2), new Reward(RewardType.UnlimitedHeart, 90)], "event_7");

        var shown = rewards.rewardContent!.GetAllInChildren<RewardItem>().Select(item => item.quantityTxt!.Text);
        Assert.Equal(["100", "2", "1h30m"], shown);
        Assert.True(rewards.popupReward!.IsActive);
        // Hints are the 1 of a new save plus 2, and the 4 boosters come from the first popup,
        // whose item is gone.
        Assert.Equal((100, 3, 4), (save.PlayerData.gold, save.PlayerData.hint, save.PlayerData.booster_time));
        Assert.InRange(hearts.GetUnlimitedRemainSeconds(), 90 * 60 - 1, 120 * 60 + 1);

        // Without an entry of its own, UnlimitedHeart falls back to the icon of Heart.
        rewards.listRewardData.RemoveAll(data => data.type == RewardType.UnlimitedHeart);
        var heart = rewards.listRewardData.Find(data => data.type == RewardType.Heart)!.rewardIcon;
        Assert.Same(heart, rewards.GetRewardSprite(new Reward(RewardType.UnlimitedHeart, 5)));
        Assert.Null(new RewardController().GetRewardSprite(new Reward(RewardType.Gold, 1)));
    }
}
