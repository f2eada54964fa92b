namespace Pancove.Scripts.VekDev;

/// <summary>Grows by a step toward an accumulated target after a real-time delay, and shrinks back to the size it was created with.</summary>
public sealed class AnimScale : Component
{
    public Signal callOnComplete = new();
    public float durationScalePlus = 0.2f; // seconds
    public float durationReset = 0.2f; // seconds
    public Vector3 scalePlus;
    public bool minZeroScale = true;
    public Ease inEase = Ease.Linear;
    public Ease outEase = Ease.Linear;
    public Vector3 currentScale;
    public Vector3 originalScale;

    public void ScalePlusAfter(float delay)
    {
        currentScale += scalePlus;
        if (minZeroScale)
            currentScale = Vector3.Max(currentScale, Vector3.Zero);
        var target = currentScale;
        Tweens.Call(delay, () => Owner.ScaleTo(target, durationScalePlus).Eased(inEase).Then(callOnComplete.Invoke), this);
    }

    public void ResetAfter(float delay) =>
        Tweens.Call(delay, () => Owner.ScaleTo(originalScale, durationReset).Eased(outEase).Then(callOnComplete.Invoke), this);

    protected override void OnCreate() => originalScale = currentScale = Owner.LocalScale;
}
