/// <summary>Reveals the sprite from the bottom up over its duration, as a cup fills.</summary>
public sealed class VFX_FillSprite : ShaderFill
{
    protected override float ClipFor(float fill) => 1 - fill;
}
