/*
 * Runs the splash screen up to the home scene and checks its progress label, its single move to
 * home and whether it asks for an ad. The scenes are minimal, but the texts and the ad
 * configuration are read from the shipped content, so the expected label depends on the real
 * English text. A stored first-play key separates a first run from a later one.
 */
namespace Yumvale.Tests.Meta;

public sealed class SplashLoadingTests : IDisposable
{
    private readonly TestContent content = new(
        ("scenes.yaml", "[Splash, Home]"),
        ("scenes/Splash.yaml", """
            - name: Splash
              SplashLoading: { progressImg: Bar, percentTxt: Percent, versionTxt: Version }
              children:
                - { name: Bar, picture: { color: white } }
                - { name: Percent, label: { size: 40 } }
                - { name: Version, label: { size: 40 } }
            """),
        ("scenes/Home.yaml", "[{ name: Kitchen }]"),
        ("texts/shell.texts", Shipped("texts/shell.texts")),
        ("resources/AdsConfigs/AdsConfigSO.yaml", Shipped("resources/AdsConfigs/AdsConfigSO.yaml")));

    public void Dispose() => content.Dispose();

    private static string Shipped(string path) => File.ReadAllText(Path.Combine(TestRun.ShippedContent, path));

    /// <summary>
    /// 12.5 and 37.5 are exact midpoints in binary floating point, so they go to the even
    /// neighbours 12 and 38. The third row shows that a value above 1 is held at a full bar.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "Loading 12%")]
    [InlineData(0.375f, "Loading 38%")]
    [InlineData(1.4f, "Loading 100%")]
    public void TheLabelShowsTheBarInWholePercentsRoundedHalfToEven(float value, string text)
    {
        using var run = new TestRun(options => content.Use(options) with { FirstScene = "Splash", Locale = "en" });
        var splash = Stage.FindFirst<SplashLoading>()!;

        splash.SetProgress(value);

        Assert.Equal(text, splash.percentTxt!.Text);
        Assert.Equal(Math.Min(value, 1), splash.progressImg!.Fill);
    }

    [Fact]
    public void TheFirstRunAsksForNoAdFillsTheBarAndGoesHomeOnce()
    {
        using var run = new TestRun(options => content.Use(options) with { FirstScene = "Splash", Locale = "en" });
        var splash = Stage.FindFirst<SplashLoading>()!;
        var homes = 0;
        SceneLoader.Loaded += name => homes += name == "Home" ? 1 : 0;
        var analytics = Analytics.FacadeTests.Ready(run);
        Assert.True(Preferences.HasKey(SplashLoading.FirstTimePlayKey));
        Assert.StartsWith("Version ", splash.versionTxt!.Text);

        // The splash already runs this flow by itself, so a second one now runs beside it; the
        // count of home loads must still end at 1.
        splash.StartRoutine(splash.LoadFlow());
        run.Seconds(2.9f);
        Assert.Equal("Splash", SceneLoader.ActiveScene);
        Assert.InRange(splash.progressImg!.Fill, 0.65f, 0.7f);

        run.Until(() => SceneLoader.ActiveScene == "Home", seconds: 1);
        // The extra second gives the slower of the two flows time to load home again, if it were
        // going to.
        run.Seconds(1);
        Assert.True(splash.isFirstOpen);
        Assert.Equal(1, homes);
        Assert.Equal(1, splash.progressImg.Fill);
        Assert.DoesNotContain(run.Lines, line => line.Message == "ShowAOABeforeContinue");
        Assert.Contains("is_first_open=1", analytics.Of("loading_complete"));
    }

    [Fact]
    public void ALaterRunAsksTheAdModuleBeforeItGoesHome()
    {
        using var run = new TestRun(options => content.Use(options) with { Locale = "en" });
        // The key must be stored before the splash loads, which is why this run names no first
        // scene and loads Splash by hand.
        Preferences.SetInt(SplashLoading.FirstTimePlayKey, 1);
        new SceneObject("Ads").Add<AdsManager>();
        SceneLoader.Load("Splash");

        run.Until(() => SceneLoader.ActiveScene == "Home", seconds: 4);

        Assert.Contains(run.Lines, line => line.Message == "ShowAOABeforeContinue");
    }
}
