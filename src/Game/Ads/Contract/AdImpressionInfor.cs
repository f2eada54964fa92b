/// <summary>One paid impression, as an adapter reports it to <see cref="AdsManager.RaiseAdsImpression"/>.</summary>
public sealed class AdImpressionInfor
{
    /// <summary>The reporting platform: the mediation layer or the library.</summary>
    public string? platform;

    /// <summary>The network that served the ad.</summary>
    public string? ad_source;

    /// <summary>The ad unit id.</summary>
    public string? ad_unit_name;

    /// <summary>The format's name as the network reports it.</summary>
    public string? ad_format;

    /// <summary>In currency units, never micro-units.</summary>
    public double revenue;

    public string currency = "USD";

    public string placement = "";

    public string network_name = "";

    public string mediation = "";
}
