using System.Runtime.InteropServices;

namespace Yumvale.Engine;

/// <summary>One frame's triangles from back to front, in batches. It knows nothing of windows.</summary>
public sealed partial class DrawList
{
    /// <summary>How many mask shapes can cut one triangle.</summary>
    public const int MostMasks = 4;

    /// <summary>The texture coordinates of a whole texture.</summary>
    public static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<ScreenVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<MaskShape> masks = [];
    private readonly Stack<(Rect Clip, MaskRange Masks)> outer = [];
    private DrawState state = new(null, null, Screen.Bounds, default);
    private Matrix3x2 view = Matrix3x2.Identity;

    /// <summary>Multiplies the opacity of all that is drawn, while objects are drawn inside a faded interface.</summary>
    private float fade = 1;

    /// <summary>From the units of the shapes that follow to design pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<MaskShape> Masks => CollectionsMarshal.AsSpan(masks);

    /// <summary>Design pixels to one unit of the current transform, along its longer axis.</summary>
    public float Zoom => Math.Max(Transform.X.Length(), Transform.Y.Length());

    /// <summary>The shapes that follow are in this object's local units.</summary>
    public void Place(SceneObject owner)
    {
        ref readonly var world = ref owner.LocalToWorld;
        Transform = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * view;
    }

    /// <summary>The shapes that follow are in world units.</summary>
    public void PlaceInWorld() => Transform = view;

    public void SetMaterial(Material? material, MaterialProperties? properties = null) =>
        state = state with { Material = material, Properties = properties };

    /// <summary>Until <see cref="PopClip"/>, shows only what lies within the upright screen rectangle around this one.</summary>
    public void PushClip(Rect rect)
    {
        outer.Push((state.Clip, state.Masks));
        state = state with { Clip = state.Clip.Intersect(OnScreen(rect)) };
    }

    /// <summary>Until <see cref="PopClip"/>, shows only what the picture covers, turned or not. Without one, the rectangle counts.</summary>
    public void PushMask(Sprite? shape, Rect rect)
    {
        PushClip(rect);
        state = state with { Masks = default };
        AddMask(shape, rect, inside: true);
    }

    /// <summary>No material, clip or mask from what was drawn before.</summary>
    internal void ResetState()
    {
        outer.Clear();
        state = new DrawState(null, null, Screen.Bounds, default);
    }

    public void PopClip()
    {
        var (clip, range) = outer.Pop();
        state = state with { Clip = clip, Masks = range };
    }

    /// <summary>Whether any of the rectangle lies within the screen and the clip.</summary>
    public bool CanShow(Rect rect) => OnScreen(rect).Overlaps(state.Clip);

    /// <summary>Without a texture, the shape is of its plain colour.</summary>
    public void Triangle(Texture? texture, in Vertex a, in Vertex b, in Vertex c)
    {
        var added = Add(texture, 3);
        (added[0], added[1], added[2]) = (Project(a), Project(b), Project(c));
    }

    /// <summary>The corners go round the shape, either way.</summary>
    public void Quad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var added = Add(texture, 6);
        added[0] = added[3] = Project(a);
        added[1] = Project(b);
        added[2] = added[4] = Project(c);
        added[5] = Project(d);
    }

    public void Quad(Texture? texture, Rect rect, Color color) => Quad(texture, rect, Whole, color);

    public void Quad(Texture? texture, Rect rect, Rect uv, Color color)
    {
        if (color.A <= 0 || !CanShow(rect))
            return;

        Quad(
            texture,
            new Vertex(rect.Min, uv.Min, color),
            new Vertex(new(rect.Max.X, rect.Y), new(uv.Max.X, uv.Y), color),
            new Vertex(rect.Max, uv.Max, color),
            new Vertex(new(rect.X, rect.Max.Y), new(uv.X, uv.Max.Y), color));
    }

    internal void AddMask(Sprite? shape, Rect rect, bool inside)
    {
        var uvToScreen = new Matrix3x2(rect.Width, 0, 0, -rect.Height, rect.X, rect.Max.Y) * Transform;
        var texture = (shape is null ? null : TextureOf(shape, rect.Size)) ?? Texture.White;

        // A mask that is scaled to nothing covers nothing.
        masks.Add(new MaskShape(texture, Matrix3x2.Invert(uvToScreen, out var toUv) ? toUv : new Matrix3x2(0, 0, 0, 0, -9, -9)));
        var count = state.Masks.Count + 1;
        state = state with { Masks = new MaskRange(masks.Count - count, count, inside) };
    }

    private static Vector2 Flipped(Vector2 uv) => new(uv.X, 1 - uv.Y);

    private Rect OnScreen(Rect rect) => Rect.Around(
        Vector2.Transform(rect.Center, Transform), Vector2.Abs(Transform.X * rect.Width) + Vector2.Abs(Transform.Y * rect.Height));

    private ScreenVertex Project(in Vertex vertex) => new(
        Vector2.Transform(vertex.Position, Transform),
        Flipped(vertex.Uv),
        Pixel.From(fade < 1 ? vertex.Color.WithAlpha(vertex.Color.A * fade) : vertex.Color));

    private Span<ScreenVertex> Add(Texture? texture, int count)
    {
        texture ??= Texture.White;
        texture.IsReleased = false;
        var first = vertices.Count;
        if (batches is [.., var last] && last.Texture == texture && last.State == state)
            CollectionsMarshal.AsSpan(batches)[^1].Count += count;
        else
            batches.Add(new DrawBatch(texture, state, first, count));

        CollectionsMarshal.SetCount(vertices, first + count);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
