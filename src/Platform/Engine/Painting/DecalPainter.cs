namespace Yumvale.Engine;

/// <summary>
/// Paints a brush onto a target in strokes. Each call carries the stroke on from where the last one left it, so a fast
/// movement between two frames still leaves an unbroken line. Something must say where to paint: <see cref="PaintNearby"/>,
/// the pointer when <see cref="FollowPointer"/> is on, or code.
/// </summary>
public sealed class DecalPainter : Component
{
    private Vector2? last;

    public PaintableSprite? Target { get; set; }

    public Brush Brush { get; set; } = new();

    /// <summary>The point of the object that paints, in its local units.</summary>
    public Vector2 Tip { get; set; }

    /// <summary>Paints where the pointer is held, with no need of anything else.</summary>
    public bool FollowPointer { get; set; }

    /// <summary>Where the tip is in the world.</summary>
    public Vector2 TipPoint => Owner.ToWorld(new Vector3(Tip, 0)).AsVector2();

    /// <summary>The brush's size in world units.</summary>
    public float WorldSize => Brush.Size * MathF.Abs(Owner.WorldScale.X);

    public bool IsStroking => last is not null;

    /// <summary>Paints on from the end of the current stroke to a world point, or dabs there to begin one.</summary>
    public void StrokeTo(Vector2 world)
    {
        if (Target.Exists())
            Target.PaintStroke(last ?? world, world, WorldSize, Brush);
        last = world;
    }

    /// <summary>The next paint begins a new stroke rather than joining this one.</summary>
    public void EndStroke() => last = null;

    protected override void OnFrame()
    {
        if (!FollowPointer)
            return;

        if (Pointer.WasPressed)
            EndStroke();
        if (Pointer.WasPressed || Pointer.IsHeld)
            StrokeTo(Pointer.WorldPoint);
        else
            EndStroke();
    }

    protected override void OnDisable() => EndStroke();
}
