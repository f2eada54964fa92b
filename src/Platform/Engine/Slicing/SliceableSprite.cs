namespace Yumvale.Engine;

/// <summary>
/// Lets the picture of the <see cref="SpriteRenderer"/> on its object be cut into pieces. A cut leaves this object the larger
/// piece, so that what is wired to it still holds, and makes the other a new object beside it that shows only its part, keeps
/// the pose, sorting and material, can be cut again, and has a <see cref="PolygonCollider"/> of its shape, as has this one.
/// </summary>
public sealed partial class SliceableSprite : Component
{
    private static readonly List<SliceableSprite> Running = [];

    private Sprite? picture;
    private Sprite? shown;
    private PiecePixels? pixels;
    private List<Vector2> outline = [];
    private List<Vector2> hull = [];
    private float wholeArea;
    private PolygonCollider? addedCollider;
    private Vector2[]? authoredPoints;
    private readonly List<Collider> switchedOff = [];

    /// <summary>Fires after every cut, with the new piece.</summary>
    public Signal<SceneObject> Sliced { get; } = new();

    /// <summary>Pixels of the alpha mask to each pixel of the picture.</summary>
    public float Resolution { get; set; } = 1;

    /// <summary>A cut that would leave a piece with less than this share of the whole picture's solid part is refused.</summary>
    public float SmallestPiece { get; set; } = 0.01f;

    /// <summary>How far the new piece moves away from the cut, in world units.</summary>
    public float Parting { get; set; }

    /// <summary>The uncut picture that the pieces come from.</summary>
    public Sprite? Picture => picture ??= Renderer?.Sprite;

    /// <summary>The share of the whole picture's solid pixels that this piece holds; 1 before any cut.</summary>
    public float SolidShare => Ready() is { } own && wholeArea > 0 ? own.SolidArea / wholeArea : 0;

    /// <summary>How many pieces it has been cut into, itself among them: 1 while whole.</summary>
    public int Pieces { get; private set; } = 1;

    /// <summary>The piece's outline in the renderer's local units.</summary>
    public IReadOnlyList<Vector2> LocalOutline => [.. outline.Select(Space.ToLocal)];

    private SpriteRenderer? Renderer => Get<SpriteRenderer>();

    private PictureSpace Space => new(Renderer!);

    /// <summary>Starts again from the renderer's current picture, whole, and sets its requirement back.</summary>
    public void Rebuild()
    {
        if (Renderer is not { } renderer)
            return;

        if (renderer.Sprite != shown || shown is null)
            picture = renderer.Sprite;
        ShowPicture(picture);
        (pixels, hull, wholeArea, Pieces) = (null, [], 0, 1);
        outline = picture is null ? [] : [Vector2.Zero, picture.Size with { Y = 0 }, picture.Size, picture.Size with { X = 0 }];
        Get<SliceRequirement>()?.Restart();
        RestoreColliders();
    }

    /// <summary>Halves the resolution of the alpha mask, for a large picture whose shares need not be so exact.</summary>
    public void Halve()
    {
        Resolution /= 2;
        pixels = null;
        if (Pieces == 1 && shown is null)
            wholeArea = 0;
    }

    /// <summary>Cuts along a line through world points; see <see cref="OutlineSplit.Of"/>. Gives the new piece, or null when refused.</summary>
    /// <param name="reach">How near, in world units, the line must come to the piece to cut it.</param>
    /// <param name="parting">Instead of <see cref="Parting"/>.</param>
    public SceneObject? CutAlong(IReadOnlyList<Vector2> worldLine, float reach = 0, float? parting = null)
    {
        if (Ready() is not { } own || Picture is null)
            return null;

        var space = Space;
        var line = worldLine.Select(space.ToPicture).ToList();
        if (!Outline.Touches(outline, line, reach * space.PixelsPerUnit) || OutlineSplit.Of(outline, line) is not { } split)
            return null;

        var leftSolid = own.SolidInside(split.Left);
        var smaller = Math.Min(leftSolid, own.Solid - leftSolid) * own.SolidArea / Math.Max(own.Solid, 1);
        if (smaller <= 0 || smaller / wholeArea < SmallestPiece)
            return null;

        var keepsLeft = leftSolid * 2 >= own.Solid;
        var (kept, given) = keepsLeft ? (split.Left, split.Right) : (split.Right, split.Left);
        var part = own.Part(split.Left, inside: !keepsLeft);
        own.Give(part);
        outline = kept;
        Pieces++;

        var piece = MakePiece(given, part);
        ShowPiece(LikeOf(Owner));
        Part(piece.Owner, space.ToWorld(split.Entry), space.ToWorld(split.Exit), parting ?? Parting);
        Sliced.Invoke(piece.Owner);
        Get<SliceRequirement>()?.Check();
        return piece.Owner;
    }

    /// <summary>Every running sliceable that a world line touches, at the time of asking.</summary>
    internal static void CollectTouched(IReadOnlyList<Vector2> worldLine, float reach, List<SliceableSprite> found)
    {
        foreach (var each in Running)
        {
            var space = each.Renderer is null ? default : each.Space;
            if (each.Renderer is not null && Outline.Touches(each.outline, [.. worldLine.Select(space.ToPicture)], reach * space.PixelsPerUnit))
                found.Add(each);
        }
    }

    /// <summary>A piece made by a cut arrives ready.</summary>
    protected override void OnCreate()
    {
        if (outline.Count == 0)
            Rebuild();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>The pixels, made from the picture at the current resolution when first needed.</summary>
    private PiecePixels? Ready()
    {
        if (outline.Count == 0)
            Rebuild();
        if (pixels is not null || Picture is null || outline.Count < 3)
            return pixels;

        pixels = PiecePixels.Inside(Picture.Rasterise(Resolution), Picture.Size, outline);
        if (wholeArea <= 0)
            (wholeArea, hull) = (pixels.SolidArea, Outline.Hull(pixels.SolidEdges()));
        return pixels;
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => Running.Clear();
}
