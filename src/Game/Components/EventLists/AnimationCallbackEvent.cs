/// <summary>Pauses, resumes and resets its object's animator, and relays the clip's events.</summary>
public sealed class AnimationCallbackEvent : Component
{
    public Signal onPause { get; } = new();
    public Signal onResume { get; } = new();
    public Signal onHandle { get; } = new();
    public Animator? animator;

    public void PauseAnimation()
    {
        animator?.Speed = 0;
        onPause.Invoke();
    }

    public void ResumeAnimation()
    {
        animator?.Speed = 1;
        onResume.Invoke();
    }

    /// <summary>Back to the default pose, at the start of the first state.</summary>
    public void ResetAnimation() => animator?.Rebind();

    /// <summary>Called by an event of the clip.</summary>
    public void Handle() => onHandle.Invoke();

    protected override void OnCreate() => animator = Get<Animator>();
}
