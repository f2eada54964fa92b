namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>Circles the object round its parent's origin on an ellipse, for ever, from the right-hand end anticlockwise.</summary>
public class MoveObjectInEllipse : Component
{
    /// <summary>Shown to authors only.</summary>
    public SceneObject? center;

    /// <summary>Local units.</summary>
    public float radiusX = 3;

    public float radiusY = 1.5f;

    /// <summary>Seconds a turn.</summary>
    public float duration = 5;

    /// <summary>For authors: outlines the orbit in red.</summary>
    public void DrawEllipse(Vector3 centre, float radiusX, float radiusY, int segments = 50) =>
        AuthoringOutline.Ellipse(Owner, centre, new Vector2(radiusX, radiusY), segments, Color.Named["red"]);

    protected override void OnStart()
    {
        DrawEllipse((center ?? Owner.Parent)?.Position ?? Vector3.Zero, radiusX, radiusY);
        Tweens.Value(Owner, 0, 360, duration, Place).Eased(Ease.Linear).Looped();
    }

    private void Place(float degrees)
    {
        var angle = float.DegreesToRadians(degrees);
        Owner.LocalPosition = new Vector3(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY, 0);
    }
}
