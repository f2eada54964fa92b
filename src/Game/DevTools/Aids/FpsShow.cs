/// <summary>For developers: the smoothed frame time and frame rate in green at the top left of the screen.</summary>
public sealed class FpsShow : Component
{
    /// <summary>Seconds of real time, smoothed over about ten frames.</summary>
    public float deltaTime;

    private GuiStyle? style;
    private string shown = "";
    private (float Tenths, float Fps) shownFrom = (-1, -1);

    protected override void OnFrame() => deltaTime += (Clock.RealDelta - deltaTime) * 0.1f;

    protected override void OnGui()
    {
        // Made once: its sizes follow the screen, whose design size never changes.
        style ??= new GuiStyle
        {
            Alignment = GuiAnchor.UpperLeft,
            FontSize = 2 * Screen.Height / 150,
            Normal = { TextColor = new Color(0, 1, 0, 1) },
        };

        // Made anew only when one of its figures changes as shown, the tenths of a millisecond or the whole frames a second
        // (at a high rate the rate moves while the milliseconds stand), on the pass that draws it.
        var from = (Shown(deltaTime * 10000), Shown(1 / deltaTime));
        if (Gui.Event.Type == GuiEventType.Repaint && from != shownFrom)
        {
            (shown, shownFrom) = (Text(deltaTime), from);
        }

        Gui.Label(new Rect(0, 0, Screen.Width, 2 * Screen.Height / 100), shown, style);
    }

    /// <summary>A figure rounded as the text rounds it.</summary>
    private static float Shown(float value) => MathF.Round(value, MidpointRounding.AwayFromZero);

    /// <summary>33.3 ms (30 fps) for a thirtieth of a second.</summary>
    internal static string Text(float deltaTime) => string.Format("{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
}
