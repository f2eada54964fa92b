namespace Yumvale.Engine;

/// <summary>A tapering band along the way that its object has lately come.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>World units that the object moves before the trail takes another point.</summary>
    private const float Spacing = 0.08f;

    private readonly List<(Vector2 Point, float Time)> marks = [];

    public TrailRenderer() => EndWidth = 0;

    /// <summary>Scaled seconds that a point stays.</summary>
    public float Seconds { get; set; } = 0.25f;

    public bool Emitting { get; set; } = true;

    public int PointCount => marks.Count;

    public void Clear() => marks.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        if (Emitting && (marks.Count == 0 || Vector2.Distance(marks[^1].Point, Owner.Point) >= Spacing))
            marks.Add((Owner.Point, Clock.Time));
    }

    protected override void AddPoints(List<Vector2> worldPoints)
    {
        if (Emitting)
            worldPoints.Add(Owner.Point);
        for (var i = marks.Count - 1; i >= 0; i--)
            worldPoints.Add(marks[i].Point);
    }
}
