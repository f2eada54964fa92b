namespace Pancove.Scripts.LornDev;

/// <summary>Mirrors the object by negating an axis of its local scale.</summary>
public class AutoFlip : IntervalFlipper
{
    /// <summary>Stops both routines at once; the flags stay as they are.</summary>
    public void Pause()
    {
        flipXRoutine?.Stop();
        flipYRoutine?.Stop();
    }

    public void FlipX() => Mirror(horizontal: true);

    public void FlipY() => Mirror(horizontal: false);

    protected override void Mirror(bool horizontal)
    {
        var scale = Owner.LocalScale;
        Owner.LocalScale = horizontal ? scale with { X = -scale.X } : scale with { Y = -scale.Y };
    }
}
