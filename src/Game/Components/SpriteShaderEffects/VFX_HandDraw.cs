/// <summary>Redraws the sprite's outline a few times a second, as if sketched by hand. It traces its set-ups to the log.</summary>
public sealed class VFX_HandDraw : LoopingShaderEffect
{
    public float handDrawnAmount = 1.5f;
    public float handDrawnSpeed = 2;

    protected override string Keyword => "DOODLE_ON";

    // Switching leaves the state, so a set-up every frame undoes it.
    protected override bool SwitchesState => false;

    protected override Material? SharedMaterial(VFXController controller) => controller.handDrawMaterial;

    protected override void OnSetUp(MaterialProperties properties)
    {
        Log.Info("SetUp");
        Log.Info("SetUp2");
        Log.Info(isOn ? "DOODLE_ON_ENABLE" : "DOODLE_ON_DISABLE");
        WriteProperties(properties);
        Log.Info("SetUp3");
    }

    protected override void WriteProperties(MaterialProperties properties)
    {
        properties.SetFloat("_HandDrawnAmount", handDrawnAmount);
        properties.SetFloat("_HandDrawnSpeed", handDrawnSpeed);
    }

    protected override void OnStart()
    {
        if (!FindSprite("spriteRenderer==null", asError: false))
            return;

        Log.Info("start2");
        if (VFXController.Current is not { } controller)
            return;

        Log.Info("VFXController.HasInstance");
        if (controller.handDrawMaterial == null)
            return;

        Log.Info("VFXController.handDrawMaterial");
        TakeSharedMaterial(controller);
    }
}
