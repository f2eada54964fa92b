namespace Yumvale.Services;

/// <summary>Sends the player to another program. Each operation says whether it did; a refusal is logged as a warning.</summary>
public interface ILauncher
{
    /// <summary>Opens an http or https address in the browser.</summary>
    bool OpenAddress(string? address);

    bool OpenNetworkSettings();
}
