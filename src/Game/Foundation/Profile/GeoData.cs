/// <summary>The members of a geolocation answer that are read; the country is the only one trusted.</summary>
public sealed class GeoData
{
    public string country = "";
    public string region = "";
}
