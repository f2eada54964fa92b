/*
 * Pins the arithmetic behind the revenue events: exchange rates, cumulative thresholds, steps,
 * banner batches and impression counts. The tests feed small revenues to the static
 * KUVLibsCustomEvent methods and read back the recorded events and the totals kept in Preferences,
 * which carry the state from one call to the next. The last tests cover MainThreadDispatcher,
 * which holds work from other threads until a frame runs. Expected sums are added up as floats in
 * the same order as the calls, because another order or type could differ in the last digits.
 */
using KUVLibsSDK;

namespace Yumvale.Tests.Analytics;

public sealed class RevenueEventTests
{
    [Fact]
    public void TheShippedConfigurationHoldsTheBuiltInValuesAndConvertsByItsRates()
    {
        using var run = new TestRun();
        var config = KUVLibsCustomEventConfig.Instance!;
        var rates = KUVLibsCustomEvent.ParseExchangeRatesJson(config.exchangeRates);

        Assert.Equal((162, "AED", "ZWL"), (rates.Count, rates.Keys.First(), rates.Keys.Last()));
        Assert.Equal([1, 0.9553, 0.7918, 149.705, 1428.7938, 25462.0816], new[] { "USD", "EUR", "GBP", "JPY", "KRW", "VND" }.Select(code => rates[code]));
        Assert.Equal([0.1f, 0.5f, 1f], config.troasAdEvents2);
        Assert.Equal([5, 10, 15], config.bambooCountRewardedEvents);
        // The AdMob amount is in millionths, so 2,500,000 is 2.5 EUR, and dividing by 0.9553 gives
        // about 2.617 dollars.
        Assert.Equal(2.5 / 0.9553, KUVLibsCustomEvent.ConvertAdMobRevenueToUsd(2_500_000, "EUR"));
        Assert.Equal(2.5, KUVLibsCustomEvent.ConvertAdMobRevenueToUsd(2_500_000, "usd"));
        // Here the code in lower case leaves the amount as it was given.
        Assert.Equal(2.5, KUVLibsCustomEvent.ConvertToUsd(2.5, "eur"));
    }

    [Fact]
    public void ARateThatIsNoNumberIsSkippedAndALaterDuplicateWins()
    {
        // 1.2.3 is no number, so EUR is left out; the second GBP replaces 0.8 by 0.75, and the
        // negative rate of X does not appear either.
        var rates = KUVLibsCustomEvent.ParseExchangeRatesJson("{\"EUR\": 1.2.3, \"GBP\":0.8, \"GBP\" : 0.75, \"X\":-2}");

        Assert.Equal(new Dictionary<string, double> { ["GBP"] = 0.75 }, rates);
    }

    [Fact]
    public void CumulativeRevenueFiresEachReachedThresholdFirstWithTheTotalThenWithTheRevenue()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();

        // The totals run 0.04, 0.08, 0.12 and 0.16 against a threshold of 0.1. The third call
        // fires with the total 0.12, and the fourth with its own 0.04.
        for (var i = 0; i < 4; i++)
            KUVLibsCustomEvent.TROASEvent("unit", 0.04, "INTER");

