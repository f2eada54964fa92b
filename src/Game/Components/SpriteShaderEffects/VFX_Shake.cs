/// <summary>Jitters the sprite's picture inside its outline.</summary>
public sealed class VFX_Shake : LoopingShaderEffect
{
    /// <summary>
    /// These numbers reach the sprite at a set-up, so a later change shows once allwayUpdate
    /// repeats it.
    /// </summary>
    public float shakeUvX = 0.5f;
    public float shakeUvY = 0.5f;
    public float shakeUvSpeed = 5;

    protected override string Keyword => "SHAKEUV_ON";

    protected override Material? SharedMaterial(VFXController controller) => controller.shakeMaterial;

    protected override void WriteProperties(MaterialProperties properties)
    {
        properties.SetFloat("_ShakeUvX", shakeUvX);
        properties.SetFloat("_ShakeUvY", shakeUvY);
        properties.SetFloat("_ShakeUvSpeed", shakeUvSpeed);
    }

    protected override void OnStart()
    {
        if (!FindSprite("VFX_ShakeUV: Không tìm thấy SpriteRenderer!"))
            return;

        // With no controller, or one holding no shake material, the sprite keeps the material it
        // has and the keyword and numbers go there.
        if (!TakeSharedMaterial(VFXController.Current))
            SetUpFresh();
    }
}
