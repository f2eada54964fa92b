/// <summary>Steps its object at once along its own axes.</summary>
public sealed class MoveObjectByDistance : Component
{
    public Vector3 distance;

    public void MoveObject() => Owner.MoveAlongOwnAxes(distance);
}
