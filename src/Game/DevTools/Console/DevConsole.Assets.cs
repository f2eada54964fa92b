/// <summary>The Assets tab and its checks.</summary>
public partial class DevConsole
{
    private void DrawAssetsTab() { }

    private void DrawSlowestLevels() { }
}
