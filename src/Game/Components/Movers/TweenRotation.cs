/// <summary>Turns its object a few degrees further, as a wobble.</summary>
public sealed class TweenRotation : Component
{
    public float angle = 3; // degrees
    public float duration = 0.1f; // seconds
    public bool autoStart;

    public float initAngle { get; private set; }

    public void RotateObject() =>
        Owner.TurnTo(new Vector3(0, 0, Owner.Angles.Z + angle), duration, TurnMode.Full).Eased(Ease.OutQuad);

    protected override void OnEnable()
    {
        initAngle = Owner.LocalAngles.Z;
        if (autoStart)
            RotateObject();
    }
}
