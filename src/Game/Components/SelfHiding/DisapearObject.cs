/// <summary>Fades its sprites out from opaque at every enabling.</summary>
public class DisapearObject() : SpriteListFade(1, 0)
{
    /// <summary>Seconds of scaled time.</summary>
    public float dispearTime = 1;

    private protected override float Seconds => dispearTime;

    public void Disapear() => Fade();
}
