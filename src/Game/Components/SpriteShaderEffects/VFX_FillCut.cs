/// <summary>Cuts the sprite away from the top over its duration.</summary>
public sealed class VFX_FillCut : ShaderFill
{
    protected override float ClipFor(float fill) => fill;
}
