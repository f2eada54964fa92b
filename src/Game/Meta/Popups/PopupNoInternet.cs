/// <summary>What the offline gate opens: the level needs a connection, and a shortcut leads to the network settings.</summary>
public class PopupNoInternet : Popup
{
    public SceneObject? btnOpenWifi;
    public SceneObject? btnOK;

    /// <summary>Bound to the network-settings button.</summary>
    public void OpenSetting() => OpenWifiSetting();

    /// <summary>Whatever the settings do, the popup goes: the player comes back to a level card.</summary>
    public void OpenWifiSetting()
    {
        try
        {
            Outside.Launcher.OpenNetworkSettings();
        }
        catch (Exception error) when (error is InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            Log.Info("[NoInternet] " + error.Message);
        }

        Owner.Hide();
    }

    protected override void OnEnable()
    {
        btnOpenWifi?.Show();
        btnOK?.Hide();
    }
}
