/*
 * Fills the icon and amount of one popup entry when RewardController adds it, taking the icon from
 * that controller and writing unlimited hearts as a duration.
 */
using System.Globalization;

namespace OrvelEngine;

/// <summary>One reward in the reward popup: its icon and amount.</summary>
public class RewardItem : Component
{
    private const int MinutesPerHour = 60;

    public Label? quantityTxt;
    public Picture? iconReward;

    /// <summary>
    /// Leaves out a part that is zero: 45 gives 45m, 120 gives 2h, 90 gives 1h30m, and 0 gives 0m.
    /// </summary>
    public static string FormatMinutes(int minutes) => (minutes / MinutesPerHour, minutes % MinutesPerHour) switch
    {
        (0, var rest) => rest + "m",
        (var hours, 0) => hours + "h",
        (var hours, var rest) => $"{hours}h{rest}m",
    };

    public void SetUp(Reward reward)
    {
        iconReward?.Sprite = RewardController.Current?.GetRewardSprite(reward);
        quantityTxt?.Owner.Show();
        quantityTxt?.Text = reward.type == RewardType.UnlimitedHeart
            ? FormatMinutes(reward.quantity)
            : reward.quantity.ToString(CultureInfo.InvariantCulture);
    }
}
