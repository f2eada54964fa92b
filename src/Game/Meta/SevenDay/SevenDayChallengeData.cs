/// <summary>The player's seven-day challenge, kept as JSON under "seven_day_challenge". Names and order are the stored ones.</summary>
public sealed class SevenDayChallengeData
{
    /// <summary>A stored time: when the challenge began, on the local clock.</summary>
    public string startTime = "";

    /// <summary>One a day, in day order.</summary>
    public List<DayChallenge> dayData = [];

    public bool finalRewardClaimed;
}
