/*
 * Pins the seven-day reward cycle: what each day pays, when the next claim opens and how damaged
 * saved data is read. Tests move Calendar.UtcNow by hand and read the controller, the tiles or the
 * saved preferences. The evening runs use a fixed moment in a zone three hours ahead of UTC, so a
 * claim there can be traced to a known local midnight. A claim stores a stamp and advances the
 * day, and later checks compare the clock with that stamp.
 */
using OrvelEngine;

namespace Yumvale.Tests.Meta;

public class DailyRewardTests
{
    // 18:15 UTC is 21:15 on the local clock, three hours ahead: the day turns at local midnight, not at UTC's.
    private static readonly TimeZoneInfo PlusThree = TimeZoneInfo.CreateCustomTimeZone("Plus3", TimeSpan.FromHours(3), "Plus3", "Plus3");

    /// <summary>
    /// Local midnight is 2 h 45 min after this moment, which is where the countdowns below come
    /// from.
    /// </summary>
    private static readonly DateTime EveningUtc = new(2027, 3, 10, 18, 15, 0, DateTimeKind.Utc);

    private static TestRun Evening() => new(options => options with { StartUtc = EveningUtc, Zone = PlusThree });

    [Fact]
    public void AWeekPaysOneTileADayInOrderIntoTheSaveCountsEachAsALoginAndStartsAgain()
    {
        using var run = Evening();
        var save = PlayerDataManager.Instance;
        var season = new SceneObject("Season").Add<MidAutumnManager>();
        // The season must outlast the seven simulated days, or the later logins would not be
        // counted.
        season.endEventUtc = EveningUtc.AddDays(30);
        new SceneObject("Tasks").Add<GameEventManager>();
        var popup = Template.Parse("include: popups/DailyReward").Instantiate();
        popup.Show();
        run.Frames();
        var tiles = popup.GetAllInChildren<DailyRewardItem>().OrderBy(tile => tile.day).ToList();
        var spoonDays = tiles.Where(tile => tile.listReward.Exists(reward => reward.type == RewardType.GoldenSpoon));
        // The golden spoon lies on day index 6, the seventh tile, so a whole week earns exactly
        // one.
        Assert.Equal([6], spoonDays.Select(tile => tile.day));
        Assert.True(tiles[0].activeNode!.IsActive);
        Assert.True(tiles[1].lockNode!.IsActive);
        var controller = popup.Get<DailyRewardController>()!;
        Assert.False(controller.countDownNode!.IsActive);

        // No reward popup in the scene: the day is paid straight into the save, and a second tap pays nothing.
        var gold = save.PlayerData.gold;
        // Sets the clock to the exact start again after the frames above, so the countdown reads
        // 24:00 - 21:15 = 02:45:00 to the second.
        Calendar.UtcNow = EveningUtc;
        tiles[0].ClaimReward();
        tiles[0].ClaimReward();
        // Tile 1 is still locked today, so this tap adds nothing to the 100 gold from tile 0.
        tiles[1].ClaimReward();
        Assert.Equal(gold + 100, save.PlayerData.gold);
        Assert.True(tiles[0].checkNode!.IsActive);
        Assert.Equal("02:45:00", controller.countDownTimeTxt!.Text);
        Assert.True(controller.countDownNode.IsActive);

        for (var day = 1; day < DailyRewardController.DaysInWeek; day++)
        {
            Calendar.UtcNow = Calendar.UtcNow.AddDays(1);
            // Reopening makes the popup read the new date; the tiles are the same objects
            // throughout.
            popup.Hide();
            popup.Show();
            Assert.True(tiles[day].activeNode!.IsActive);
            tiles[day].ClaimReward();
        }

        // After seven claims the stored day has wrapped from 6 to 0, while the total of check-ins
        // goes on counting.
        Assert.Equal((0, 7, 1), (DailyRewardController.StoredDay(), Preferences.GetInt(DailyRewardController.TotalCheckinKey), save.PlayerData.goldenSpoon));
        Assert.Equal(7, season.GetTaskProgress(TaskType.Login));
        Calendar.UtcNow = Calendar.UtcNow.AddDays(1);
        popup.Hide();
        popup.Show();
        Assert.True(tiles[0].activeNode!.IsActive);
        Assert.DoesNotContain(tiles, tile => tile.checkNode!.IsActive);
    }

    /// <summary>
    /// The claim is made at 21:15 local time on 10 March, so the next opens at midnight on the
    /// 11th. Thirty hours back it is 15:15 on the 9th, 32 h 45 min before that midnight. Three
    /// hours forward it is 00:15 on the 11th, and the claim is open.
    /// </summary>
    [Theory]
    [InlineData(-30, false, "32:45:00")]
    [InlineData(-3, false, "05:45:00")]
    [InlineData(3, true, "00:00:00")]
    public void AClockSetBackBlocksClaimsUntilTheDatePassesTheLastClaim(int hours, bool allowed, string countdown)
    {
        using var run = Evening();
        var controller = new SceneObject("Daily").Add<DailyRewardController>();
        controller.ClaimDailyReward();

        Calendar.UtcNow = Calendar.UtcNow.AddHours(hours);
        Assert.Equal(allowed, controller.CheckCanClaimReward());
        Assert.Equal(countdown, controller.GetRemainingTimeFormatted());
    }

    /// <summary>
    /// The stamps are empty, not a number, too large for 64 bits, and negative; all of them leave
    /// the claim open. The day is judged separately: 3 lies within 0 to 6 and is kept, while 42 and
    /// -5 fall back to 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("yesterday", 3)]
    [InlineData("99999999999999999999", 42)]
    [InlineData("-1", -5)]
    public void ADamagedStampOrDayCountsAsNoClaimAndAFreshWeek(string stamp, int day)
    {
        using var run = new TestRun();
        Preferences.SetText(DailyRewardController.last_time_claim_reward_key, stamp);
        Preferences.SetInt(DailyRewardController.day_reward_key, day);
        var controller = new SceneObject("Daily").Add<DailyRewardController>();

        Assert.True(controller.CheckCanClaimReward());
        Assert.Equal("00:00:00", controller.GetRemainingTimeFormatted());
        Assert.Equal(day is >= 0 and < 7 ? day : 0, controller.GetDayReward());
        // A claim replaces the damaged stamp with a usable one, so the next check is blocked as
        // usual.
        controller.ClaimDailyReward();
        Assert.False(controller.CheckCanClaimReward());
    }

    [Fact]
    public void TheBadgeShowsWhileTodaysRewardWaitsAndHidesOnTheClaim()
    {
        using var run = new TestRun();
        var badge = new SceneObject("Badge");
        var notice = new SceneObject("Button").Add<DailyRewardNotice>();
        notice.notice = badge;
        run.Frames();
        Assert.True(badge.IsActive);

        // The badge goes during the claim, with no frame in between. The explicit Check afterwards
        // must reach the same answer from the saved state.
        new SceneObject("Daily").Add<DailyRewardController>().ClaimDailyReward();
        Assert.False(badge.IsActive);
        notice.Check();
        Assert.False(badge.IsActive);
    }
}
