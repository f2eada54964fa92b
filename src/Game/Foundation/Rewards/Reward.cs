namespace OrvelEngine;

public enum RewardType
{
    Gold = 0,
    Hint = 1,
    BoosterTime = 2,
    GoldenSpoon = 3,
    Heart = 4,
    UnlimitedHeart = 5,
}

/// <summary>Something that the player is given.</summary>
public sealed class Reward
{
    public RewardType type;

    /// <summary>A count; for unlimited hearts, minutes.</summary>
    public int quantity;

    public Reward()
    {
    }

    /// <param name="rewardID">Not kept: a reward is known by its type.</param>
    public Reward(RewardType type, int quantity, int rewardID = 0) => (this.type, this.quantity) = (type, quantity);
}
