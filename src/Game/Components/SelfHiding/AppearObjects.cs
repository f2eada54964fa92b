/// <summary>Fades its sprites in from clear at every enabling.</summary>
public class AppearObjects : SpriteListFade
{
    /// <summary>Seconds of scaled time.</summary>
    public float appearTime = 1;

    private protected override float FromAlpha => 0;

    private protected override float ToAlpha => 1;

    private protected override float Seconds => appearTime;

    public void Appear() => Fade();
}
