namespace Yumvale.Engine;

/// <summary>A line through given points, solid, dashed or with a repeated picture.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>The points are in world units, not the object's own.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Its y is the number of dashes, or of repeats of the picture.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>The repeats count for each segment, not for the whole line.</summary>
    public bool RepeatsPerSegment { get; set; }

    protected override void AddPoints(List<Vector2> worldPoints)
    {
        foreach (var point in Points)
            worldPoints.Add((InWorldSpace ? point : Owner.ToWorld(point)).AsVector2());
    }

    protected override float Repeats(int segments) => TextureScale.Y * (RepeatsPerSegment ? segments : 1);
}
