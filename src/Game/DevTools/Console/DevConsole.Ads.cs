/// <summary>The Ads and AppsFlyer tabs.</summary>
public partial class DevConsole
{
    private void DrawAdsTab() { }

    private void DrawAppsFlyerTab() { }
}
