/// <summary>Fades its sprites in from clear at every enabling.</summary>
public class AppearObjects() : SpriteListFade(0, 1)
{
    /// <summary>Seconds of scaled time.</summary>
    public float appearTime = 1;

    private protected override float Seconds => appearTime;

    public void Appear() => Fade();
}
