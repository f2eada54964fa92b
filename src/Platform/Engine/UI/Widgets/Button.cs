namespace Yumvale.Engine;

/// <summary>Shrinks under the finger, springs back, and signals the click.</summary>
public class Button : Widget, IPressHandler, IClickHandler
{
    private float squeeze = 1;
    private Vector3 restScale;
    private Vector3 squeezedScale;
    private Tween? bounce;

    public Signal OnClick { get; } = new();

    /// <summary>Just before the click, for its sound. Kept apart so that the first call wired to the click is what the button does.</summary>
    public Signal OnFeedback { get; } = new();

    /// <summary>A share of its own scale; 1 keeps it still.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>Does what a tap does, so nothing while it is hidden or disarmed.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;

        OnFeedback.Invoke();
        OnClicked();
        OnClick.Invoke();
    }

    void IPressHandler.Press()
    {
        if (IsUsable)
            Bounce(PressedScale, 0.07f, Ease.OutQuad);
    }

    void IPressHandler.Release() => Bounce(1, 0.22f, Ease.OutBack);

    protected virtual void OnClicked() { }

    protected override void OnDisable()
    {
        bounce?.Kill();
        Squeeze(1);
    }

    private void Bounce(float end, float seconds, Ease ease)
    {
        bounce?.Kill();
        bounce = squeeze == end ? null : Tweens.Value(this, squeeze, end, seconds, Squeeze).Eased(ease, 3).InRealTime();
    }

    private void Squeeze(float share)
    {
        // Something else may be animating the scale too; what that wrote is the scale to return to.
        if (squeeze == 1 || Owner.LocalScale != squeezedScale)
            restScale = Owner.LocalScale;
        squeeze = share;
        Owner.LocalScale = squeezedScale = restScale * share;
    }
}
