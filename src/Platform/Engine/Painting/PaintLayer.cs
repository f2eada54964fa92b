namespace Yumvale.Engine;

/// <summary>
/// Paint over a picture, a pixel of the layer to each of the picture's at its resolution. Paint lands only where the picture is
/// at least half opaque, and those pixels are the area that coverage counts; a pixel counts as covered at half opacity.
/// </summary>
public sealed class PaintLayer
{
    private const byte Half = 128;

    private readonly Pixel[] paint;
    private readonly Texture picture;
    private (int X0, int Y0, int X1, int Y1) dirty;

    /// <param name="picture">The picture's pixels at the layer's size; it is kept and not changed.</param>
    public PaintLayer(Texture picture, PaintShows shows)
    {
        (this.picture, Shows) = (picture, shows);
        paint = new Pixel[picture.Width * picture.Height];
        Shown = new Texture(picture.Width, picture.Height);
        foreach (var pixel in picture.Pixels)
            Area += pixel.A >= Half ? 1 : 0;
        dirty = (0, 0, Width, Height);
    }

    public int Width => picture.Width;

    public int Height => picture.Height;

    public PaintShows Shows { get; }

    /// <summary>The picture's pixels that can take paint.</summary>
    public int Area { get; }

    /// <summary>Those of <see cref="Area"/> that are covered now; kept up to date at every change.</summary>
    public int Covered { get; private set; }

    /// <summary>What is drawn. It is brought up to date by <see cref="Refresh"/>, and only where paint changed.</summary>
    public Texture Shown { get; }

    /// <summary>Picture and paint at a pixel, counted from the top left.</summary>
    public Pixel PaintAt(int x, int y) => paint[y * Width + x];

    /// <summary>Whether the pixel, counted from the top left, belongs to the area.</summary>
    public bool CanTake(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height && picture.Pixels[y * Width + x].A >= Half;

    /// <summary>Whether any of the area lies within a radius of a point in layer pixels. It looks at no more than 17 x 17 of them.</summary>
    public bool Touches(Vector2 center, float radius)
    {
        var step = Math.Max(1, radius / 8);
        for (var dy = -radius; dy <= radius; dy += step)
        {
            for (var dx = -radius; dx <= radius; dx += step)
            {
                if (dx * dx + dy * dy <= radius * radius && CanTake((int)MathF.Floor(center.X + dx), (int)MathF.Floor(center.Y + dy)))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Puts one dab down, centred on a point in layer pixels from the top left, so many pixels across.</summary>
    public void Dab(Vector2 center, float size, Brush brush)
    {
        var stamp = brush.StampAt(Math.Max(1, (int)MathF.Round(size)));
        var half = (stamp?.Size ?? new Vector2(size)) / 2;
        var (x0, y0) = (Math.Max(0, (int)MathF.Floor(center.X - half.X)), Math.Max(0, (int)MathF.Floor(center.Y - half.Y)));
        var (x1, y1) = (Math.Min(Width, (int)MathF.Ceiling(center.X + half.X)), Math.Min(Height, (int)MathF.Ceiling(center.Y + half.Y)));
        if (x0 >= x1 || y0 >= y1)
            return;

        var tint = Pixel.From(brush.Color);
        var pixels = picture.Pixels;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var i = y * Width + x;
                if (pixels[i].A < Half)
                    continue;

                var (amount, colour) = stamp is null
                    ? (Maths.Clamp01(half.X - Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center) + 0.5f), tint)
                    : StampAt(stamp, x - (center.X - half.X), y - (center.Y - half.Y), tint);
                if (amount > 0)
                    Put(i, colour, amount, brush.Erase);
            }
        }

        Grow(x0, y0, x1, y1);
    }

    /// <summary>Covers the whole area with a colour, or clears it with a clear one.</summary>
    public void Fill(Color color)
    {
        var pixel = Pixel.From(color);
        var pixels = picture.Pixels;
        Covered = 0;
        for (var i = 0; i < paint.Length; i++)
        {
            paint[i] = pixels[i].A >= Half ? pixel : default;
            Covered += pixels[i].A >= Half && pixel.A >= Half ? 1 : 0;
        }

        Grow(0, 0, Width, Height);
    }

    /// <summary>Counts the covered pixels afresh. The count is kept as paint changes, so this only confirms it.</summary>
    public int Count()
    {
        var pixels = picture.Pixels;
        Covered = 0;
        for (var i = 0; i < paint.Length; i++)
            Covered += pixels[i].A >= Half && paint[i].A >= Half ? 1 : 0;
        return Covered;
    }

    /// <summary>Brings <see cref="Shown"/> up to date where paint changed since the last call.</summary>
    public void Refresh()
    {
        var (x0, y0, x1, y1) = dirty;
        if (x0 >= x1 || y0 >= y1)
            return;

        var shown = Shown.Pixels;
        var pixels = picture.Pixels;
        for (var y = y0; y < y1; y++)
        {
            for (var i = y * Width + x0; i < y * Width + x1; i++)
                shown[i] = Shows == PaintShows.Over ? Times(paint[i], pixels[i].A) : Times(pixels[i], paint[i]);
        }

        dirty = (Width, Height, 0, 0);
        Shown.MarkChanged();
    }

    private static (float Amount, Pixel Colour) StampAt(Texture stamp, float x, float y, Pixel tint)
    {
        var (sx, sy) = ((int)x, (int)y);
        if (sx < 0 || sy < 0 || sx >= stamp.Width || sy >= stamp.Height)
            return (0, tint);

        var own = stamp.Pixels[sy * stamp.Width + sx];
        return own.A == 0 ? (0, tint) : (own.A / 255f, Times(Unmultiplied(own), tint));
    }

    private static Pixel Unmultiplied(Pixel p) =>
        new((byte)(p.R * 255 / p.A), (byte)(p.G * 255 / p.A), (byte)(p.B * 255 / p.A), p.A);

    private static Pixel Times(Pixel p, byte alpha) =>
        new((byte)(p.R * alpha / 255), (byte)(p.G * alpha / 255), (byte)(p.B * alpha / 255), (byte)(p.A * alpha / 255));

    private static Pixel Times(Pixel a, Pixel b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>Lays premultiplied colour over the pixel at a share, or takes that share of its paint away.</summary>
    private void Put(int i, Pixel colour, float amount, bool erase)
    {
        var before = paint[i];
        var keep = 1 - amount * (erase ? 1 : colour.A / 255f);
        var add = erase ? Vector4.Zero : new Vector4(colour.R, colour.G, colour.B, colour.A) * amount;
        var mixed = new Vector4(before.R, before.G, before.B, before.A) * keep + add + new Vector4(0.5f);
        var after = paint[i] = new Pixel((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z, (byte)mixed.W);
        Covered += (after.A >= Half ? 1 : 0) - (before.A >= Half ? 1 : 0);
    }

    private void Grow(int x0, int y0, int x1, int y1) =>
        dirty = (Math.Min(dirty.X0, x0), Math.Min(dirty.Y0, y0), Math.Max(dirty.X1, x1), Math.Max(dirty.Y1, y1));
}
