using SkiaSharp;

namespace Yumvale.Engine;

/// <summary>Where a glyph's pixels are, and what they cover in ems from its origin. A blank glyph has no page.</summary>
internal readonly record struct GlyphPicture(Texture? Page, Rect Uv, Rect Bounds);

/// <summary>White pictures of the glyphs drawn so far, packed in rows on shared pages: a changing text makes no new pixels.</summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int MostPages = 12;
    private const int Margin = 2;

    private static readonly Dictionary<(Face Face, ushort Id, int Size, float Rim), GlyphPicture> Pictures = [];
    private static Texture? page;
    private static int pageCount;
    private static SKPointI cursor;
    private static int rowHeight;

    /// <summary>
    /// The size to rasterise for an em of so many window pixels: 1.4 to 2 times as large. Smooth sampling then keeps letters
    /// sharp at any offset, and a text that swells needs only a few sizes.
    /// </summary>
    public static int SizeFor(float windowPixels) =>
        (int)MathF.Round(MathF.Pow(2, MathF.Floor(2 * MathF.Log2(Maths.Clamp(windowPixels * 2, 16, 256))) / 2));

    /// <summary><paramref name="rim"/> thickens the glyph on every side, in ems.</summary>
    public static GlyphPicture Get(in Glyph glyph, int size, float rim)
    {
        var key = (glyph.Face, glyph.Id, size, MathF.Round(Math.Min(rim, 0.5f) * size * 2) / 2);
        if (!Pictures.TryGetValue(key, out var picture))
            Pictures[key] = picture = Rasterise(glyph, size, key.Item4);
        return picture;
    }

    private static GlyphPicture Rasterise(in Glyph glyph, int size, float rimPixels)
    {
        using var font = new SKFont(glyph.Face.Typeface, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
            return default;

        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, rimPixels + Margin, rimPixels + Margin), outwards: true);
        var at = Reserve(area.Size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (rimPixels > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, rimPixels * 2);
        page!.Paint(canvas =>
        {
            canvas.Translate(at.X - area.Left, at.Y - area.Top);
            canvas.DrawPath(path, paint);
        });

        return new GlyphPicture(
            page,
            Shrunk(at.X, PageSize - at.Y - area.Height, area.Size, PageSize),
            Shrunk(area.Left, -area.Bottom, area.Size, size));
    }

    private static Rect Shrunk(int x, int y, SKSizeI size, float by) => new(x / by, y / by, size.Width / by, size.Height / by);

    private static SKPointI Reserve(SKSizeI size)
    {
        if (cursor.X + size.Width > PageSize)
            (cursor, rowHeight) = (new SKPointI(0, cursor.Y + rowHeight), 0);
        if (page is null || cursor.Y + size.Height > PageSize)
            TurnPage();

        var at = cursor;
        cursor.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        return at;
    }

    private static void TurnPage()
    {
        // Memory stays bounded by starting afresh: what is still on screen comes back by itself.
        if (++pageCount > MostPages)
        {
            Pictures.Clear();
            pageCount = 1;
        }

        (page, cursor, rowHeight) = (new Texture(PageSize, PageSize), default, 0);
    }
}
