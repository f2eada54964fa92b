namespace Yumvale.Services;

/// <summary>Asks a web service, which goes by the machine's network address.</summary>
public sealed class WebGeolocation : IGeolocation
{
    public const string AddressKey = "geolocation.address";

    public async Task<string?> Locate()
    {
        var reply = await Outside.Web.Send(new WebCall(WebAddress.FromSetting(AddressKey, "/json")));
        return reply.Succeeded ? reply.Text : null;
    }
}
