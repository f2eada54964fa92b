namespace Yumvale.Engine;

/// <summary>Shows a picture in the world.</summary>
public class SpriteRenderer : Renderer, ITintable, IPictured
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>In local units; the picture's own until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>How the picture fills a size other than its own.</summary>
    public SpriteFit Fit { get; set; } = SpriteFit.Sliced;

    /// <summary>What it covers in local units.</summary>
    public Rect LocalBounds => Rect.Around(Unflipped.Center * Flip, Unflipped.Size);

    public override Rect Bounds => LocalBounds.Transformed(Owner.LocalToWorld);

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Rect Unflipped
    {
        get
        {
            if (Sprite is null || size is not { } given)
                return Sprite?.Bounds ?? default;

            var pivot = Sprite.Pivot / Sprite.Size * given;
            return new Rect(-pivot.X, -pivot.Y, given.X, given.Y);
        }
    }

    protected override void Draw(DrawList list) => Draw(list, Sprite);

    /// <summary>Draws another picture in the place of its own.</summary>
    protected void Draw(DrawList list, Sprite? shown)
    {
        if (shown is null)
            return;

        if (FlipX || FlipY)
            list.Transform = Matrix3x2.CreateScale(Flip) * list.Transform;
        list.Sprite(shown, Unflipped, Color, size is null ? SpriteFit.Stretched : Fit);
    }
}
