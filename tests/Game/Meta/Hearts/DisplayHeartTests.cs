/*
 * Checks the two labels of the heart counter, first through FormatTime alone and then in a small
 * scene with a HeartManager and a DisplayHeart that is handed its labels as it is added. Time
 * moves through run.Seconds or by setting Calendar.UtcNow, and the labels are read afterwards. The
 * scenes begin inside the first-run unlimited window, so the ordinary count appears only once that
 * window is deleted or has run out.
 */
namespace Yumvale.Tests.Meta;

public class DisplayHeartTests
{
    /// <summary>
    /// 7384 s is 2 × 3600 + 3 × 60 + 4. The 59.9996 s row must carry into the minutes, so it may
    /// show neither 00:59 nor 00:60.
    /// </summary>
    [Theory]
    [InlineData(7384, "02:03:04")]
    [InlineData(125, "02:05")]
    [InlineData(59.9996, "01:00")]
    [InlineData(0, "00:00")]
    public void TimesShowHoursOnlyFromOneHourOn(double seconds, string shown) =>
        Assert.Equal(shown, DisplayHeart.FormatTime(seconds));

    [Fact]
    public void TheCounterShowsTheWindowThenTheCountAndTicksOnlyInGameTime()
    {
        using var run = new TestRun();
        var hearts = new SceneObject("Hearts").Add<HeartManager>();
        var (count, time) = (new SceneObject("Count").Add<Label>(), new SceneObject("Time").Add<Label>());
        new SceneObject("Counter").Add<DisplayHeart>(display => (display.displayQuantityTxt, display.displayTimeTxt) = (count, time));
        run.Seconds(0.2f);
        Assert.Equal(("∞", "29:59"), (count.Text, time.Text));

        // The window runs on the calendar, but the counter ticks in game time.
        Clock.Scale = 0;
        run.Seconds(3);
        Assert.Equal("29:59", time.Text);
        Clock.Scale = 1;
        run.Seconds(1);
        // The calendar has used 0.2 + 3 + 1 s of the 1800, which leaves 1795.8 s, shown as 29:55
        // with the fraction dropped.
        Assert.Equal("29:55", time.Text);

        Preferences.Delete(HeartManager.UnlimitedTimeKey);
        hearts.UseHeart(2);
        // No frame runs after UseHeart, so the labels have to follow the change itself and not
        // wait for the next tick.
        Assert.Equal(("3", DisplayHeart.FormatTime(hearts.GetTimeToNextHeart())), (count.Text, time.Text));
        Assert.StartsWith("19:5", time.Text);
        hearts.SetHeart(5);
        Assert.Equal(("5", "Full"), (count.Text, time.Text));
    }

    [Fact]
    public void WhenTheWindowEndsWithFullHeartsTheCounterShowsThemOnce()
    {
        using var run = new TestRun();
        new SceneObject("Hearts").Add<HeartManager>();
        var (count, time) = (new SceneObject("Count").Add<Label>(), new SceneObject("Time").Add<Label>());
        new SceneObject("Counter").Add<DisplayHeart>(display => (display.displayQuantityTxt, display.displayTimeTxt) = (count, time));
        run.Seconds(0.2f);
        Assert.Equal("∞", count.Text);

        Calendar.UtcNow = Calendar.UtcNow.AddMinutes(30);
        run.Frames();
        Assert.Equal(("5", "Full"), (count.Text, time.Text));
    }
}
