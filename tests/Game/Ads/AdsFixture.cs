/*
 * Sets up an AdsManager for the other tests in a fixed order: configuration first, then the
 * adapter factory, then the module itself. Both the configuration and the factory are static, so a
 * second fixture in the same run replaces them, and the earlier module should be destroyed first.
 */
namespace Yumvale.Tests.Ads;

/// <summary>An ad module over fake adapters, with a configuration of the test's own.</summary>
internal sealed class AdsFixture
{
    public AdsFixture(TestRun run, Action<PlatformAdsConfig>? configure = null, AdsShowRule? rule = null)
    {
        Run = run;
        var config = new AdsConfigSO();
        configure?.Invoke(config.android);
        AdsConfig.Config = config;
        // The same fake comes back however often a type is asked for, so a test can hold on to it;
        // types other than Max and Admob get Native.
        AdsManager.AdapterFactory = (type, _) => type switch
        {
            AdsNetworkType.Max => Max,
            AdsNetworkType.Admob => Admob,
            _ => Native,
        };
        Module = new SceneObject("Ads").Add<AdsManager>(module => module.showRule = rule ?? new AdsShowRule());
    }

    public TestRun Run { get; }

    public FakeAdapter Max { get; } = new();

    public FakeAdapter Admob { get; } = new();

    public FakeNativeAdapter Native { get; } = new();

    public AdsManager Module { get; }

    public AdsShowRule Rule => Module.showRule;

    /// <summary>Started, with every adapter up and every format loaded once.</summary>
    public static AdsFixture Started(TestRun run, Action<PlatformAdsConfig>? configure = null, AdsShowRule? rule = null)
    {
        // The constructor does not start the module. Tests that need an adapter to stay silent
        // build the fixture directly and call InitAds and Start themselves.
        var ads = new AdsFixture(run, configure, rule);
        ads.Module.InitAds();
        ads.Admob.Start();
        ads.Max.Start();
        ads.Native.Start();
        return ads;
    }

    public bool Logged(string message) => Run.Lines.Any(line => line.Message == message);

    public int CountLogged(string message) => Run.Lines.Count(line => line.Message == message);
}
