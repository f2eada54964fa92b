namespace Yumvale.Services;

/// <summary>Goes by the region of the machine's locale, such as the "AT" of "de-AT".</summary>
public sealed class LocalGeolocation : IGeolocation
{
    private readonly StandIn standIn = new("geolocation");

    public async Task<string?> Locate()
    {
        var country = App.Locale.Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
        return await standIn.Succeeds() ? Json.Write(new { country }) : null;
    }
}
