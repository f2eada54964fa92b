namespace Yumvale.Services;

/// <summary>
/// The local mediation service's debugger: a window over everything, with its report, until it is closed. The report scrolls
/// by the wheel or by a finger dragged over it.
/// </summary>
public sealed class MediationDebuggerView : Component
{
    private const float Margin = 40;
    private const float TitleStrip = 24;

    internal LocalMediation? Service;

    private const int FontSize = 28;

    private Vector2 scroll;
    private GuiStyle? text;
    private Action<int>? draw;

    protected override void OnGui()
    {
        Gui.Depth = -900;
        draw ??= DrawWindow;
        Gui.Window(Id, WindowRect, draw, "MEDIATION DEBUGGER");
    }

    private static Rect WindowRect => new(Margin, Margin * 2, Screen.Width - Margin * 2, Screen.Height - Margin * 4);

    private void DrawWindow(int id)
    {
        var rect = WindowRect;
        text ??= new GuiStyle(Gui.Skin.Label) { FontSize = FontSize, StretchWidth = false };
        if (Gui.Button(new Rect(rect.Width - 104, 2, 98, 22), "CLOSE"))
        {
            Owner.Destroy();
            return;
        }

        GuiLayout.BeginArea(new Rect(8, TitleStrip + 8, rect.Width - 16, rect.Height - TitleStrip - 16));
        scroll = GuiLayout.BeginScrollView(scroll, dragScroll: true);
        foreach (var (label, value) in Service?.DebuggerReport() ?? [])
        {
            GuiLayout.BeginHorizontal();
            GuiLayout.Label(label, text);
            GuiLayout.FlexibleSpace();
            GuiLayout.Label(value, text);
            GuiLayout.EndHorizontal();
        }

        GuiLayout.EndScrollView();
        GuiLayout.EndArea();
    }
}
