/// <summary>Rings that run across the sprite's picture from a point.</summary>
public sealed class VFX_Wave : LoopingShaderEffect
{
    public float waveAmount = 5;
    public float waveSpeed = 6;
    public float waveStrength = 15;
    public float waveX = 0.5f;
    public float waveY = 0.5f;

    protected override string Keyword => "WAVEUV_ON";

    // Switching leaves the state, so a set-up every frame undoes it.
    protected override bool SwitchesState => false;

    protected override Material? SharedMaterial(VFXController controller) => controller.waveMaterial;

    protected override void WriteProperties(MaterialProperties properties)
    {
        properties.SetFloat("_WaveAmount", waveAmount);
        properties.SetFloat("_WaveSpeed", waveSpeed);
        properties.SetFloat("_WaveStrength", waveStrength);
        properties.SetFloat("_WaveX", waveX);
        properties.SetFloat("_WaveY", waveY);
    }

    protected override void OnStart()
    {
        if (FindSprite(null))
            TakeSharedMaterial(VFXController.Current);
    }
}
