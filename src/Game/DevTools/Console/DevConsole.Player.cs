/// <summary>The Player tab: the save, its resources and its progress.</summary>
public partial class DevConsole
{
    private void DrawPlayerTab() { }
}
