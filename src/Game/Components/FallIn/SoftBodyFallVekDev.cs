namespace Pancove.Scripts.VekDev;

/// <summary>The fall-in that lands with a squash and stretch, and punches the place it lands on.</summary>
public class SoftBodyFallVekDev : FallInBase
{
    /// <summary>Absolute drawing order given to the sprites at the landing when above 0; nothing is restored.</summary>
    public int changeLayerOnDrop = -1;

    /// <summary>Seconds of the scale shakes; 0 leaves them out.</summary>
    public float durationShake = 0.3f;

    public bool isHandling;

    private const float squashAmount = 0.8f;
    private const float stretchAmount = 1.2f;
    private const float squashAmountDes = 0.95f;
    private const float stretchAmountDes = 1.05f;

    private readonly List<SpriteRenderer> sprites = [];

    public override void Soft()
    {
        if (isHandling)
            return;

        isHandling = true;
        if (!fxAtStart && dropDestination.Exists())
            DestinationEffect(dropDestination);
        var squash = new Vector3(originalScale.X * squashAmount, originalScale.Y * stretchAmount, originalScale.Z);
        Owner.ScaleTo(squash, 0.1f).Then(Return);
        if (durationShake != 0)
            Owner.ShakeScale(new Vector3(0.1f), durationShake);
    }

    protected override void DestinationEffect(SceneObject destination)
    {
        var punch = new Vector3((squashAmountDes - 1) * originalScale.X, (stretchAmountDes - 1) * originalScale.Y, 0);
        destination.PunchScale(punch, durationSoft + 0.1f, vibrato: 1, elasticity: 0);
        if (durationShake != 0)
            destination.ShakeScale(new Vector3(0.1f), 0.3f);
    }

    protected override void Land()
    {
        base.Land();
        if (changeLayerOnDrop <= 0)
            return;

        sprites.Clear();
        Owner.CollectInChildren(sprites);
        foreach (var sprite in sprites)
            sprite.Order = changeLayerOnDrop;
    }

    private void Return()
    {
        isHandling = false;
        Owner.ScaleTo(originalScale, durationSoft);
        Complete();
    }
}
