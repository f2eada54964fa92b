using System.Globalization;

namespace KUVLibsSDK;

/// <summary>
/// The fetch from the configuration service, once a run before the first scene. Its address is the setting
/// "revenueEvents.address"; while that is unset the start-up fetch is skipped, and a fetch asked for fails as offline.
/// </summary>
public partial class KUVLibsCustomEventConfig
{
    public const string AddressSetting = "revenueEvents.address";

    /// <summary>Setting of the service's access key; a secret, never logged.</summary>
    public const string ApiKeySetting = "revenueEvents.apiKey";

    public const string KeyHeader = "X-KUVLibs-Config-Key";

    public static readonly bool UseHttpRemoteConfig = true;
    public static readonly bool AutoFetchHttpConfigOnStartup = true;
    public static readonly bool UseFirebaseRemoteConfig = false;
    public static readonly string HttpConfigPath = "/api/v1/config";
    public static readonly string HttpAppIdentifierOverride = "";

    public static string HttpConfigBaseUrl => Settings.Text(AddressSetting);

    public static string HttpConfigApiKey => Settings.Text(ApiKeySetting);

    /// <summary>Starts the fetch and returns at once; nothing waits for it, and nothing retries it.</summary>
    public static void StartAutoHttpFetch() => AutoFetch().Forget();

    /// <summary>Fetches for a country and applies the answer; true when JSON was applied. Failures are logged.</summary>
    public async Task<bool> FetchAndApplyHttpAsync(string? country, string? appIdentifier, int timeoutSeconds)
    {
        if (!UseHttpRemoteConfig)
        {
            return false;
        }

        var appId = FirstNonBlank(appIdentifier, HttpAppIdentifierOverride, App.Id);
        if (appId == null)
        {
            Log.Error("[KUVLibsCustomEventConfig] app id is empty; set the app's package identifier or an override.");
            return false;
        }

        if (NormalizeCountryCode(country) is not { } code)
        {
            Log.Error("[KUVLibsCustomEventConfig] country is invalid; use a 2-letter ISO code (e.g. US, VN).");
            return false;
        }

        var reply = await Outside.Web.Send(Request(code, appId, timeoutSeconds));
        if (!reply.Succeeded)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[KUVLibsCustomEventConfig] HTTP config failed: {0} ({1}) body: {2}",
                reply.Error, reply.Status, reply.Text));
            return false;
        }

        if (string.IsNullOrWhiteSpace(reply.Text))
        {
            Log.Error("[KUVLibsCustomEventConfig] HTTP config returned empty body.");
            return false;
        }

        return ApplyFromJsonString(reply.Text.Trim());
    }

    /// <summary>The two-letter code of the machine's region; null when its locale names none.</summary>
    public static string? TryGetDeviceRegionCountryCode()
    {
        try
        {
            return new RegionInfo(App.Locale).TwoLetterISORegionName;
        }
        catch (Exception)
        {
            // A neutral or unknown locale names no region.
            return null;
        }
    }

    /// <summary>Two letters in upper case, from a code or a region's name; null for what names no region.</summary>
    public static string? NormalizeCountryCode(string? country)
    {
        if (string.IsNullOrWhiteSpace(country))
        {
            return null;
        }

        var text = country.Trim();
        if (text.Length == 2)
        {
            return text.ToUpperInvariant();
        }

        try
        {
            return new RegionInfo(text).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    [RunHook(RunStage.BeforeFirstScene)]
    private static void AutoFetchHttpConfigOnLoad()
    {
        if (UseHttpRemoteConfig && AutoFetchHttpConfigOnStartup)
        {
            StartAutoHttpFetch();
        }
    }

    private static async Task AutoFetch()
    {
        // Without an address nothing would leave the machine: the fetch is not even tried, nor the resource read.
        if (HttpConfigBaseUrl == "" || Instance is not { } config)
        {
            return;
        }

        var country = TryGetDeviceRegionCountryCode();
        if (string.IsNullOrEmpty(country))
        {
            Log.Warning("[KUVLibsCustomEventConfig] Auto HTTP config skipped: could not resolve device region country code.");
            return;
        }

        try
        {
            await config.FetchAndApplyHttpAsync(country, null, 30);
        }
        catch (Exception error)
        {
            Log.Warning("[KUVLibsCustomEventConfig] Auto HTTP config failed: " + error.Message);
        }
    }

    private static WebCall Request(string country, string appId, int timeoutSeconds)
    {
        var address = HttpConfigBaseUrl.TrimEnd('/') + (HttpConfigPath.StartsWith('/') ? "" : "/") + HttpConfigPath
            + "?country=" + Uri.EscapeDataString(country) + "&appId=" + Uri.EscapeDataString(appId);
        var call = new WebCall(address) { TimeoutSeconds = timeoutSeconds };
        if (!string.IsNullOrWhiteSpace(HttpConfigApiKey))
        {
            call.Headers[KeyHeader] = HttpConfigApiKey.Trim();
        }

        return call;
    }

    private static string? FirstNonBlank(params string?[] texts) =>
        texts.FirstOrDefault(text => !string.IsNullOrWhiteSpace(text))?.Trim();
}
