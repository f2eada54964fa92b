namespace Pancove.Scripts.LornDev;

/// <summary>The ellipse scatter with switches: the point is drawn in any case, the turn only when it is applied.</summary>
public class ChangeObjectPosition : ChangeObjectsPosition
{
    public bool isChangePosition = true;

    public bool isChangeRotation;

    protected override bool MovesObjects => isChangePosition;

    protected override bool TurnsObjects => isChangeRotation;
}
