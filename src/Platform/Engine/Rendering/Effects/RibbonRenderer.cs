namespace Yumvale.Engine;

/// <summary>A band along a row of points: what lines and trails share.</summary>
public abstract class RibbonRenderer : Renderer, ITintable
{
    /// <summary>White between a clear top and bottom row, which smooths the edges of a plain band.</summary>
    private static readonly Texture SoftEdged = MakeSoftEdged();

    /// <summary>The points in world units, filled anew for each use.</summary>
    private readonly List<Vector2> path = [];

    /// <summary>In design pixels, whatever the object's scale.</summary>
    public float Width { get; set; } = 12;

    /// <summary>The share of the width that is left at the last point.</summary>
    public float EndWidth { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour more and more towards the last point.</summary>
    public Color EndTint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Runs along the band from left to right; without one, the band is of plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Corners of the half circle at each end; 0 leaves the ends square.</summary>
    public int CapVertices { get; set; } = 6;

    /// <summary>Corners that round the outside of each bend.</summary>
    public int CornerVertices { get; set; } = 2;

    public override Rect Bounds
    {
        get
        {
            Trace();
            var bounds = Rect.Around(path.Count > 0 ? path[0] : Owner.Point, Vector2.Zero);
            foreach (var point in path)
                bounds = bounds.Union(Rect.Around(point, new Vector2(Width / Screen.PixelsPerUnit)));
            return bounds;
        }
    }

    protected abstract void AddPoints(List<Vector2> worldPoints);

    /// <summary>Into how many dashes, or repeats of the picture, a band of so many segments falls.</summary>
    protected virtual float Repeats(int segments) => 1;

    protected override void Draw(DrawList list)
    {
        var length = Trace();
        if (length <= 0)
            return;

        var texture = Sprite is null ? SoftEdged : Sprite.TextureAt(Width / Sprite.Size.Y);
        var repeats = Maths.Clamp(Repeats(path.Count - 1), 1, 1000);
        var drawnShare = Sprite is null && repeats > 1 ? 0.55f : 1;
        list.PlaceInWorld();
        for (var i = 0; i < repeats; i++)
            DrawStretch(list, texture, length * i / repeats, length * Math.Min(1, (i + drawnShare) / repeats), length);
    }

    private static Texture MakeSoftEdged()
    {
        var texture = Texture.Filled(1, 12, Color.White);
        texture.Pixels[0] = texture.Pixels[^1] = default;
        return texture;
    }

    private float Trace()
    {
        path.Clear();
        AddPoints(path);
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        return length;
    }

    /// <summary>Draws the part between two distances along the band.</summary>
    private void DrawStretch(DrawList list, Texture? texture, float from, float to, float length)
    {
        Section? last = null;
        var passed = 0f;
        for (var i = 1; i < path.Count && passed < to; i++)
        {
            var (step, origin) = (path[i] - path[i - 1], passed);
            passed += step.Length();
            if (passed <= from || step.Unit() == Vector2.Zero)
                continue;

            var start = SectionAt(Math.Max(from, origin));
            var end = SectionAt(Math.Min(to, passed));
            if (last is { } before)
                Bend(list, texture, before, start);
            else
                Fan(list, texture, start, start.Side, MathF.PI, CapVertices);
            list.Quad(texture, start.Edge(-1), end.Edge(-1), end.Edge(1), start.Edge(1));
            last = end;

            Section SectionAt(float distance) => new(
                path[i - 1] + step.Unit() * (distance - origin),
                new Vector2(-step.Y, step.X).Unit() * Width * float.Lerp(1, EndWidth, distance / length) / (2 * Screen.PixelsPerUnit),
                (distance - from) / (to - from),
                Color.Lerp(Color, Color * EndTint, distance / length));
        }

        if (last is { } final)
            Fan(list, texture, final, -final.Side, MathF.PI, CapVertices);
    }

    private void Bend(DrawList list, Texture? texture, Section before, Section after)
    {
        var turn = MathF.Atan2(Vector2.Cross(before.Side, after.Side), Vector2.Dot(before.Side, after.Side));
        Fan(list, texture, after, turn > 0 ? -before.Side : before.Side, turn, CornerVertices);
    }

    private static void Fan(DrawList list, Texture? texture, Section hub, Vector2 spoke, float radians, int corners)
    {
        var (middle, rim, turn) = (hub.Edge(0), hub.Edge(1), Matrix3x2.CreateRotation(radians / (corners + 1)));
        for (var i = 0; i <= corners; i++)
        {
            var next = Vector2.Transform(spoke, turn);
            list.Triangle(texture, middle, rim with { Position = hub.Point + spoke }, rim with { Position = hub.Point + next });
            spoke = next;
        }
    }

    /// <summary>A cut across the band; its side points to the left edge.</summary>
    private readonly record struct Section(Vector2 Point, Vector2 Side, float U, Color Color)
    {
        public Vertex Edge(float side) => new(Point + Side * side, new Vector2(U, 0.5f + side / 2), Color);
    }
}
