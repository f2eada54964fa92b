/// <summary>The Config, Events and Tools tabs.</summary>
public partial class DevConsole
{
    private void DrawConfigTab() { }

    private void DrawEventsTab() { }

    private void DrawToolsTab() { }
}
