/// <summary>
/// Switches one effect of the sprite shader on its own sprite and feeds it its numbers. The shared material comes from the
/// level's effect controller; the first keyword change gives the sprite its own copy, and the numbers go into the sprite's
/// own properties, so each sprite keeps its own.
/// </summary>
public abstract class SpriteShaderEffect : Component
{
    /// <summary>The keyword state that every set-up applies.</summary>
    public bool isOn = true;

    public SpriteRenderer? spriteRenderer;

    /// <summary>The sprite's own numbers; made at set-up.</summary>
    public MaterialProperties? propertyBlock;

    protected abstract string Keyword { get; }

    /// <summary>Writes this effect's numbers from the fields.</summary>
    protected abstract void WriteProperties(MaterialProperties properties);

    /// <summary>The shared material of this effect, held by the controller.</summary>
    protected abstract Material? SharedMaterial(VFXController controller);

    protected void SetUp()
    {
        if (spriteRenderer == null || propertyBlock == null)
            return;

        propertyBlock = spriteRenderer.Properties;
        spriteRenderer.OwnMaterial.SetKeyword(Keyword, isOn);
        OnSetUp(propertyBlock);
    }

    protected virtual void OnSetUp(MaterialProperties properties) => WriteProperties(properties);

    /// <summary>The keyword alone; <see cref="isOn"/> stays as it is.</summary>
    protected void SwitchKeyword(bool on)
    {
        if (spriteRenderer != null)
            spriteRenderer.OwnMaterial.SetKeyword(Keyword, on);
    }

    /// <summary>Finds the sprite; without one, logs the given line (when any) and answers false.</summary>
    protected bool FindSprite(string? missingLine, bool asError = true)
    {
        spriteRenderer = Get<SpriteRenderer>();
        if (spriteRenderer != null)
            return true;

        if (missingLine is not null)
        {
            if (asError)
                Log.Error(missingLine);
            else
                Log.Info(missingLine);
        }

        return false;
    }

    /// <summary>Puts the controller's material on the sprite and sets up, when the controller holds one; false when it set up nothing.</summary>
    protected bool TakeSharedMaterial(VFXController? controller)
    {
        if (controller == null || SharedMaterial(controller) is not { } material)
            return false;

        spriteRenderer!.Material = material;
        SetUpFresh();
        return true;
    }

    /// <summary>A fresh set of numbers, then a set-up: also drives a sprite that carries such a material of its own.</summary>
    protected void SetUpFresh()
    {
        propertyBlock = spriteRenderer!.Properties;
        SetUp();
    }
}
