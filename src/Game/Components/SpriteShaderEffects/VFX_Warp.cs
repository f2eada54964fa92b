/// <summary>Ripples the sprite's picture like heat over a pan.</summary>
public sealed class VFX_Warp : LoopingShaderEffect
{
    public float warpStrength = 0.01f;
    public float warpSpeed = 8;
    public float warpScale = 0.5f;

    protected override string Keyword => "WARP_ON";

    protected override Material? SharedMaterial(VFXController controller) => controller.warpMaterial;

    protected override void WriteProperties(MaterialProperties properties)
    {
        properties.SetFloat("_WarpStrength", warpStrength);
        properties.SetFloat("_WarpSpeed", warpSpeed);
        properties.SetFloat("_WarpScale", warpScale);
    }

    protected override void OnStart()
    {
        // Without a controller no set-up runs here and propertyBlock is not made, so the per-frame
        // SetUp returns early, while TurnOn and TurnOff still switch the keyword.
        if (!FindSprite("VFX_Warp: Không tìm thấy SpriteRenderer!") || VFXController.Current is not { } controller)
            return;

        // False here means the controller holds no warp material, so the sprite's present one is
        // driven.
        if (!TakeSharedMaterial(controller))
            SetUpFresh();
    }
}
