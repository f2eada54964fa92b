namespace Pancove.Scripts.LevelScripts.Level58;

/// <summary>Marks a kernel of the cob.</summary>
public class CornElement : Component
{
    /// <summary>The kernel's jump onto the plate, found when it is created.</summary>
    public TweenJumpToTarget? tweenJumpToTarget;

    protected override void OnCreate() => tweenJumpToTarget = Get<TweenJumpToTarget>();
}
