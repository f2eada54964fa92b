namespace Yumvale.Engine;

/// <summary>
/// A text in any of the game's languages, set in a box. Keep one for each place that shows text: it is shaped only when it is
/// measured or drawn after a change, and laid out again only when the box changes size.
/// </summary>
public sealed class TextBlock
{
    /// <summary>In ems, and the same for every face, so that a change of language moves nothing.</summary>
    private const float LineHeight = 1.25f;
    private const float Ascent = 0.975f;
    private const float ShrinkStep = 0.95f;

    private readonly ShapedText shaped = new();
    private readonly TextLines lines;
    private (string? Text, bool Tags, bool Bold) shapedFor;
    private (Vector2 Box, TextStyle Style)? arrangedFor;
    private (float MaxWidth, TextStyle Style)? measuredFor;
    private Vector2 measured;

    public TextBlock() => lines = new TextLines(shaped);

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>The size that the text had in its latest box, after shrinking.</summary>
    public float FittedSize { get; private set; }

    private float LineStep => LineHeight * Style.LineSpacing;

    private Vector2 ExtentInEms => new(lines.Width, LineHeight + (lines.Count - 1) * LineStep);

    /// <summary>The room that the text takes at its full size, wrapped at a width when the style wraps.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        Shape();
        if (measuredFor != (maxWidth, Style))
        {
            Break(maxWidth, Style.Size);
            (measured, measuredFor, arrangedFor) = (ExtentInEms * Style.Size, (maxWidth, Style), null);
        }

        return measured;
    }

    /// <summary>Tags replace the colour but for its alpha, which fades all of the text.</summary>
    public void Draw(DrawList list, Rect box, Color color)
    {
        if (string.IsNullOrEmpty(Text) || color.A <= 0 || list.Zoom <= 0)
            return;

        Arrange(box.Size);
        if (Style.Outline > 0)
            DrawGlyphs(list, box, Style.OutlineColor.WithAlpha(Style.OutlineColor.A * color.A), Style.Outline / Style.Size);
        DrawGlyphs(list, box, color, rim: 0);
    }

    /// <summary>The line, without width, before the character at an index of the text without its tags.</summary>
    public Rect CaretAt(int index, Rect box)
    {
        Arrange(box.Size);
        var letters = shaped.Letters;
        index = Math.Clamp(index, 0, letters.Length);
        var line = lines.Count - 1;
        while (lines[line].Start > index)
            line--;

        var x = 0f;
        if (lines[line].End > lines[line].Start)
        {
            var atEnd = index >= lines[line].End;
            var letter = letters[atEnd ? ClusterStart(index - 1) : index];
            x = letter.X + (letter.IsRightToLeft != atEnd ? letter.Advance : 0);
        }

        var top = OriginOf(line, box) + new Vector2(x, Ascent) * FittedSize;
        return new Rect(top.X, top.Y - LineHeight * FittedSize, 0, LineHeight * FittedSize);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point, Rect box)
    {
        Arrange(box.Size);
        var (nearest, least) = (0, (float.MaxValue, float.MaxValue));
        for (var i = 0; i <= shaped.Letters.Length; i++)
        {
            var away = Vector2.Abs(CaretAt(i, box).Center - point);
            if (ClusterStart(i) == i && (away.Y, away.X).CompareTo(least) < 0)
                (nearest, least) = (i, (away.Y, away.X));
        }

        return nearest;
    }

    private int ClusterStart(int index)
    {
        while (index > 0 && index < shaped.Letters.Length && !shaped.Letters[index].StartsCluster)
            index--;
        return index;
    }

    private void Shape()
    {
        if (shapedFor == (Text, Style.Tags, Style.Bold))
            return;

        shaped.Set(Text, Style.Tags, Style.Bold);
        (shapedFor, arrangedFor, measuredFor) = ((Text, Style.Tags, Style.Bold), null, null);
    }

    private void Break(float maxWidth, float size) => lines.Break(Style.Wrap ? maxWidth / size : float.PositiveInfinity);

    private void Arrange(Vector2 box)
    {
        Shape();
        if (arrangedFor == (box, Style))
            return;

        FittedSize = Style.Size;
        Break(box.X, FittedSize);
        while (Style.MinSize > 0 && FittedSize > Style.MinSize && !Fits(box))
        {
            FittedSize = Math.Max(Style.MinSize, FittedSize * ShrinkStep);
            Break(box.X, FittedSize);
        }

        lines.PlaceLetters();
        arrangedFor = (box, Style);
    }

    private bool Fits(Vector2 box) =>
        !lines.SplitAWord && Vector2.LessThanOrEqualAll(ExtentInEms, box / FittedSize + new Vector2(TextLines.Slack));

    /// <summary>The left end of a line's baseline.</summary>
    private Vector2 OriginOf(int line, Rect box)
    {
        var spare = box.Size - new Vector2(lines[line].Width, ExtentInEms.Y) * FittedSize;
        var top = box.Max.Y - spare.Y * (int)Style.VerticalAlign / 2;
        return new Vector2(box.X + spare.X * (int)Style.Align / 2, top - (Ascent + line * LineStep) * FittedSize);
    }

    private void DrawGlyphs(DrawList list, Rect box, Color color, float rim)
    {
        var pixels = GlyphAtlas.SizeFor(FittedSize * list.Zoom * Screen.PixelScale);
        foreach (var glyph in shaped.Glyphs)
        {
            var picture = GlyphAtlas.Get(glyph, pixels, rim);
            if (picture.Page is null)
                continue;

            ref var letter = ref shaped.Letters[glyph.Letter];
            var corner = OriginOf(letter.Line, box) + (new Vector2(letter.X, 0) + glyph.Offset + picture.Bounds.Min) * FittedSize;
            var tint = rim == 0 && letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            list.Quad(picture.Page, Rect.FromCorners(corner, corner + picture.Bounds.Size * FittedSize), picture.Uv, tint);
        }
    }
}
