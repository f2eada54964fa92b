/*
 * Checks that AdsManagersChoice places either the ad module alone or the module together with the
 * older managers, according to LegacySetting. The setting is written before the component is
 * added, and three frames let the chosen template come up and its managers start. The second test
 * places the component twice, as a later scene would.
 */
using Yumvale.Tests.Ads;
namespace Yumvale.Tests.Game;

public sealed class AdsManagersChoiceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSettingPlacesTheModuleAloneOrWithTheOlderManagersWhichItsDataStarts(bool legacy)
    {
        using var run = new TestRun();
        FakeHouseAds.Install(consentAnswer: true);
        Settings.Set(AdsManagersChoice.LegacySetting, legacy);
        new SceneObject("AdsManagers").Add<AdsManagersChoice>(choice =>
        {
            choice.moduleOnly = AssetFiles.Named<Template>("managers/ads");
            choice.withOlderManagers = AssetFiles.Named<Template>("managers/legacy-ads");
        });
        run.Frames(3);

        Assert.True(AdsManager.HasInstance);
        Assert.Equal(legacy, MaxManager.HasInstance);
        // An absent view does not match the pattern and counts as not loaded, so the same line
        // covers both settings.
        var banner = ((LocalMediation)Outside.Mediation).ViewOf(Settings.Text("legacyMax.bannerId"));
        Assert.Equal(legacy, banner is { IsLoaded: true });
    }

    [Fact]
    public void ALaterSceneWithTheOlderManagersDataLeavesTheFirstOnesAloneAndStartsNothingAgain()
    {
        using var run = new TestRun();
        FakeHouseAds.Install(consentAnswer: true);
        Settings.Set(AdsManagersChoice.LegacySetting, true);
        Place();
        run.Frames(3);
        var (max, admob) = (MaxManager.Instance, AdmobManager.Instance);
        // Installed after the first managers have started, so it records what the second placement
        // causes and nothing earlier. An empty list therefore means nothing was started again.
        var network = RecordingAdNetwork.Install();

        Place();
        run.Frames(3);

        Assert.Equal((max, admob), (MaxManager.Instance, AdmobManager.Instance));
        // The instances compared above could be right while a duplicate lingers, so the stage
        // itself is searched too.
        Assert.Single(Stage.FindAll<MaxManager>());
        Assert.Empty(network.Loads);
    }

    private static void Place() =>
        new SceneObject("AdsManagers").Add<AdsManagersChoice>(choice =>
        {
            choice.moduleOnly = AssetFiles.Named<Template>("managers/ads");
            choice.withOlderManagers = AssetFiles.Named<Template>("managers/legacy-ads");
        });
}
