namespace Yumvale.Services;

/// <summary>The consent form: over everything, it waits for one of its two buttons, and its answer is the player's.</summary>
public sealed class ConsentFormView : Component
{
    public SceneObject? agree;
    public SceneObject? decline;

    internal Action<bool>? Answered;

    private bool answered;

    public void Agree() => Answer(true);

    public void Decline() => Answer(false);

    protected override void OnCreate()
    {
        Owner.Name = "Consent";
        agree?.Get<Button>()?.OnClick.Add(Agree);
        decline?.Get<Button>()?.OnClick.Add(Decline);
    }

    private void Answer(bool agreed)
    {
        if (answered)
            return;

        answered = true;
        Answered?.Invoke(agreed);
    }
}
