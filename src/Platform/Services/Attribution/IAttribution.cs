namespace Yumvale.Services;

/// <summary>Attribution of installs, and the events that it counts. Nothing here throws.</summary>
public interface IAttribution
{
    /// <param name="developerKey">The app's key with the service; a secret, never logged.</param>
    void Start(string developerKey, string appId, bool debugLogging);

    /// <summary>The values go in the order given.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values);
}
