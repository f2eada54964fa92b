namespace Yumvale.Engine;

/// <summary>
/// What the last repaint pass drew, kept until the next one so that every picture of the window, a photograph too, shows it
/// above the stage. Rectangles are interface pixels, origin top left; the draw list counts from the bottom left.
/// </summary>
internal static class GuiPaint
{
    /// <summary>Texts unused for this many frames are forgotten.</summary>
    private const int TextLife = 120;

    private static readonly List<Op> Ops = [];
    private static readonly Dictionary<(string Text, TextStyle Style), ShapedEntry> Texts = [];
    private static readonly List<(string, TextStyle)> Stale = [];

    private enum Kind
    {
        Quad,
        Slices,
        Text,
        Caret,
    }

    /// <summary>While a photograph of the stage is taken for the game's own use.</summary>
    public static bool IsLeftOut { get; set; }

    public static void Clear() => Ops.Clear();

    public static void Quad(Texture? texture, Rect rect, Rect uv, Color color, Rect clip)
    {
        if (color.A > 0 && rect.Intersect(clip) is { IsEmpty: false })
            Ops.Add(new Op(Kind.Quad, texture, rect, uv, color, clip, null, default, 0));
    }

    /// <summary>The border, in the texture's pixels, keeps its size while the middle stretches.</summary>
    public static void Sliced(Texture texture, GuiOffsets border, Rect rect, Color color, Rect clip)
    {
        if (color.A <= 0 || rect.Intersect(clip).IsEmpty)
            return;

        var edges = new Edges(border.Left, border.Right, border.Top, border.Bottom);
        var kind = edges == default ? Kind.Quad : Kind.Slices;
        Ops.Add(new Op(kind, texture, rect, DrawList.Whole, color, clip, null, edges, 0));
    }

    public static void Text(TextBlock block, Rect box, Color color, Rect clip)
    {
        if (color.A > 0 && box.Intersect(clip) is { IsEmpty: false } && block.Text.Length > 0)
            Ops.Add(new Op(Kind.Text, null, box, default, color, clip, block, default, 0));
    }

    /// <summary>A thin bar before the letter at <paramref name="index"/> of the text set in the box.</summary>
    public static void Caret(TextBlock block, Rect box, int index, Color color, Rect clip) =>
        Ops.Add(new Op(Kind.Caret, null, box, default, color, clip, block, default, index));

    /// <summary>A block for this text in this style, shaped once and kept while it is used.</summary>
    public static TextBlock Block(string text, in TextStyle style)
    {
        if (!Texts.TryGetValue((text, style), out var entry))
        {
            entry = new ShapedEntry(new TextBlock { Text = text, Style = style });
            Texts[(text, style)] = entry;
        }

        entry.LastUsed = Clock.Frame;
        return entry.Block;
    }

    public static void ForgetUnused()
    {
        if (Clock.Frame % TextLife != 0)
            return;

        foreach (var (key, entry) in Texts)
        {
            if (Clock.Frame - entry.LastUsed > TextLife)
                Stale.Add(key);
        }

        foreach (var key in Stale)
            Texts.Remove(key);
        Stale.Clear();
    }

    /// <summary>Adds the picture of the last repaint to the list, above all that it holds.</summary>
    public static void AppendTo(DrawList list)
    {
        if (Ops.Count == 0 || IsLeftOut)
            return;

        list.ResetState();
        list.Transform = Matrix3x2.Identity;
        var clip = Screen.Bounds;
        list.PushClip(clip);
        foreach (var op in Ops)
        {
            var opClip = Flip(op.Clip);
            if (opClip != clip)
            {
                list.PopClip();
                list.PushClip(clip = opClip);
            }

            Draw(list, op);
        }

        list.PopClip();
    }

    /// <summary>From the interface's top-left origin to the draw list's bottom-left one.</summary>
    private static Rect Flip(Rect rect) => new(rect.X, Screen.Height - rect.Y - rect.Height, rect.Width, rect.Height);

    private static void Draw(DrawList list, in Op op)
    {
        var rect = Flip(op.Rect);
        switch (op.Kind)
        {
            case Kind.Quad:
                list.Quad(op.Texture, rect, op.Uv, op.Color);
                break;
            case Kind.Slices:
                var (edges, texture) = (op.Edges, op.Texture!);
                list.Slices(texture, new(edges.Left, edges.Bottom), new(edges.Right, edges.Top), texture.Size, rect, op.Color);
                break;
            case Kind.Text:
                op.Block!.Draw(list, rect, op.Color);
                break;
            case Kind.Caret:
                var line = op.Block!.CaretAt(op.Index, rect);
                list.Quad(null, line with { X = line.X - 1, Width = 2 }, op.Color);
                break;
        }
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        Ops.Clear();
        Texts.Clear();
    }

    private readonly record struct Edges(int Left, int Right, int Top, int Bottom);

    private readonly record struct Op(
        Kind Kind, Texture? Texture, Rect Rect, Rect Uv, Color Color, Rect Clip, TextBlock? Block, Edges Edges, int Index);

    private sealed class ShapedEntry(TextBlock block)
    {
        public TextBlock Block { get; } = block;

        public int LastUsed { get; set; }
    }
}
