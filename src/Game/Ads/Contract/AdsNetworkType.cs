/// <summary>The networks that a format can be routed to. The numbers are stored in the ad configuration.</summary>
public enum AdsNetworkType
{
    /// <summary>The format is off.</summary>
    None = 0,

    /// <summary>The mediation service, through <c>MaxAdsAdapter</c>.</summary>
    Max = 1,

    /// <summary>The ad network with app-open ads and the consent form, through <c>AdmobAdsAdapter</c>.</summary>
    Admob = 2,

    /// <summary>The native ads library behind the platform bridge, through <c>NativeAdsAdapter</c>.</summary>
    NativeSDK = 3,
}
