/// <summary>Sways its object to and fro about the screen axis without end, from its first frame until it is switched off.</summary>
public sealed class CardSwing : Component
{
    /// <summary>Degrees.</summary>
    public float minAngle = -5;

    /// <summary>Degrees.</summary>
    public float maxAngle = 5;

    /// <summary>Seconds of one way.</summary>
    public float minDuration = 2;

    /// <summary>Seconds of one way.</summary>
    public float maxDuration = 4;

    public Tween? swingTween;

    protected override void OnStart()
    {
        var angle = Rng.Range(minAngle, maxAngle);
        swingTween = Owner.TurnLocalTo(new Vector3(0, 0, angle), Rng.Range(minDuration, maxDuration))
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopKind.BackAndForth);
    }

    // Once stopped it stays still: the swing is started only before the first frame.
    protected override void OnDisable() => swingTween?.Kill();
}
