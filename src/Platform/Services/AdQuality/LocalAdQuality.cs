namespace Yumvale.Services;

/// <summary>Watches nothing on this machine; it only remembers that it was started, and with a key or without.</summary>
public sealed class LocalAdQuality : IAdQuality
{
    public bool IsStarted { get; private set; }

    public bool HasKey { get; private set; }

    public void Start(string appKey)
    {
        if (IsStarted)
            return;

        (IsStarted, HasKey) = (true, appKey != "");
        Log.Info(HasKey ? "[AdQuality] Started." : "[AdQuality] Started without an application key.");
    }
}
