namespace Yumvale.Engine;

/// <summary>
/// The immediate-mode interface, apart from the canvas: every running component that overrides <c>OnGui</c> draws it anew in
/// every pass of every frame, a layout pass, one pass per input event and a repaint pass, and asks <see cref="Event"/> which
/// it is. It runs whatever the time scale. Positions are interface pixels: design pixels with the origin at the top left.
/// These are the controls placed at a rectangle; <see cref="GuiLayout"/> places them in rows and columns.
/// </summary>
public static class Gui
{
    public static GuiEvent Event => GuiEvent.Current;

    /// <summary>Of the component drawing now; lower is nearer the player, and -1000 tops everything.</summary>
    public static int Depth { get; set; }

    /// <summary>While false, controls draw faded and react to nothing.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Multiplies the colour of all that is drawn.</summary>
    public static Color Color { get; set; } = Color.White;

    public static GuiSkin Skin { get; } = new();

    /// <summary>The controls with a text that the last repaint pass drew, topmost last.</summary>
    public static IReadOnlyList<GuiShown> Shown => [];

    /// <summary>No control is held by the pointer or has the keyboard.</summary>
    public static void ResetActive()
    {
    }

    /// <summary>Ends the current component's pass at once; see <see cref="GuiExit"/>.</summary>
    public static void ExitPass() => throw new GuiExit();

    /// <summary>From the current group's and view's space to the screen's, both in interface pixels.</summary>
    public static Vector2 ToScreen(Vector2 point) => point;

    public static void Label(Rect rect, string text, GuiStyle? style = null)
    {
    }

    public static void Box(Rect rect, string text, GuiStyle? style = null)
    {
    }

    /// <summary>True on the one pass in which the pointer is released over it after pressing it.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null) => false;

    /// <summary>A button that draws nothing.</summary>
    public static bool InvisibleButton(Rect rect) => false;

    public static bool Toggle(Rect rect, bool value, string text, GuiStyle? style = null) => value;

    /// <summary>Takes typing while it has the keyboard, which a press on it gives; at most <paramref name="maxLength"/> characters (0 for any).</summary>
    public static string TextField(Rect rect, string text, int maxLength = 0, GuiStyle? style = null) => text;

    /// <summary>Shows every character as <paramref name="mask"/>.</summary>
    public static string PasswordField(Rect rect, string text, char mask, int maxLength = 0, GuiStyle? style = null) => text;

    public static void DrawTexture(Rect rect, Texture texture, Color? tint = null)
    {
    }

    /// <summary>Until <see cref="EndGroup"/>, positions are from the rectangle's corner and nothing shows outside it.</summary>
    public static void BeginGroup(Rect rect)
    {
    }

    public static void EndGroup()
    {
    }

    /// <summary>
    /// Shows the part of <paramref name="view"/> at the offset <paramref name="scroll"/> inside <paramref name="rect"/>, without bars; the
    /// wheel over it scrolls. Returns the offset, moved by the wheel and kept within the view.
    /// </summary>
    public static Vector2 BeginScrollView(Rect rect, Vector2 scroll, Rect view) => scroll;

    public static void EndScrollView()
    {
    }

    /// <summary>
    /// A titled window in <see cref="GuiSkin.Window"/> or the given style; <paramref name="content"/> draws its inside, positions
    /// from its corner. Returns its rectangle, moved when <see cref="DragWindow"/> was dragged.
    /// </summary>
    public static Rect Window(int id, Rect rect, Action<int> content, string title, GuiStyle? style = null) => rect;

    /// <summary>Inside a window's content: pressing in this rectangle and dragging moves the window.</summary>
    public static void DragWindow(Rect rect)
    {
    }
}
