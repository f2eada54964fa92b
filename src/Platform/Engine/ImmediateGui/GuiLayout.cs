namespace Yumvale.Engine;

/// <summary>
/// Controls placed by the layout: nested rows and columns that share out their room. The layout pass measures, the later passes
/// of the frame place, so a component must ask for the same controls in every pass of one frame.
/// </summary>
public static class GuiLayout
{
    /// <summary>The rectangle of the control placed last; (0, 0, 1, 1) during the layout pass, which places nothing yet.</summary>
    public static Rect LastRect => new(0, 0, 1, 1);

    /// <summary>Until <see cref="EndArea"/>, the layout fills this rectangle.</summary>
    public static void BeginArea(Rect rect, GuiStyle? style = null)
    {
    }

    public static void EndArea()
    {
    }

    /// <summary>A row; the style's background is drawn behind it and its padding kept inside.</summary>
    public static void BeginHorizontal(GuiStyle? style = null, params GuiOption[] options)
    {
    }

    public static void EndHorizontal()
    {
    }

    /// <summary>A column; the style's background is drawn behind it and its padding kept inside.</summary>
    public static void BeginVertical(GuiStyle? style = null, params GuiOption[] options)
    {
    }

    public static void EndVertical()
    {
    }

    /// <summary>A scroll view without bars or background that fills its place; the wheel over it scrolls. Returns the offset.</summary>
    public static Vector2 BeginScrollView(Vector2 scroll, params GuiOption[] options) => scroll;

    public static void EndScrollView()
    {
    }

    /// <summary>A fixed gap along the current row or column.</summary>
    public static void Space(float pixels)
    {
    }

    /// <summary>A gap that takes the spare room of the current row or column, shared with the other flexible ones.</summary>
    public static void FlexibleSpace()
    {
    }

    /// <summary>Reserves room of this size (the style's margins around it) and returns where it lies.</summary>
    public static Rect GetRect(float width, float height, GuiStyle? style = null, params GuiOption[] options) => default;

    /// <summary>Reserves the room that the text takes in the style.</summary>
    public static Rect GetRect(string text, GuiStyle style, params GuiOption[] options) => default;

    public static void Label(string text, GuiStyle? style = null, params GuiOption[] options)
    {
    }

    public static void Box(string text, GuiStyle? style = null, params GuiOption[] options)
    {
    }

    public static bool Button(string text, GuiStyle? style = null, params GuiOption[] options) => false;

    public static bool Toggle(bool value, string text, GuiStyle? style = null, params GuiOption[] options) => value;

    /// <summary>Buttons in rows of <paramref name="columns"/>, the selected one in its style's "on" states. Returns the selection.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> texts, int columns, GuiStyle? style = null, params GuiOption[] options) => selected;

    public static string TextField(string text, int maxLength = 0, GuiStyle? style = null, params GuiOption[] options) => text;

    public static string PasswordField(string text, char mask, int maxLength = 0, GuiStyle? style = null, params GuiOption[] options) => text;
}
