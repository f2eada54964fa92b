/*
 * Covers timing helpers together with the pause, then number, time and list helpers. Registering a
 * popup with TimeManager sets Clock.Scale to 0, and it returns to 1 once no registered popup is
 * left. Scaled delays stand still meanwhile and real-time ones go on, so the order in which they
 * fire shows which clock each one uses.
 */
using OrvelEngine;

namespace Yumvale.Tests.Foundation;

public class DelaysAndPauseTests
{
    [Fact]
    public void AScaledDelayWaitsOutAPauseARealOneDoesNotAndAHiddenHostDropsIt()
    {
        using var run = new TestRun();
        var host = new SceneObject("Host").Add<SaveLoad>();
        var hidden = new SceneObject("Hidden").Add<SaveLoad>();
        var fired = new List<string>();
        host.StartDelayAction(() => fired.Add("scaled"), 0.5f);
        host.StartDelayActionRealTime(() => fired.Add("real"), 0.5f);
        // Due after 0.1 seconds, but its host is hidden before any time passes, so it must never
        // fire.
        hidden.StartDelayActionRealTime(() => fired.Add("hidden"), 0.1f);
        hidden.Owner.Hide();

        var pause = TimeManager.Instance;
        var popup = new SceneObject("Popup");
        pause.RegisPopupPauseGame(popup);
        run.Seconds(1);
        Assert.Equal(["real"], fired);

        pause.RemovePauseGame(popup);
        // None of the scaled delay ran during the pause, so it still needs its full 0.5 seconds.
        run.Seconds(0.6f);
        Assert.Equal(["real", "scaled"], fired);
        Assert.Same(WaitForSecondCache.GetWFSCache(0.5f), WaitForSecondCache.GetWFSCache(0.5f));
    }

    [Fact]
    public void TheGameRunsAgainOnlyWhenTheLastPausingPopupCloses()
    {
        using var run = new TestRun();
        var pause = TimeManager.Instance;
        SceneObject first = new("First"), second = new("Second"), stranger = new("Stranger");

        pause.RegisPopupPauseGame(first);
        pause.RegisPopupPauseGame(second);
        // Registering twice counts once: a single removal of this popup is enough to end the
        // pause.
        pause.RegisPopupPauseGame(second);
        pause.RemovePauseGame(first);
        // A popup that never registered must not lift the pause while the second one still holds
        // it.
        pause.RemovePauseGame(stranger);
        Assert.Equal(0, Clock.Scale);

        pause.RemovePauseGame(second);
        Assert.Equal(1, Clock.Scale);
        pause.RemovePauseGame(stranger);
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1234567, "1.234.567")]
    public void GoldIsGroupedInThreesByPoints(int gold, string text) => Assert.Equal(text, Untils.FormatGold(gold));

    /// <summary>
    /// The two largest units are shown: below a day the long form adds the third, from a day on
    /// both forms agree, and a zero span gives empty text.
    /// </summary>
    [Theory]
    [InlineData(59, "00m:59s", "00:00:59")]
    [InlineData(3 * 3600 + 5 * 60, "03h:05m", "03:05:00")]
    [InlineData(2 * 86400 + 5 * 3600 + 1, "02D05H", "02D05H")]
    [InlineData(0, "", "")]
    public void ASpanReadsByItsLength(int seconds, string short2, string long1)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal((short2, long1), (TimeUntils.GetTimeInString2(span), TimeUntils.GetTimeInString(span)));
    }

    [Fact]
    public void ListDrawsCoverEveryPlaceAndAnEmptyListCannotGiveOne()
    {
        using var run = new TestRun();
        var swapped = false;
        // One shuffle may leave the pair as it was. With even odds, fifty in a row would do so
        // about once in 2^50 runs.
        for (var i = 0; i < 50 && !swapped; i++)
        {
            List<int> pair = [1, 2];
            pair.Shuffle();
            swapped = pair[0] == 2;
        }

        Assert.True(swapped);
        var error = Assert.Throws<IndexOutOfRangeException>(() => new List<int>().RemoveRandom());
        Assert.Equal("Cannot remove a random item from an empty list", error.Message);
        // All the weight lies on the second choice, so this random draw has a certain result.
        Assert.Equal(RewardType.Hint, EnumUntils.RandomInsideEnumWithPercent<RewardType>(0, 1));
    }
}
