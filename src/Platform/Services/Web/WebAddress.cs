namespace Yumvale.Services;

/// <summary>The only addresses that the game requests or opens: absolute, and http or https.</summary>
public static class WebAddress
{
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>A path on the server that a setting names; empty while the setting is.</summary>
    public static string FromSetting(string key, string path) =>
        Settings.Text(key) is { Length: > 0 } server ? server.TrimEnd('/') + path : "";
}
