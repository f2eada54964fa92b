/// <summary>The Game tab: the running level and direct control over it.</summary>
public partial class DevConsole
{
    private void DrawGameTab() { }
}
