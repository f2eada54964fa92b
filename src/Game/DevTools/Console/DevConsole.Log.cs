/// <summary>The Log tab.</summary>
public partial class DevConsole
{
    private void DrawLogTab() { }

    private void RebuildLogView() { }

    private void CheckLogAutoScroll(string key) { }
}
