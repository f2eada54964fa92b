/// <summary>Drives the stage of a filling through its animator's "Part" number; the animator's states decide the look.</summary>
public sealed class FillingPart : Component
{
    private const string PartParameter = "Part";

    public Animator? animator;
    public int currentIndex;

    public void SetAnimationByPartIndex(int i)
    {
        currentIndex = i;
        animator?.SetInt(PartParameter, currentIndex);
    }

    public void SetAnimationNextPart() => SetAnimationByPartIndex(currentIndex + 1);

    protected override void OnCreate() => animator = Get<Animator>();
}
