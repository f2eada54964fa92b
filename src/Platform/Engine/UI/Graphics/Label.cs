namespace Yumvale.Engine;

/// <summary>A text that wraps, then shrinks, to fit its rectangle.</summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.35f;

    private readonly TextBlock block = new();

    public Label() => Color = Color.Named["cocoa"];

    public string Text { get; set => UiLayout.Change(ref field, value ?? ""); } = "";

    /// <summary>Takes the text only where it reads otherwise than the one shown, so that the same again makes no garbage.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = new string(text);
    }

    public float Size { get; set => UiLayout.Change(ref field, value); } = 48;

    public bool Shrink { get; set; } = true;

    public bool Wrap { get; set => UiLayout.Change(ref field, value); } = true;

    public bool Bold { get; set => UiLayout.Change(ref field, value); } = true;

    /// <inheritdoc cref="TextStyle.Tags"/>
    public bool Tags { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public float LineSpacing { get; set => UiLayout.Change(ref field, value); } = 1;

    /// <summary>The width of the rim around the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Named["cocoa"];

    // One unit to spare, so that rounding never wraps a text that was given its own size.
    public override Vector2 NaturalSize => Block.Measure() + Vector2.One;

    internal TextBlock Block
    {
        get
        {
            block.Text = Text;
            block.Style = new TextStyle
            {
                Size = Size,
                MinSize = Shrink ? Size * SmallestShare : 0,
                Wrap = Wrap,
                Bold = Bold,
                Tags = Tags,
                Align = Align,
                VerticalAlign = VerticalAlign,
                LineSpacing = LineSpacing,
                Outline = Outline,
                OutlineColor = OutlineColor,
            };
            return block;
        }
    }

    protected override void Draw(DrawList list, Rect rect, Color color) => Block.Draw(list, rect, color);
}
