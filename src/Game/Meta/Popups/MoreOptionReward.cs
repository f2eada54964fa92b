using OrvelEngine;

/// <summary>What a yes of a more-option popup gives: one reward a watched video, shown in the reward popup where there is one.</summary>
public class MoreOptionReward : Component
{
    public Reward reward = new(RewardType.Gold, 0);

    /// <summary>The source that the economy reports name.</summary>
    public string source = "more_option";

    public void Grant()
    {
        RewardController.Pay(reward, source);
    }
}
