/// <summary>
/// Runs a clip of the sprite from the top over a duration in scaled time, once before the first frame and at each
/// <see cref="StartFill"/> after a fill has ended. Hiding the object ends a fill where it stands, and a later call starts over.
/// </summary>
public abstract class ShaderFill : SpriteShaderEffect
{
    /// <summary>0..1: how far the fill has gone.</summary>
    public float fill;

    /// <summary>Seconds; 0 or less fills at once.</summary>
    public float duration = 1;

    /// <summary>A fill runs.</summary>
    public bool isFiling;

    protected override string Keyword => "CLIPPING_ON";

    /// <summary>The share of the picture cut away from the top for a given fill.</summary>
    protected abstract float ClipFor(float fill);

    public void StartFill()
    {
        if (!isFiling && spriteRenderer != null)
            StartRoutine(Fill());
    }

    protected override Material? SharedMaterial(VFXController controller) => controller.fillUpMaterial;

    protected override void WriteProperties(MaterialProperties properties) => properties.SetFloat("_ClipUvUp", ClipFor(fill));

    protected override void OnStart()
    {
        if (!FindSprite(null))
            return;

        TakeSharedMaterial(VFXController.Current);
        StartFill();
    }

    // Left set, the flag would refuse every later fill. A routine outlives a component that is only switched off, so it is
    // stopped here too: one fill at a time.
    protected override void OnDisable()
    {
        StopRoutines();
        isFiling = false;
    }

    private IEnumerator<Wait> Fill()
    {
        isFiling = true;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Clock.Delta;
            fill = Maths.Clamp01(elapsed / duration);
            UpdateFill();
            yield return Wait.Frame;
        }

        fill = 1;
        UpdateFill();
        isFiling = false;
    }

    private void UpdateFill()
    {
        // Without the controller's material the sprite is left as it is.
        if (propertyBlock == null)
            return;

        propertyBlock = spriteRenderer!.Properties;
        WriteProperties(propertyBlock);
    }
}
