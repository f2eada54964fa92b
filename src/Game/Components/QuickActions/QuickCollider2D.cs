namespace Pancove.Scripts.VekDev;

/// <summary>
/// Switches the volume colliders of its subtree. Flat colliders are left alone, and this engine has flat physics only, so a
/// level has nothing for it to switch.
/// </summary>
public sealed class QuickCollider2D : Component
{
    public void SetActiveAllCollider(bool active) { }
}
