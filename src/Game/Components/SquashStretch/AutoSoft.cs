namespace Pancove.Scripts.LornDev;

/// <summary>The squash of <see cref="SoftBody2D"/>, also offered as one sequence.</summary>
public class AutoSoft : SoftBody2D
{
    public void AutoSoftFunc() => Soft();
}
