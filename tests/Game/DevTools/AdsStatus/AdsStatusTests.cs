using System.Globalization;
using Yumvale.Tests.Ads;

namespace Yumvale.Tests.DevTools;

public sealed class AdsStatusTests
{
    [Theory]
    [InlineData(1080, 1920, 720, 900)]
    [InlineData(300, 1920, 280, 900)]
    [InlineData(200, 200, 260, 240)]
    [InlineData(700, 600, 680, 580)]
    public void TheWindowFitsTheScreenButNeverShrinksBelowItsLeastSize(float screenWidth, float screenHeight, float width, float height) =>
        Assert.Equal(new Vector2(width, height), AdsStatus.FitWindow(720, 900, new Vector2(screenWidth, screenHeight)));

    [Theory]
    [InlineData(float.NaN, "en-US", "N/A")]
    [InlineData(float.PositiveInfinity, "en-US", "N/A")]
    [InlineData(-3f, "en-US", "0.0s")]
    [InlineData(40f, "en-US", "40.0s")]
    [InlineData(1.5f, "vi-VN", "1,5s")]
    public void SecondsShowOneDecimalInThePhonesCultureAndNoNumberAsNA(float seconds, string culture, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(shown, AdsStatus.FormatSeconds(seconds));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(60, true, 20, 40, false)]
    [InlineData(60, false, 0, 0, true)]
    [InlineData(60, true, 75, 0, true)]
    [InlineData(60, true, 60, 0, true)]
    [InlineData(-5, true, -2, 0, true)]
    public void ACappingWaitsOnlyWhileAShownAdIsInsideIt(float configured, bool shown, float elapsed, float remaining, bool ok) =>
        Assert.Equal((remaining, ok), AdsStatus.Capping(configured, shown, elapsed));

    [Fact]
    public void AFormatIsReadyOnlyThroughAStartedAdapterOfItsNetworkAndAQuestionThatAnswers()
    {
        using var run = new TestRun();
        var ads = new AdsFixture(run);
        ads.Module.InitAds();
        ads.Max.InterReady = true;
        Func<AdsManager, bool> inter = static module => module.CheckCanShowInter();

        // Created but not started yet.
        Assert.False(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.Max, inter));
        ads.Max.Start();
        Assert.True(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.Max, inter));
        Assert.False(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.None, static _ => true));
        Assert.False(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.Max, null));
        Assert.False(AdsStatus.IsSelectedReady(ads.Module, AdsNetworkType.Max, static _ => throw new InvalidOperationException("broken")));
    }

    [Fact]
    public void AnyReadyNeverAsksAnEmptyIdAndTakesAThrowingAnswerAsNo()
    {
        var asked = new List<string>();
        bool Question(string id)
        {
            asked.Add(id);
            return id == "b" || (id == "a" ? throw new InvalidOperationException("broken") : false);
        }

        Assert.True(AdsStatus.AnyReady(["", "a", "b"], Question));
        Assert.Equal(["a", "b"], asked);
        Assert.False(AdsStatus.AnyReady(["", "a"], Question));
        Assert.False(AdsStatus.AnyReady(null, Question));
    }

    [Theory]
    [InlineData(false, true, true, "DISABLED")]
    [InlineData(true, false, false, "NOT CREATED")]
    [InlineData(true, true, false, "NOT INITIALIZED")]
    [InlineData(true, true, true, "INITIALIZED")]
    public void AnAdapterRowSaysTheFirstThingMissing(bool enabled, bool created, bool initialized, string shown) =>
        Assert.Equal(shown, AdsStatus.AdapterState(enabled, created, initialized));
}
