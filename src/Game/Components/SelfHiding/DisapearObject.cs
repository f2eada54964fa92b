/// <summary>Fades its sprites out from opaque at every enabling.</summary>
public class DisapearObject : SpriteListFade
{
    /// <summary>Seconds of scaled time.</summary>
    public float dispearTime = 1;

    private protected override float FromAlpha => 1;

    private protected override float ToAlpha => 0;

    private protected override float Seconds => dispearTime;

    public void Disapear() => Fade();
}
