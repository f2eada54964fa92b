namespace Pancove.Scripts.LornDev;

/// <summary>Lifts its object along a parabola by how far something else has moved it sideways from the start toward the end.</summary>
public sealed class AlongCurve : Component
{
    public SceneObject? target;
    public float peakHeight = 0.5f; // world units
    public bool isCheck;
    public Vector2 startPoint;
    public Vector2 endPoint;

    public void CheckState(bool state) => isCheck = state;

    public void ResetPos() => Owner.Position = new Vector3(startPoint, 0);

    protected override void OnEnable()
    {
        if (target != null)
            endPoint = target.Point;
        startPoint = Owner.Point;
    }

    protected override void OnLateFrame()
    {
        var position = Owner.Position;
        var span = endPoint.X - startPoint.X;
        // Without a sideways span there is no curve, so the object is left alone.
        if (!isCheck || NearlyEqual(position.X, startPoint.X) || span == 0)
            return;
        var t = (position.X - startPoint.X) / span;
        Owner.Position = position with { Y = startPoint.Y + 4 * peakHeight * t * (1 - t) };
    }

    private static bool NearlyEqual(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
