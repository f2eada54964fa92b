/// <summary>What a developer's device shows while the panel is closed.</summary>
public partial class DevConsole
{
    private void DrawFpsOverlay(Rect safe) { }

    private void DrawFab(Rect safe) { }

    private void DrawQuickWinLose(Rect safe) { }
}
