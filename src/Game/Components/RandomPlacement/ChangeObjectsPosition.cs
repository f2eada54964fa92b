/// <summary>Places each object of a list at a random point of an ellipse, in its parent's space, with a random turn.</summary>
public class ChangeObjectsPosition : Component
{
    /// <summary>Becomes the own object when unset; the placement does not use it.</summary>
    public SceneObject? center;

    public float radiusX = 5;

    public float radiusY = 3;

    public List<SceneObject?> listGameObject = [];

    protected virtual bool MovesObjects => true;

    protected virtual bool TurnsObjects => true;

    public void ChangePosition()
    {
        center ??= Owner;
        foreach (var item in listGameObject)
        {
            if (!item.Exists())
                continue;

            var point = GetRandomPosition(radiusX, radiusY);
            if (MovesObjects)
                item.LocalPosition = new Vector3(point, 0);
            if (TurnsObjects)
                item.LocalAngles = new Vector3(0, 0, GetRandomAngleDegrees());
        }
    }

    public Vector2 GetRandomPosition(float radiusX, float radiusY) => EllipseScatter.Point(radiusX, radiusY);

    public float GetRandomAngleDegrees() => EllipseScatter.Angle();
}
