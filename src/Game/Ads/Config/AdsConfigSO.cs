/// <summary>The shipped ad configuration, read from the resource "AdsConfigs/AdsConfigSO". Only the Android block is read.</summary>
public class AdsConfigSO
{
    public PlatformAdsConfig android = new();

    /// <summary>Stored and never read.</summary>
    public PlatformAdsConfig ios = new();

    public PlatformAdsConfig Current => android;
}
