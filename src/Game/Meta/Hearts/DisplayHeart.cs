using System.Globalization;

/// <summary>
/// The heart counter: the count, or "∞" during an unlimited window, and the time to the next heart. It ticks once a second of
/// game time, so it stands still during a pause; changes of the count show at once.
/// </summary>
public class DisplayHeart : Component
{
    public const string FullText = "Full";
    public const string UnlimitedText = "∞";

    public Label? displayQuantityTxt;
    public Label? displayTimeTxt;

    /// <summary>Scaled seconds toward the next tick.</summary>
    public float timer;

    private bool showsUnlimited;

    /// <summary>From one hour on "02:03:04"; below it "02:05". Seconds are truncated.</summary>
    public static string FormatTime(double seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000));
        var whole = (int)span.TotalSeconds;
        return whole is >= 0 and < SecondsInHour ? MinutesAndSeconds.Texts[whole]
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds);
    }

    private const int SecondsInHour = 3600;

    public void UpdateDisplay()
    {
        if (HeartManager.Current is not { } hearts)
        {
            return;
        }

        showsUnlimited = hearts.IsUnlimited;
        if (showsUnlimited)
        {
            displayQuantityTxt?.Text = UnlimitedText;
            displayTimeTxt?.Text = FormatTime(Math.Max(0, hearts.GetUnlimitedRemainSeconds()));
            return;
        }

        var count = hearts.CurrentHeart;
        displayQuantityTxt?.Text = count.ToString(CultureInfo.InvariantCulture);
        displayTimeTxt?.Text = count < hearts.GetMaxHeart() ? FormatTime(hearts.GetTimeToNextHeart()) : FullText;
    }

    protected override void OnEnable()
    {
        if (HeartManager.Current is { } hearts)
        {
            hearts.OnHeartChanged -= UpdateDisplay;
            hearts.OnHeartChanged += UpdateDisplay;
        }

        UpdateDisplay();
    }

    protected override void OnDisable()
    {
        if (HeartManager.Current is { } hearts)
        {
            hearts.OnHeartChanged -= UpdateDisplay;
        }
    }

    protected override void OnStart()
    {
        timer = 0.9f;
        CallLater(UpdateDisplay, 0.1f);
        if (HeartManager.Current is { } hearts)
        {
            var count = hearts.GetCurrentHeart().ToString(CultureInfo.InvariantCulture);
            displayQuantityTxt?.Text = count;
            Log.Info("Hearts: " + count);
        }
    }

    protected override void OnFrame()
    {
        if (HeartManager.Current is not { } hearts)
        {
            return;
        }

        var unlimited = hearts.IsUnlimited;
        if (showsUnlimited && !unlimited)
        {
            // The window ran out: once, so that full hearts do not go on showing "∞".
            UpdateDisplay();
        }

        if (!unlimited && hearts.CurrentHeart >= hearts.GetMaxHeart())
        {
            return;
        }

        timer += Clock.Delta;
        if (timer >= 1)
        {
            timer = 0;
            UpdateDisplay();
        }
    }

    /// <summary>
    /// Every text of the hour ahead, made once: the counter shows a new one each second while hearts come back, and a new
    /// string each time would be garbage in the frames of a screen that only waits.
    /// </summary>
    private static class MinutesAndSeconds
    {
        public static readonly string[] Texts = [.. Enumerable.Range(0, SecondsInHour)
            .Select(second => string.Create(CultureInfo.InvariantCulture, $"{second / 60:D2}:{second % 60:D2}"))];
    }
}
