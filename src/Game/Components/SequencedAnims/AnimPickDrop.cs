/*
 * OnEnable or a direct call schedules Play, which runs one sequence of two halves, with Dropped
 * called between them. The local place and size stored in OnCreate are the reference for each
 * play, so the object returns to them wherever it stood before.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>Dips down and shrinks, swaps a few objects at the bottom, and comes back; after a real-time delay.</summary>
public class AnimPickDrop : Component
{
    public SceneObject[] enableObjects = [];
    public SceneObject[] disableObjects = [];
    public float duration = 0.8f; // seconds
    public Vector3 scale = new(-0.2f, -0.2f, -0.2f);
    public Vector3 moveTo = new(0, -2, 0);
    public Signal callOnStart = new();
    public Signal callOnDrop = new();
    public Signal callOnComplete = new();
    public bool playOnEnable = true;
    public Ease inEase = Ease.InBack;
    public Ease outEase = Ease.OutBack;

    protected Vector3 originalPos;
    protected Vector3 originalScale;

    /// <summary>
    /// The places are worked out when the wait ends: home (3, 1, 0) with the default moveTo dips to
    /// (3, -1, 0).
    /// </summary>
    public void AnimPickDropAfter(float delay) => Tweens.Call(delay, () => Play(originalPos + moveTo, originalPos), this);

    protected override void OnCreate()
    {
        originalPos = Owner.LocalPosition;
        originalScale = Owner.LocalScale;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            AnimPickDropAfter(0);
    }

    /// <summary>Down to the bottom, local, with the squash, and on to the end.</summary>
    protected void Play(Vector3 bottom, Vector3 end)
    {
        var half = 0.5f * duration;
        callOnStart.Invoke();
        // With runs beside the step just added: by default each half takes 0.4 s, and a size of 1
        // shrinks to 0.8.
        new Sequence(this)
            .Add(Owner.MoveLocalTo(bottom, half).Eased(inEase).Then(Dropped))
            .With(Owner.ScaleTo(originalScale + scale, half).Eased(inEase))
            .Add(Owner.MoveLocalTo(end, half).Eased(inEase))
            .With(Owner.ScaleTo(originalScale, half).Eased(outEase))
            .Then(callOnComplete.Invoke);
    }

    private void Dropped()
    {
        callOnDrop.Invoke();
        // Showing comes first, so an object in both lists ends up hidden. Null entries are
        // skipped.
        foreach (var shown in enableObjects)
            shown?.Show();
        foreach (var hidden in disableObjects)
            hidden?.Hide();
    }
}
