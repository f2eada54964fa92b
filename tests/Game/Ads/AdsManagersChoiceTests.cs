namespace Yumvale.Tests.Game;

public sealed class AdsManagersChoiceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSettingPlacesTheModuleAloneOrWithTheOlderManagersWhichItsDataStarts(bool legacy)
    {
        using var run = new TestRun();
        Outside.HouseAds = new RecordingHouseAds();
        Settings.Set(AdsManagersChoice.LegacySetting, legacy);
        new SceneObject("AdsManagers").Add<AdsManagersChoice>(choice =>
        {
            choice.moduleOnly = AssetFiles.Named<Template>("managers/ads");
            choice.withOlderManagers = AssetFiles.Named<Template>("managers/legacy-ads");
        });
        run.Frames(3);

        Assert.True(AdsManager.HasInstance);
        Assert.Equal(legacy, MaxManager.HasInstance);
        var banner = ((LocalMediation)Outside.Mediation).ViewOf(Settings.Text("legacyMax.bannerId"));
        Assert.Equal(legacy, banner is { IsLoaded: true });
    }
}
