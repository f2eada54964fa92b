namespace Pancove.Scripts.LevelScripts.Level3;

/// <summary>A target area: whatever enters it is shown or hidden, and then the event fires.</summary>
public class CheckColliderAndSetActive : Component
{
    /// <summary>The active flag given to each object that enters; false makes it vanish into the target.</summary>
    public bool setActiveObject = true;

    public Signal handleStartCallBack { get; } = new();

    protected override void OnContactEnter(Collider other)
    {
        other.Owner.SetActive(setActiveObject);
        handleStartCallBack.Invoke();
    }
}
