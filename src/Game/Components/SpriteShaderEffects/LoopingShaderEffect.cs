/// <summary>A shader effect that can be switched on and off, and set up again every frame.</summary>
public abstract class LoopingShaderEffect : SpriteShaderEffect
{
    /// <summary>Repeat the set-up every frame, which also puts the keyword back as <see cref="SpriteShaderEffect.isOn"/> says.</summary>
    public bool allwayUpdate;

    /// <summary>Whether switching also changes <see cref="SpriteShaderEffect.isOn"/>.</summary>
    protected virtual bool SwitchesState => true;

    public void TurnOn() => Turn(true);

    public void TurnOff() => Turn(false);

    protected override void OnFrame()
    {
        if (allwayUpdate)
            SetUp();
    }

    private void Turn(bool on)
    {
        if (spriteRenderer == null)
            return;

        SwitchKeyword(on);
        if (SwitchesState)
            isOn = on;
    }
}
