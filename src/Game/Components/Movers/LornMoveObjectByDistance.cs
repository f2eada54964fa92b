namespace Pancove.Scripts.LornDev;

/// <summary>Steps its object at once, in local space or along its own axes; an inactive object stays put.</summary>
public sealed class MoveObjectByDistance : Component
{
    public Vector3 distance;
    public bool isLocalMove;

    public void MoveObject()
    {
        if (!Owner.IsActive)
            return;
        if (isLocalMove)
            Owner.LocalPosition += distance;
        else
            Owner.MoveAlongOwnAxes(distance);
    }
}
