namespace Pancove.Scripts.LornDev;

/// <summary>Only provides a centre point: its other fields have no behaviour.</summary>
public class RandomMove : Component
{
    public enum Direction
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public Direction direction;

    public bool autoStart;

    public SceneObject? center;

    public Vector2 size;

    public SceneObject? mover;

    public bool startFromLower;

    protected override void OnStart() => center ??= new SceneObject(Owner.Name + "CenterPoint");
}
