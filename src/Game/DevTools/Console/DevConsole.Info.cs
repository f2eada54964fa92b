/// <summary>The Info tab: a read-only dashboard of the running game and the device.</summary>
public partial class DevConsole
{
    private void DrawInfoTab() { }

    public string BuildDeviceReport() => "";
}
