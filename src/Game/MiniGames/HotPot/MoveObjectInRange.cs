namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>Scatters objects to random points inside an ellipse, evenly over its area, each resuming its shake there.</summary>
public class MoveObjectInRange : Component
{
    /// <summary>Shown to authors only; the object itself when unset.</summary>
    public SceneObject? center;

    /// <summary>Local units.</summary>
    public float radiusX = 5;

    public float radiusY = 3;

    /// <summary>Of the outline shown to authors.</summary>
    public int segments = 50;

    public List<SceneObject?> listGameObject = [];

    /// <summary>Seconds of each move.</summary>
    public float timeOfTween = 0.1f;

    public bool isRandomRotation = true;

    public void ChangePosition()
    {
        foreach (var target in listGameObject)
        {
            if (target == null)
                continue;

            var point = GetRandomPosition(radiusX, radiusY);
            var shake = target.Get<AutoShake>();
            shake?.StopShake();
            target.MoveLocalTo(new Vector3(point, 0), timeOfTween).Then(() => shake?.StartShakeLoop());
            if (isRandomRotation)
                target.TurnLocalTo(target.LocalAngles with { Z = GetRandomAngleDegrees() }, timeOfTween);
        }
    }

    /// <summary>A point of the ellipse: the square root of the radius share spreads the points evenly over the area.</summary>
    public Vector2 GetRandomPosition(float radiusX, float radiusY)
    {
        var angle = Rng.Range(0f, MathF.Tau);
        var reach = MathF.Sqrt(Rng.Range(0f, 1f));
        return new Vector2(MathF.Cos(angle) * reach * radiusX, MathF.Sin(angle) * reach * radiusY);
    }

    public float GetRandomAngleDegrees() => Rng.Range(0f, 360f);
}
