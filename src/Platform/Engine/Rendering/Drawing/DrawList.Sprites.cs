namespace Yumvale.Engine;

/// <summary>How a picture fills a rectangle.</summary>
public enum SpriteFit
{
    Stretched,

    /// <summary>The border keeps its size and the middle stretches. A picture without a border just stretches.</summary>
    Sliced,

    /// <summary>Repeated at its own size from the bottom left.</summary>
    Tiled,
}

// Pictures, at the sharpness that their size in the window needs.
public sealed partial class DrawList
{
    /// <summary>The pixels for showing a picture at a size in the current units; null while the first are being made.</summary>
    public Texture? TextureOf(Sprite sprite, Vector2 shownSize)
    {
        var stretch = Vector2.Abs(shownSize / sprite.Size);
        return sprite.TextureAt(Math.Max(Transform.X.Length() * stretch.X, Transform.Y.Length() * stretch.Y));
    }

    public void Sprite(Sprite sprite, Rect rect, Color color, SpriteFit fit = SpriteFit.Stretched)
    {
        if (color.A <= 0 || !CanShow(rect))
            return;

        var stretches = fit == SpriteFit.Stretched || (fit == SpriteFit.Sliced && sprite.Border == default);
        if (TextureOf(sprite, stretches ? rect.Size : sprite.Size) is not { } texture)
            return;

        if (stretches)
            Quad(texture, rect, color);
        else if (fit == SpriteFit.Sliced)
        {
            var border = sprite.Border;
            Slices(texture, new(border.Left, border.Bottom), new(border.Right, border.Top), sprite.Size, rect, color);
        }
        else
            Tiles(texture, sprite.Size, rect, color);
    }

    /// <summary>
    /// The edges keep their size while the middle stretches: <paramref name="low"/> is the left and bottom edge,
    /// <paramref name="high"/> the right and top one, both in the units of <paramref name="size"/>, the whole picture's size.
    /// </summary>
    internal void Slices(Texture texture, Vector2 low, Vector2 high, Vector2 size, Rect rect, Color color)
    {
        // Where the borders do not fit, they shrink alike on both axes, so that round corners stay round.
        var room = rect.Size / Vector2.Max(low + high, new Vector2(1e-3f));
        var shrink = Maths.Clamp01(Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * shrink, rect.Max - high * shrink, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            if (at[x + 1].X <= at[x].X || at[y + 1].Y <= at[y].Y)
                continue;

            Quad(texture, Corner(at, uv, x, y), Corner(at, uv, x + 1, y), Corner(at, uv, x + 1, y + 1), Corner(at, uv, x, y + 1));
        }

        Vertex Corner(ReadOnlySpan<Vector2> at, ReadOnlySpan<Vector2> uv, int x, int y) =>
            new(new(at[x].X, at[y].Y), new(uv[x].X, uv[y].Y), color);
    }

    private void Tiles(Texture texture, Vector2 tile, Rect rect, Color color)
    {
        for (var y = rect.Y; y < rect.Max.Y; y += tile.Y)
        {
            for (var x = rect.X; x < rect.Max.X; x += tile.X)
            {
                var cell = new Rect(x, y, tile.X, tile.Y).Intersect(rect);
                Quad(texture, cell, Rect.FromCorners(Vector2.Zero, cell.Size / tile), color);
            }
        }
    }
}
