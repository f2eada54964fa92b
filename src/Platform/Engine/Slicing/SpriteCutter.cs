namespace Yumvale.Engine;

/// <summary>
/// A blade that cuts every <see cref="SliceableSprite"/> under it as it becomes active, then hides its object again, so that
/// showing it once more makes the next cut. It cuts along <see cref="Line"/> when that has points, and otherwise along its
/// local y axis from its origin to (0, 1): placed at a stroke's start, turned and scaled to the stroke, that is the stroke.
/// </summary>
public sealed class SpriteCutter : Component
{
    private static readonly List<SliceableSprite> Touched = [];

    private readonly int madeIn = Clock.Frame;

    /// <summary>How near the blade must pass to cut, in world units; the new pieces part by as much.</summary>
    public float Thickness { get; set; } = 0.1f;

    /// <summary>A stroke of any shape, in world units.</summary>
    public List<Vector2> Line { get; set; } = [];

    /// <summary>Stays shown and cuts along each stroke of the pointer when it is let go, as a finger draws it.</summary>
    public bool FollowPointer { get; set; }

    /// <summary>In <see cref="FollowPointer"/>, how far the pointer moves before the stroke takes a new point, in world units.</summary>
    public float PointSpacing { get; set; } = 0.05f;

    /// <summary>The new pieces of the latest cut.</summary>
    public List<SceneObject> Pieces { get; } = [];

    /// <summary>Cuts at once along the line that it stands for, without showing it.</summary>
    public void CutNow()
    {
        IReadOnlyList<Vector2> line = Line.Count > 0 ? Line : [Owner.Point, Owner.ToWorld(Vector3.UnitY).AsVector2()];
        Pieces.Clear();
        Touched.Clear();
        SliceableSprite.CollectTouched(line, Thickness / 2, Touched);
        foreach (var sprite in Touched)
        {
            if (sprite.CutAlong(line, Thickness / 2, Math.Max(sprite.Parting, Thickness)) is { } piece)
                Pieces.Add(piece);
        }

        Touched.Clear();
    }

    /// <summary>
    /// Not in the frame it was made, though: a pool hands out a new instance shown, before its owner has placed it, and it
    /// would cut along wherever it happened to stand.
    /// </summary>
    protected override void OnEnable()
    {
        if (FollowPointer || Clock.Frame == madeIn)
            return;

        CutNow();
        Owner.Hide();
    }

    protected override void OnFrame()
    {
        if (!FollowPointer)
            return;

        var at = Pointer.WorldPoint;
        if (Pointer.WasPressed)
            Line.Clear();
        if ((Pointer.IsHeld || Pointer.WasPressed) && (Line.Count == 0 || Vector2.Distance(Line[^1], at) >= PointSpacing))
            Line.Add(at);
        if (Pointer.WasReleased && Line.Count > 0)
        {
            Line.Add(at);
            CutNow();
            Line.Clear();
        }
    }
}