        var total = 0.04f + 0.04f + 0.04f;
        Assert.Equal(["kuv_sdk_taichi_0", "kuv_sdk_taichi_0"], analytics.Names);
        Assert.Equal([$"value={(double)total}f", "currency=\"USD\""], analytics.Of("kuv_sdk_taichi_0"));
        Assert.Equal($"value={(double)0.04f}f", analytics.Of("kuv_sdk_taichi_0", 1)[0]);
        // Firing does not reset the stored total, which goes on to 0.16.
        Assert.Equal(total + 0.04f, Preferences.GetFloat(KUVLibsCustomEvent.TROAS_CACHE_KEY));
    }

    [Fact]
    public void StepsFireTheLowestOneThatTheTotalOutgrewSinceItLastFired()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();

        var sent = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            // The total must exceed the one at the last firing by the step of 0.1. It fires at
            // 0.12, not at 0.18, and again at 0.24, which is 0.12 further on.
            KUVLibsCustomEvent.TROASEvent2("unit", 0.06, "REWARDED");
            sent.Add(string.Join(",", analytics.Names));
        }

        Assert.Equal(["", "kuv_sdk_taichi2_0", "kuv_sdk_taichi2_0", "kuv_sdk_taichi2_0,kuv_sdk_taichi2_0"], sent);
        var twice = 0.06f + 0.06f;
        Assert.Equal($"value={(double)twice}f", analytics.Of("kuv_sdk_taichi2_0")[0]);
        // The total at the last firing is kept per step, here 0.24 under the index 0.
        Assert.Equal(twice + 0.06f + 0.06f, Preferences.GetFloat(KUVLibsCustomEvent.PREFIX_LAST_SEND_EVENT_CACHE_2 + 0));
    }

    [Fact]
    public void BannerRevenueCountsInBatchesAndEachFamilyKeepsItsOwnBatch()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();

        // Three reports make 0.09, which stays in the batch: no event goes out and the cumulative
        // total is still 0.
        for (var i = 0; i < 3; i++)
        {
            KUVLibsCustomEvent.TROASEvent("unit", 0.03, "banner");
            KUVLibsCustomEvent.TROASEvent2("unit", 0.03, "banner");
        }

        Assert.Empty(analytics.Events);
        Assert.Equal(0f, Preferences.GetFloat(KUVLibsCustomEvent.TROAS_CACHE_KEY));
        KUVLibsCustomEvent.TROASEvent("unit", 0.03, "banner");
        // MREC revenue joins the banner batch of its family. The fourth report in each family
        // hands over 0.12, which passes the threshold of 0.1, and the batch returns to 0.
        KUVLibsCustomEvent.TROASEvent2("unit", 0.03, "MREC");

        var batch = 0.03f + 0.03f + 0.03f + 0.03f;
        Assert.Equal(["kuv_sdk_taichi_0", "kuv_sdk_taichi2_0"], analytics.Names);
        Assert.All(analytics.Events, sent => Assert.Equal((double)batch, sent.Parameters[0].Float));
        Assert.Equal((0f, 0f), (Preferences.GetFloat(KUVLibsCustomEvent.TROAS_CACHE_KEY_BANNER), Preferences.GetFloat(KUVLibsCustomEvent.TROAS_CACHE_KEY_BANNER_2)));
    }

    [Fact]
    public void CountsFireAtTheirImpressionFirstWithTheSumThenWithEachRevenue()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();

        // Revenues run from 0.01 to 0.10. The fifth impression fires watch_ad_0 with the sum 0.15,
        // the sixth to tenth fire it with their own revenue, and the tenth also fires watch_ad_1
        // with the sum 0.55.
        for (var i = 1; i <= 10; i++)
            KUVLibsCustomEvent.BambooAdEvent("unit", i / 100.0);
        // Rewarded impressions have their own counter, and one is short of the first count of 5,
        // so no event follows.
        KUVLibsCustomEvent.BambooRewardedEvent("unit", 0.5);

        var sums = Enumerable.Range(1, 10).Select(i => (float)(i / 100.0)).ToArray();
        Assert.Equal(["kuv_sdk_watch_ad_0", "kuv_sdk_watch_ad_0", "kuv_sdk_watch_ad_0", "kuv_sdk_watch_ad_0", "kuv_sdk_watch_ad_0", "kuv_sdk_watch_ad_0", "kuv_sdk_watch_ad_1"], analytics.Names);
        Assert.Equal((double)sums[..5].Aggregate((a, b) => a + b), analytics.Events[0].Parameters[0].Float);
        Assert.Equal((double)sums[5], analytics.Events[1].Parameters[0].Float);
        Assert.Equal((double)sums.Aggregate((a, b) => a + b), analytics.Events[^1].Parameters[0].Float);
        Assert.Equal((10, 1), (Preferences.GetInt(KUVLibsCustomEvent.BAMBOO_COUNT_CACHE_KEY), Preferences.GetInt(KUVLibsCustomEvent.BAMBOO_COUNT_CACHE_KEY_REWARDED)));
    }

    [Fact]
    public void ReportsFromOtherThreadsWaitForTheDispatcherObjectsFrameAndKeepTheirOrder()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();
        // Looked up before any report is made, which shows that the dispatcher's object exists
        // from the start of the run.
        var dispatcher = Stage.Find(MainThreadDispatcher.ObjectName);

        OnAnotherThread(() =>
        {
            KUVLibsCustomEvent.LogEvent("first", new Dictionary<string, string> { ["a"] = "1" });
            KUVLibsCustomEvent.LogEvent("second", null);
        });
        Assert.Empty(analytics.Events);
        run.Frames();

        Assert.True(dispatcher is { IsPersistent: true });
        Assert.Equal(["first", "second"], analytics.Names);
        Assert.Equal(["a=\"1\""], analytics.Of("first"));
    }

    [Fact]
    public void AnActionThatThrowsIsLoggedAndTheQueueGoesOn()
    {
        using var run = new TestRun();
        var ran = false;
        OnAnotherThread(() =>
        {
            // The first action throws when the frame runs it; the exception is logged and must not
            // keep the second from running.
            MainThreadDispatcher.RunOnMainThread(() => throw new InvalidOperationException("boom"));
            MainThreadDispatcher.RunOnMainThread(() => ran = true);
        });
        run.Frames();

        Assert.True(ran);
        Assert.Equal(["InvalidOperationException: boom"], run.TakeFailures());
    }

    /// <summary>
    /// Returns only when the work is done, so the checks that follow see the queue filled and not
    /// half way.
    /// </summary>
    private static void OnAnotherThread(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        thread.Join();
    }
}
