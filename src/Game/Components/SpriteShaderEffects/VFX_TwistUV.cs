/// <summary>Twists the sprite's picture about a point, most at the centre and not at all beyond the radius.</summary>
public sealed class VFX_TwistUV : LoopingShaderEffect
{
    public float twistAmount = 0.5f;
    public float twistPosX = 0.5f;
    public float twistPosY = 0.5f;
    public float twistRadius = 0.5f;

    protected override string Keyword => "TWISTUV_ON";

    protected override Material? SharedMaterial(VFXController controller) => controller.twistMaterial;

    protected override void WriteProperties(MaterialProperties properties)
    {
        properties.SetFloat("_TwistUvAmount", twistAmount);
        properties.SetFloat("_TwistUvPosX", twistPosX);
        properties.SetFloat("_TwistUvPosY", twistPosY);
        properties.SetFloat("_TwistUvRadius", twistRadius);
    }

    protected override void OnCreate()
    {
        if (!FindSprite("VFX_TwistUV: Không tìm thấy SpriteRenderer!"))
            return;

        // Asks without looking first, so a scene without a controller gets a bare one.
        if (!TakeSharedMaterial(VFXController.Instance))
            SetUpFresh();
    }
}
