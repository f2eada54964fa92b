/// <summary>Whether the machine has a network, and a way to its network settings.</summary>
public class NetworkChecking : Singleton<NetworkChecking>
{
    /// <summary>Asks no server.</summary>
    public bool CheckHasInternet() => Outside.Network.IsReachable;

    public void OpenWifiSettings() => Outside.Launcher.OpenNetworkSettings();
}
