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

    protected override void OnStart() =>
        Tweens.Value(Owner, 0, 360, duration, Place).Eased(Ease.Linear).Looped();

    private void Place(float degrees)
    {
        var angle = float.DegreesToRadians(degrees);
        Owner.LocalPosition = new Vector3(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY, 0);
    }
}
