namespace Yumvale.Engine;

/// <summary>
/// The pixels of a picture that belong to one piece of it: those whose centres lie inside the piece's outline. The solid
/// ones, at least half opaque, are what a piece's share is measured by. Pieces of one picture share its pixels.
/// </summary>
internal sealed class PiecePixels
{
    private const byte Half = 128;

    private readonly Texture picture;
    private readonly bool[] owned;

    private PiecePixels(Texture picture, Vector2 pictureSize, bool[] owned)
    {
        (this.picture, this.owned, PictureSize) = (picture, owned, pictureSize);
        var pixels = picture.Pixels;
        for (var i = 0; i < owned.Length; i++)
            Solid += owned[i] && pixels[i].A >= Half ? 1 : 0;
    }

    public Vector2 PictureSize { get; }

    public int Solid { get; private set; }

    /// <summary>The solid part in square pixels of the picture, so that it does not depend on the resolution.</summary>
    public float SolidArea => Solid * PictureSize.X * PictureSize.Y / (picture.Width * picture.Height);

    /// <param name="outline">In the picture's pixels from its bottom left.</param>
    public static PiecePixels Inside(Texture picture, Vector2 pictureSize, IReadOnlyList<Vector2> outline)
    {
        var owned = new bool[picture.Width * picture.Height];
        var scale = pictureSize / picture.Size;
        for (var i = 0; i < owned.Length; i++)
            owned[i] = Outline.Contains(outline, Centre(i, picture, scale));
        return new PiecePixels(picture, pictureSize, owned);
    }

    /// <summary>
    /// Those of its own pixels that lie inside the outline, or else outside it, which are then no longer its own. One test
    /// decides both sides, so that no pixel is lost or counted twice on the cut.
    /// </summary>
    public PiecePixels Part(IReadOnlyList<Vector2> outline, bool inside)
    {
        var taken = new bool[owned.Length];
        var scale = PictureSize / picture.Size;
        for (var i = 0; i < owned.Length; i++)
            taken[i] = owned[i] && Outline.Contains(outline, Centre(i, picture, scale)) == inside;
        return new PiecePixels(picture, PictureSize, taken);
    }

    /// <summary>The solid pixels that the outline would take, without taking them.</summary>
    public int SolidInside(IReadOnlyList<Vector2> outline)
    {
        var pixels = picture.Pixels;
        var (scale, count) = (PictureSize / picture.Size, 0);
        for (var i = 0; i < owned.Length; i++)
            count += owned[i] && pixels[i].A >= Half && Outline.Contains(outline, Centre(i, picture, scale)) ? 1 : 0;
        return count;
    }

    public void Give(PiecePixels part)
    {
        for (var i = 0; i < owned.Length; i++)
            owned[i] &= !part.owned[i];
        Solid -= part.Solid;
    }

    /// <summary>Corners of the solid pixels at the ends of each row, enough for the hull of the picture's shape.</summary>
    public List<Vector2> SolidEdges()
    {
        var pixels = picture.Pixels;
        var (scale, corners) = (PictureSize / picture.Size, new List<Vector2>());
        for (var y = 0; y < picture.Height; y++)
        {
            var row = pixels.Slice(y * picture.Width, picture.Width);
            var (first, last) = (-1, -1);
            for (var x = 0; x < row.Length; x++)
            {
                if (row[x].A >= Half)
                    (first, last) = (first < 0 ? x : first, x);
            }

            if (first < 0)
                continue;

            foreach (var edge in (ReadOnlySpan<int>)[first, last + 1])
            {
                corners.Add(new Vector2(edge, picture.Height - y) * scale);
                corners.Add(new Vector2(edge, picture.Height - y - 1) * scale);
            }
        }

        return corners;
    }

    /// <summary>A new texture of the picture's pixels that are its own; the rest are clear.</summary>
    public Texture Picture()
    {
        var texture = new Texture(picture.Width, picture.Height);
        var (from, to) = (picture.Bytes, texture.Bytes);
        for (var i = 0; i < owned.Length; i++)
        {
            if (owned[i])
                Array.Copy(from, i * 4, to, i * 4, 4);
        }

        return texture;
    }

    private static Vector2 Centre(int i, Texture picture, Vector2 scale)
    {
        var (row, column) = Math.DivRem(i, picture.Width);
        return new Vector2(column + 0.5f, picture.Height - row - 0.5f) * scale;
    }
}
