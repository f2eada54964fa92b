namespace Yumvale.Engine;

/// <summary>What a painter puts down: a round dab, or the shape and colours of a stamp picture, tinted.</summary>
public sealed class Brush
{
    private Texture? shape;
    private int shapeSize;

    /// <summary>Null for a round brush.</summary>
    public Sprite? Stamp { get; set; }

    /// <summary>Across, in the painter's local units.</summary>
    public float Size { get; set; } = 40;

    public Color Color { get; set; } = Color.White;

    /// <summary>Takes paint away instead of adding it, as a sponge does.</summary>
    public bool Erase { get; set; }

    /// <summary>The gap between dabs along a stroke, as a share of the size. A quarter leaves no seam.</summary>
    public float Spacing { get; set; } = 0.25f;

    /// <summary>The stamp's pixels at a width in layer pixels, made again only when that width changes.</summary>
    internal Texture? StampAt(int size)
    {
        if (Stamp is null)
            return null;

        if (shape is null || shapeSize != size)
            (shape, shapeSize) = (Stamp.Rasterise(size / Math.Max(Stamp.Size.X, Stamp.Size.Y)), size);
        return shape;
    }
}
