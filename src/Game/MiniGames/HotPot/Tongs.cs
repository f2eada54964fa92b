namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>
/// A pair of tongs that closes on an item or lets it go: both arms squash and spring back, the left one nudges sideways,
/// and the carried item shows or hides as the left arm closes. Busy from a pick or a drop until that squash ends.
/// </summary>
public class Tongs : Component
{
    /// <summary>Local units the left arm nudges along its x and back.</summary>
    private const float Nudge = 0.4f;

    public SceneObject? leftTong;

    public SceneObject? rightTong;

    /// <summary>The carried item.</summary>
    public SceneObject? item;

    /// <summary>Share of the width an arm keeps while it closes.</summary>
    public float squashAmount = 0.8f;

    /// <summary>Share of the height an arm grows to while it closes.</summary>
    public float stretchAmount = 1.2f;

    /// <summary>Seconds of each half of the squash.</summary>
    public float duration = 0.2f;

    /// <summary>The scale of the tongs when they started.</summary>
    public Vector3 originalScale = Vector3.One;

    public bool isHandling;

    /// <summary>Pick the item up when the tongs start.</summary>
    public bool isSortWhenStart;

    /// <summary>Seconds of the shake of both arms; 0 leaves them still.</summary>
    public float shakeTime = 0.3f;

    /// <summary>Strength of that shake, in scale.</summary>
    public float shakeAmount = 0.1f;

    public Signal OnGetItem { get; } = new();

    public Signal OnDropItem { get; } = new();

    public void GetItem() => Handle(show: true, OnGetItem);

    public void DropItem() => Handle(show: false, OnDropItem);

    protected override void OnStart()
    {
        originalScale = Owner.LocalScale;
        if (isSortWhenStart)
            GetItem();
    }

    private void Handle(bool show, Signal done)
    {
        // The left arm's squash ends the handling: without it the tongs would stay busy for good.
        if (isHandling || leftTong is not { } left)
            return;

        isHandling = true;
        var squashed = new Vector3(originalScale.X * squashAmount, originalScale.Y * stretchAmount, originalScale.Z);
        left.ScaleTo(squashed, duration).Then(() =>
        {
            item?.SetActive(show);
            done.Invoke();
            isHandling = false;
            left.ScaleTo(originalScale, duration);
        });
        left.MoveLocalXTo(left.LocalPosition.X + Nudge, duration).Then(() => left.MoveLocalXTo(left.LocalPosition.X - Nudge, duration));

        if (rightTong is { } right)
            right.ScaleTo(squashed, duration).Then(() => right.ScaleTo(originalScale, duration));

        Shake();
    }

    private void Shake()
    {
        if (shakeTime <= 0)
        {
            Log.Info("No shaking!");
            return;
        }

        var strength = new Vector3(shakeAmount);
        leftTong?.ShakeScale(strength, shakeTime, 10, 90, fadeOut: true);
        rightTong?.ShakeScale(strength, shakeTime, 10, 90, fadeOut: true);
    }
}
