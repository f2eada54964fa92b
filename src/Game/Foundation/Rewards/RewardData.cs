namespace OrvelEngine;

/// <summary>How one kind of reward looks.</summary>
public class RewardData
{
    public RewardType type;
    public int rewardID;
    public Sprite? rewardIcon;

    /// <summary>Not read.</summary>
    public Template? rewardPrefab;
}
