namespace Yumvale.Engine;

/// <summary>
/// The way between world points and a drawn picture's own pixels, counted from its bottom left, as its renderer shows it now:
/// with its pose, its size and its flips.
/// </summary>
public readonly struct PictureSpace
{
    private readonly Matrix4x4 localToWorld;
    private readonly Rect drawn;
    private readonly Vector2 flip;
    private readonly Vector2 pictureSize;

    public PictureSpace(SpriteRenderer renderer)
    {
        localToWorld = renderer.Owner.LocalToWorld;
        flip = new Vector2(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
        var bounds = renderer.LocalBounds;
        drawn = Rect.Around(bounds.Center * flip, bounds.Size);
        pictureSize = renderer.Sprite?.Size ?? Vector2.One;
    }

    /// <summary>The picture's own size in its pixels.</summary>
    public Vector2 PictureSize => pictureSize;

    /// <summary>Picture pixels in one world unit, along the longer axis of the pose.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var (alongX, alongY) = (new Vector2(localToWorld.M11, localToWorld.M12), new Vector2(localToWorld.M21, localToWorld.M22));
            var unit = Math.Max(alongX.Length(), alongY.Length());
            var perLocal = Math.Max(pictureSize.X / Math.Max(drawn.Width, 1e-6f), pictureSize.Y / Math.Max(drawn.Height, 1e-6f));
            return unit <= 0 ? 0 : perLocal / unit;
        }
    }

    public Vector2 ToPicture(Vector2 world)
    {
        if (!Matrix4x4.Invert(localToWorld, out var toLocal))
            return new Vector2(float.NaN);

        var local = Vector2.Transform(world, toLocal) * flip;
        return (local - drawn.Min) / drawn.Size * pictureSize;
    }

    /// <summary>From picture pixels to the renderer's local units.</summary>
    public Vector2 ToLocal(Vector2 picture) => (drawn.Min + picture / pictureSize * drawn.Size) * flip;

    public Vector2 ToWorld(Vector2 picture) => Vector2.Transform(ToLocal(picture), localToWorld);
}
