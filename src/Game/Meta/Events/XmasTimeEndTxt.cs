using Assets.Lexora.Scripts;

/// <summary>The Christmas countdown: the time left when it starts, and once the day has come it says so and goes.</summary>
public class XmasTimeEndTxt : Component
{
    /// <summary>UTC.</summary>
    public DateTime endEventUtc = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public Label? timeRemainingTxt;

    public string FormatRemainingTime(TimeSpan left) => SeasonCountdown.Format(left);

    protected override void OnStart()
    {
        var left = SeasonCountdown.Until(endEventUtc);
        if (left > TimeSpan.Zero)
        {
            timeRemainingTxt?.Text = FormatRemainingTime(left);
            return;
        }

        timeRemainingTxt?.Text = LocalizationManager.Localize(PopupSaleMidAutumn.EndedKey);
        Owner.Hide();
    }
}
