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
        var tremble = durationShake != 0 ? 0.1f : 0;
        Squash.Play(Owner, originalScale, new(squashAmount, stretchAmount), new Vector2(0.1f, durationSoft), durationShake, tremble, Return);
    }

    /// <summary>The punch and the shake are drawn by one tween, so that the shake does not hide the punch.</summary>
    protected override void DestinationEffect(SceneObject destination)
    {
        var punchSeconds = durationSoft + 0.1f;
        var shakeSeconds = durationShake != 0 ? 0.3f : 0;
        var punch = Wobbles.PunchOffsets(
            new Vector3((squashAmountDes - 1) * originalScale.X, (stretchAmountDes - 1) * originalScale.Y, 0), punchSeconds, vibrato: 1, elasticity: 0);
        var shake = Wobbles.ShakeOffsets(new Vector3(0.1f), shakeSeconds);
        var from = destination.LocalScale;
        var total = Math.Max(punchSeconds, shakeSeconds);
        Tweens.Value(destination, 0, total, total, time => destination.LocalScale = from + punch(Squash.Share(time, punchSeconds)) + shake(Squash.Share(time, shakeSeconds)))
            .Eased(Ease.Linear)
            .WhenStarted(() => from = destination.LocalScale);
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

    // The return to the own scale goes on; completion does not wait for it.
    private void Return()
    {
        isHandling = false;
        Complete();
    }
}
