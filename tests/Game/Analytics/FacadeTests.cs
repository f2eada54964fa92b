/*
 * Checks what TamselAnalytics turns its calls into. An event goes from the facade through
 * FirebaseAnalystManager to the RecordingAnalytics installed by Ready, and the tests compare the
 * typed parameters found there or the lines in the developer journal. Ready is also used by the
 * other analytics test classes, so a change to its steps affects them as well.
 */
namespace Yumvale.Tests.Analytics;

public sealed class FacadeTests
{
    [Fact]
    public void SendTypesEachPairByItsValueAndSkipsPairsWithoutATextName()
    {
        using var run = new TestRun();
        var analytics = Ready(run);

        // Arguments are read as name and value pairs, so the last name, having no value, is
        // dropped.
        TamselAnalytics.Send("a", "count", 1, "dangling");
        // The pair is (3, "level"): its name is not a text, so the event is sent without
        // parameters.
        TamselAnalytics.Send("b", 3, "level");
        // Text is cut to 100 characters, true becomes 1, and an enum is sent by its name. The
        // pairs with a null value or an unusable name are left out.
        TamselAnalytics.Send(
            "c", "text", new string('x', 150), "on", true, "half", 0.5f, "mode", GameMode.BBQ, "none", null, "", 2);

        Assert.Equal(["count=1"], analytics.Of("a"));
        Assert.Empty(analytics.Of("b"));
        Assert.Equal(
            [$"text=\"{new string('x', 100)}\"", "on=1", "half=0.5f", "mode=\"BBQ\""],
            analytics.Of("c"));
    }

    [Fact]
    public void EconomyEventsNameTheActiveLevelOutsideALevelAndRefreshTheCoinBalance()
    {
        using var run = new TestRun();
        var analytics = Ready(run);
        var save = PlayerDataManager.Instance;
        // Levels 0 to 2 are unlocked and only 0 is completed, which makes index 1 the active
        // level, sent as "2".
        save.PlayerData.ListLevelUnlocked = [0, 1, 2];
        save.PlayerData.DicCompletedLevel = new() { [0] = 3 };
        save.PlayerData.gold = 700;

        TamselAnalytics.EarnCurrency(TamselAnalytics.CurrencyGold, 600, "level_reward");
        TamselAnalytics.SpendCurrency(TamselAnalytics.CurrencyGold, 500, "hint");
        TamselAnalytics.BoosterUse("hint", "coin");
        TamselAnalytics.FeatureUnlock("menu_2");

        Assert.Equal(
            ["level=\"2\"", "virtual_currency_name=\"gold\"", "value=600", "source=\"level_reward\""],
            analytics.Of("earn_virtual_currency"));
        Assert.Equal("item_name=\"hint\"", analytics.Of("spend_virtual_currency")[3]);
        Assert.Equal(["level=\"2\"", "booster_name=\"hint\"", "source=\"coin\""], analytics.Of("booster_use"));
        Assert.Equal(["level=\"2\"", "feature_name=\"menu_2\""], analytics.Of("feature_unlock"));
        // The save was given 700 gold while the property reads 500, so the balance is not sent as
        // the plain amount.
        Assert.Equal(("coin_balance", "500"), analytics.Properties[^1]);
    }

    [Fact]
    public void AnInterstitialWithoutTheModuleIsNothingAndWithNothingLoadedIsReportedNotReady()
    {
        using var run = new TestRun();
        var analytics = Ready(run);

        TamselAnalytics.ShowInter("next_level", false);
        // With no module the call returns before even noting the placement, which therefore stays
        // "unknown".
        Assert.Equal(("unknown", 0), (TamselAnalytics.InterPlacement, analytics.Events.Count));

        _ = AdsManager.Instance;
        TamselAnalytics.ShowInter("win_home", false);
        Assert.Equal("win_home", TamselAnalytics.InterPlacement);
        Assert.Equal(["level=\"1\"", "placement=\"win_home\"", "error_msg=\"not_ready\""], analytics.Of("ads_inter_fail"));
    }

    /// <summary>
    /// A capital after a small letter starts a new word, and dots and spaces become underscores.
    /// Neighbouring capitals are not separated, so BTNNext gives btnnext. A name with nothing left
    /// besides underscores counts as unknown.
    /// </summary>
    [Theory]
    [InlineData(null, "unknown")]
    [InlineData("__", "unknown")]
    [InlineData("WatchAdsSuccess", "watch_ads_success")]
    [InlineData("PopupTimeUp.Btn 2", "popup_time_up_btn_2")]
    [InlineData("ReviveTimeUp Button", "revive_time_up_button")]
    [InlineData("BTNNext", "btnnext")]
    public void NamesBecomeSnakeCase(string? name, string snake) => Assert.Equal(snake, TamselAnalytics.ToSnake(name));

    [Fact]
    public void LoadingIsReportedOnceARunAndButtonsByTheirNamesInSnakeCase()
    {
        using var run = new TestRun();
        var analytics = Ready(run);
        run.Seconds(2.25f);

        TamselAnalytics.LoadingComplete(true);
        TamselAnalytics.LoadingComplete(false);
        TamselAnalytics.ButtonClick("NextLevel", "PopupTimeUp.Btn 2");
        TamselAnalytics.ButtonClick("BTNNext", null);
        TamselAnalytics.DailyRewardClaim(3, false);

        // The 2.25 seconds run above are rounded to one decimal. The values come from the first
        // call; the second, with false, sends nothing.
        Assert.Equal(["duration=2.3f", "is_first_open=1"], analytics.Of("loading_complete"));
        Assert.Single(analytics.Events, sent => sent.Name == "loading_complete");
        Assert.Equal(["button_name=\"next_level\"", "screen=\"popup_time_up_btn_2\""], analytics.Of("button_click"));
        Assert.Equal(["button_name=\"btnnext\"", "screen=\"unknown\""], analytics.Of("button_click", 1));
        Assert.Equal(["day=3", "is_double=0"], analytics.Of("daily_reward_claim"));
    }

    [Fact]
    public void TheJournalHoldsEachEventWithItsParameterCountAndThenTheFacadesDetail()
    {
        using var run = new TestRun();
        Ready(run);
        DevLog.Install();

        FirebaseAnalystManager.Instance.LogEvent("bare");
        TamselAnalytics.Send("level_fail", "level", "3", "duration", 12.25, "half", 0.5f, "win", 1L);
        TamselAnalytics.SetUserProperty("coin_balance", "100");

        // An event logged straight on the manager has no detail, which leaves two spaces in the
        // line. Facade events list their pairs, with 0.5 written plainly and not as the recorder's
        // 0.5f.
        Assert.Equal(
            ["bare  Firebase", "level_fail level=3 duration=12.25 half=0.5 win=1 Firebase", "user_property coin_balance=100 Firebase"],
            DevEventLog.Entries.Select(entry => $"{entry.name} {entry.detail} {entry.source}"));
    }

    internal static RecordingAnalytics Ready(TestRun run)
    {
        var analytics = RecordingAnalytics.Install();
        // The availability answer is given before InitFirebase asks for it, and the frame
        // afterwards lets the manager finish becoming ready. Events sent by a test after this
        // reach the recorder.
        analytics.Answer(AnalyticsStatus.Available);
        FirebaseAnalystManager.Instance.InitFirebase();
        run.Frames();
        return analytics;
    }
}
