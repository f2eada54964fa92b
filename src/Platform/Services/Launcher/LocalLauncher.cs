namespace Yumvale.Services;

/// <summary>Decides what may be opened and keeps a list of it, but starts no program.</summary>
public class LocalLauncher : ILauncher
{
    public const string NetworkSettings = "network settings";

    /// <summary>The addresses, and <see cref="NetworkSettings"/>, in the order asked for.</summary>
    public List<string> Opened { get; } = [];

    public bool OpenAddress(string? address)
    {
        if (WebAddress.Parse(address) is { } uri)
        {
            return Open(uri.AbsoluteUri);
        }

        Log.Warning("[Launcher] Only http and https addresses are opened.");
        return false;
    }

    public bool OpenNetworkSettings() => Open(NetworkSettings);

    protected virtual bool Open(string target)
    {
        Opened.Add(target);
        Log.Info($"[Launcher] Opening {target}");
        return true;
    }
}
