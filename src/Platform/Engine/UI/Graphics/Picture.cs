namespace Yumvale.Engine;

/// <summary>How a partly filled picture grows.</summary>
public enum FillKind
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}

/// <summary>A picture in a rectangle, nine-sliced when it has a border. Without a sprite it is a plain colour.</summary>
public sealed class Picture : Graphic, IPictured
{
    public Picture() => BlocksPointer = true;

    public Sprite? Sprite { get; set => UiLayout.Change(ref field, value); }

    public SpriteFit Fit { get; set; } = SpriteFit.Sliced;

    /// <summary>As large as fits the rectangle without losing its shape.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share that shows, within 0..1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Where a round fill begins, in degrees anticlockwise from the right.</summary>
    public float FillStart { get; set; } = 90;

    /// <summary>The part of the picture that is shown.</summary>
    public Rect Uv { get; set; } = DrawList.Whole;

    public override Vector2 NaturalSize => Sprite?.Size ?? Vector2.Zero;

    private Rect FilledShare => FillKind switch
    {
        FillKind.Rightwards => new Rect(0, 0, Fill, 1),
        FillKind.Leftwards => new Rect(1 - Fill, 0, Fill, 1),
        FillKind.Upwards => new Rect(0, 0, 1, Fill),
        FillKind.Downwards => new Rect(0, 1 - Fill, 1, Fill),
        _ => DrawList.Whole,
    };

    public void SetNaturalSize() => Area.FullSize = NaturalSize;

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        if (Fill <= 0 || color.A <= 0 || rect.IsEmpty || !list.CanShow(rect))
            return;

        if (KeepAspect && Sprite is not null)
            rect = Rect.Around(rect.Center, Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));

        // A bar with a border shortens as a whole, and so keeps its round end.
        var isRound = Fill < 1 && FillKind >= FillKind.Clockwise;
        if (Sprite is not null && !isRound && (Fit == SpriteFit.Tiled || (Fit == SpriteFit.Sliced && Sprite.Border != default)))
        {
            list.Sprite(Sprite, Part(rect, FilledShare), color, Fit);
            return;
        }

        var texture = Sprite is null ? Texture.White : list.TextureOf(Sprite, rect.Size);
        if (texture is not null && isRound)
            DrawFan(list, texture, rect, color);
        else if (texture is not null)
            list.Quad(texture, Part(rect, FilledShare), Part(Uv, FilledShare), color);
    }

    private static Rect Part(Rect whole, Rect share) =>
        Rect.FromCorners(whole.Min + share.Min * whole.Size, whole.Min + share.Max * whole.Size);

    private void DrawFan(DrawList list, Texture texture, Rect rect, Color color)
    {
        const float eighth = 45;
        var (turn, sweep) = (FillKind == FillKind.Clockwise ? -1 : 1, Fill * 360);
        var hub = new Vertex(rect.Center, Uv.Center, color);

        // The slices end on the diagonals, where the rim turns a corner.
        for (var from = -Maths.Repeat(turn * FillStart, eighth); from < sweep; from += eighth)
            list.Triangle(texture, hub, Rim(Math.Max(from, 0)), Rim(Math.Min(from + eighth, sweep)));

        Vertex Rim(float degrees)
        {
            var direction = Rotations.Direction(FillStart + turn * degrees);
            direction /= Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y));
            return new Vertex(rect.Center + direction * rect.HalfSize, Uv.Center + direction * Uv.HalfSize, color);
        }
    }
}
