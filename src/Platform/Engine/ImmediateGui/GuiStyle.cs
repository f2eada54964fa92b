namespace Yumvale.Engine;

/// <summary>Where the content of a style sits in its rectangle.</summary>
public enum GuiAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Four distances, in interface pixels.</summary>
public sealed class GuiOffsets(int left = 0, int right = 0, int top = 0, int bottom = 0)
{
    public int Left { get; set; } = left;

    public int Right { get; set; } = right;

    public int Top { get; set; } = top;

    public int Bottom { get; set; } = bottom;

    public int Horizontal => Left + Right;

    public int Vertical => Top + Bottom;

    public GuiOffsets Copy() => new(Left, Right, Top, Bottom);
}

/// <summary>How a style looks in one state: its background, stretched by the style's border, and its text colour.</summary>
public sealed class GuiStyleState
{
    public Texture? Background { get; set; }

    public Color TextColor { get; set; } = Color.Black;

    public GuiStyleState Copy() => new() { Background = Background, TextColor = TextColor };
}

/// <summary>
/// How a control of the immediate-mode interface looks and how much room its text takes. The "on" states are those of a selected
/// toggle, tab or grid cell. Sizes are interface pixels.
/// </summary>
public sealed class GuiStyle
{
    public GuiStyle()
    {
    }

    /// <summary>A copy that can be changed without touching the original; states and offsets are copied too.</summary>
    public GuiStyle(GuiStyle other)
    {
        Normal = other.Normal.Copy();
        Hover = other.Hover.Copy();
        Pressed = other.Pressed.Copy();
        Focused = other.Focused.Copy();
        OnNormal = other.OnNormal.Copy();
        OnHover = other.OnHover.Copy();
        OnPressed = other.OnPressed.Copy();
        OnFocused = other.OnFocused.Copy();
        Border = other.Border.Copy();
        Padding = other.Padding.Copy();
        Margin = other.Margin.Copy();
        Alignment = other.Alignment;
        FontSize = other.FontSize;
        Bold = other.Bold;
        WordWrap = other.WordWrap;
        Clip = other.Clip;
        RichText = other.RichText;
        FixedWidth = other.FixedWidth;
        FixedHeight = other.FixedHeight;
        StretchWidth = other.StretchWidth;
        StretchHeight = other.StretchHeight;
    }

    /// <summary>Draws nothing and takes no room beyond its content.</summary>
    public static GuiStyle None { get; } = new() { StretchWidth = false };

    public GuiStyleState Normal { get; set; } = new();

    public GuiStyleState Hover { get; set; } = new();

    public GuiStyleState Pressed { get; set; } = new();

    public GuiStyleState Focused { get; set; } = new();

    public GuiStyleState OnNormal { get; set; } = new();

    public GuiStyleState OnHover { get; set; } = new();

    public GuiStyleState OnPressed { get; set; } = new();

    public GuiStyleState OnFocused { get; set; } = new();

    /// <summary>The edges of the background that keep their size while its middle stretches.</summary>
    public GuiOffsets Border { get; set; } = new();

    /// <summary>Between the rectangle's edge and its content.</summary>
    public GuiOffsets Padding { get; set; } = new();

    /// <summary>Between this control and its neighbours in a layout; the larger of two touching margins counts.</summary>
    public GuiOffsets Margin { get; set; } = new();

    public GuiAnchor Alignment { get; set; } = GuiAnchor.UpperLeft;

    /// <summary>Pixels; 0 takes the skin's size.</summary>
    public int FontSize { get; set; }

    public bool Bold { get; set; }

    public bool WordWrap { get; set; }

    /// <summary>Text that does not fit is cut at the content's edge instead of spilling over.</summary>
    public bool Clip { get; set; }

    /// <summary>Whether colour and bold tags in the text are obeyed.</summary>
    public bool RichText { get; set; }

    /// <summary>Above 0, the width that the layout gives this control whatever its content.</summary>
    public float FixedWidth { get; set; }

    public float FixedHeight { get; set; }

    /// <summary>In a layout, the control takes the spare width of its group; true unless the style says otherwise.</summary>
    public bool StretchWidth { get; set; } = true;

    public bool StretchHeight { get; set; }

    /// <summary>The room the text takes on one line, padding included.</summary>
    public Vector2 CalcSize(string text)
    {
        // One pixel to spare, so that rounding never wraps a text that was given its own size.
        var size = GuiPaint.Block(text ?? "", TextStyle(upperLeft: true)).Measure() + Vector2.UnitX;
        return size + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    /// <summary>The height the text takes when wrapped (if the style wraps) at this width, padding included.</summary>
    public float CalcHeight(string text, float width)
    {
        var block = GuiPaint.Block(text ?? "", TextStyle(upperLeft: true));
        return block.Measure(WordWrap ? Math.Max(1, width - Padding.Horizontal) : float.PositiveInfinity).Y + Padding.Vertical;
    }

    /// <summary>Draws the background of the state and the text, on a repaint pass; otherwise nothing.</summary>
    public void Draw(Rect rect, string text, bool hover = false, bool pressed = false, bool on = false, bool focused = false)
    {
        if (GuiCore.IsRepaint)
            Paint(rect, text, StateFor(hover, pressed, on, focused));
    }

    /// <summary>
    /// The state to show. One that was never set, without a background and with the first text colour, shows as the normal
    /// state, or the "on" normal one.
    /// </summary>
    internal GuiStyleState StateFor(bool hover, bool pressed, bool on, bool focused)
    {
        var (basic, shown) = on
            ? (Set(OnNormal, Normal), pressed ? OnPressed : focused ? OnFocused : hover ? OnHover : OnNormal)
            : (Normal, pressed ? Pressed : focused ? Focused : hover ? Hover : Normal);
        return Set(shown, basic);

        static GuiStyleState Set(GuiStyleState state, GuiStyleState otherwise) =>
            state.Background is null && state.TextColor == Color.Black ? otherwise : state;
    }

    /// <summary>On a repaint, in the current group's space.</summary>
    internal void Paint(Rect rect, string text, GuiStyleState state)
    {
        var screen = GuiCore.ToScreen(rect);
        if (state.Background is { } background)
            GuiPaint.Sliced(background, Border, screen, GuiCore.Tint(Color.White), GuiCore.Clip);
        if (string.IsNullOrEmpty(text))
            return;

        var content = ContentOf(screen);
        GuiPaint.Text(BlockFor(text), content, GuiCore.Tint(state.TextColor), Clip ? GuiCore.Clip.Intersect(content) : GuiCore.Clip);
    }

    internal TextBlock BlockFor(string text) => GuiPaint.Block(text, TextStyle(upperLeft: false));

    internal Rect ContentOf(Rect rect) =>
        new(rect.X + Padding.Left, rect.Y + Padding.Top,
            Math.Max(0, rect.Width - Padding.Horizontal), Math.Max(0, rect.Height - Padding.Vertical));

    /// <summary>Measuring ignores the alignment, so all measures of a text share one shaped block.</summary>
    private TextStyle TextStyle(bool upperLeft) => new()
    {
        Size = Gui.FontSizeOf(this),
        Bold = Bold,
        Wrap = WordWrap,
        Tags = RichText,
        Align = upperLeft ? TextAlign.Left : (TextAlign)((int)Alignment % 3),
        VerticalAlign = upperLeft ? VerticalAlign.Top : (VerticalAlign)((int)Alignment / 3),
        MinSize = 0,
    };
}
