namespace Yumvale.Engine;

/// <summary>
/// Lets painters paint the picture of the <see cref="SpriteRenderer"/> on its object. It is activated by the first paint, or
/// at once: then its layer is made, coverage counts, and <see cref="Activated"/> fires before that paint lands.
/// </summary>
public sealed class PaintableSprite : Renderer
{
    private PaintLayer? layer;
    private Sprite? layerFor;

    /// <summary>Fires once, when the first paint arrives or <see cref="Activate"/> is called.</summary>
    public Signal Activated { get; } = new();

    public PaintShows Shows { get; set; }

    /// <summary>Layer pixels to each pixel of the picture; less is coarser and cheaper.</summary>
    public float Resolution { get; set; } = 1;

    /// <summary>Activates when it starts, so that a picture shown <see cref="PaintShows.Instead"/> begins unseen.</summary>
    public bool ActivateOnStart { get; set; }

    public bool IsActivated { get; private set; }

    /// <summary>The pixels of the paintable area that are covered; 0 until activated.</summary>
    public int CoveredPixels => IsActivated ? layer!.Covered : 0;

    /// <summary>The pixels that can take paint; 0 until activated, so that nothing reads as done before it has been counted.</summary>
    public int TotalPixels => IsActivated ? layer!.Area : 0;

    /// <summary>The covered share of the area, within 0..1; 0 until activated.</summary>
    public float Coverage => TotalPixels == 0 ? 0 : (float)CoveredPixels / TotalPixels;

    /// <summary>The paint itself; null before activation.</summary>
    public PaintLayer? Paint => IsActivated ? layer : null;

    public override Rect Bounds => Picture?.Bounds ?? base.Bounds;

    private SpriteRenderer? Picture => Get<SpriteRenderer>();

    private PictureSpace Space => new(Picture!);

    public void Activate()
    {
        if (IsActivated || Ready() is null)
            return;

        IsActivated = true;
        if (Shows == PaintShows.Instead)
            Picture!.Enabled = false;
        Activated.Invoke();
    }

    /// <summary>
    /// Paints a stroke from one world point to another with dabs close enough to leave no gap. The first dab that meets the
    /// paintable area activates it, before that dab lands.
    /// </summary>
    /// <param name="size">Across, in world units.</param>
    public void PaintStroke(Vector2 from, Vector2 to, float size, Brush brush)
    {
        if (Ready() is not { } paint)
            return;

        var space = Space;
        var pixels = size * space.PixelsPerUnit * Resolution;
        var (start, end) = (ToLayer(space, from, paint), ToLayer(space, to, paint));
        var step = Math.Max(1, pixels * Math.Clamp(brush.Spacing, 0.01f, 1));
        var dabs = Math.Min(4096, (int)MathF.Ceiling(Vector2.Distance(start, end) / step));
        for (var k = dabs == 0 ? 0 : 1; k <= dabs; k++)
        {
            var at = dabs == 0 ? end : Vector2.Lerp(start, end, k / (float)dabs);
            if (!IsActivated && paint.Touches(at, pixels / 2))
                Activate();
            if (IsActivated)
                layer!.Dab(at, pixels, brush);
        }
    }

    /// <summary>Covers the whole area with a colour, such as "#FFF". Activates first, so that listeners see the result.</summary>
    public void Fill(Color color)
    {
        Activate();
        layer?.Fill(color);
    }

    /// <inheritdoc cref="Fill(Color)"/>
    public void Fill(string color)
    {
        if (!Color.TryParse(color, out var parsed))
            throw new FormatException($"\"{color}\" is not a colour");
        Fill(parsed);
    }

    /// <summary>Back to the plain picture: no paint, not activated, nothing counted.</summary>
    public void ResetPaint()
    {
        layer?.Fill(Color.Clear);
        layer?.Refresh();
        IsActivated = false;
        if (Picture is { } picture)
            picture.Enabled = true;
    }

    /// <summary>Whether a world point lies on the paintable area, or within a reach in world units of it.</summary>
    public bool IsNear(Vector2 world, float reach = 0)
    {
        if (Ready() is not { } paint)
            return false;

        var space = Space;
        return paint.Touches(ToLayer(space, world, paint), Math.Max(0, reach * space.PixelsPerUnit * Resolution));
    }

    protected override void OnStart()
    {
        Ready();
        if (ActivateOnStart)
            Activate();
    }

    /// <summary>Takes the picture's sorting, so that the paint is drawn right after it, and its material, so that both move alike.</summary>
    protected override void OnLateFrame()
    {
        if (Picture is { } picture)
            (Layer, Order, Masking, Material) = (picture.Layer, picture.Order, picture.Masking, picture.Material);
    }

    protected override void Draw(DrawList list)
    {
        if (!IsActivated || Picture is not { } picture)
            return;

        layer!.Refresh();
        var uv = new Rect(picture.FlipX ? 1 : 0, picture.FlipY ? 1 : 0, picture.FlipX ? -1 : 1, picture.FlipY ? -1 : 1);
        var tint = Shows == PaintShows.Instead ? picture.Color : Color.White.WithAlpha(picture.Alpha);
        list.Quad(layer.Shown, picture.LocalBounds, uv, tint);
    }

    private static Vector2 ToLayer(in PictureSpace space, Vector2 world, PaintLayer paint)
    {
        var picture = space.ToPicture(world);
        return new Vector2(picture.X, space.PictureSize.Y - picture.Y) * new Vector2(paint.Width, paint.Height) / space.PictureSize;
    }

    /// <summary>Makes the layer for the current picture when there is none yet.</summary>
    private PaintLayer? Ready()
    {
        if (Picture?.Sprite is not { } sprite)
            return null;

        if (layer is null || layerFor != sprite)
            (layer, layerFor) = (new PaintLayer(sprite.Rasterise(Resolution), Shows), sprite);
        return layer;
    }
}
