namespace Pancove.Scripts.LornDev;

/// <summary>Fades a sprite, by its alpha or the shader's fade, as a time counter goes.</summary>
public sealed class ListenCountTimer : Component
{
    public enum HandleType
    {
        ProgressToFadeIn = 0,
        ProgressToFadeOut = 1,
        ShaderFadeIn = 2,
        ShaderFadeOut = 3,
    }

    private const string FadeProperty = "_FadeAmount";

    public TimeCounter? listener;
    public HandleType handleType;

    /// <summary>Its own when unset.</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>Does nothing without a counter to read.</summary>
    public void Handle()
    {
        if (listener == null)
        {
            return;
        }

        if (spriteRenderer == null)
        {
            Log.Info("Not find SpriteRenderer at " + Owner.Name);
            return;
        }

        var ratio = listener.Ratio;
        switch (handleType)
        {
            case HandleType.ProgressToFadeIn: spriteRenderer.Alpha = ratio; break;
            case HandleType.ProgressToFadeOut: spriteRenderer.Alpha = 1 - ratio; break;
            // The shader's fade hides at 1, so fading in runs it down from 1.
            case HandleType.ShaderFadeIn: spriteRenderer.OwnMaterial.SetFloat(FadeProperty, 1 - ratio); break;
            case HandleType.ShaderFadeOut: spriteRenderer.OwnMaterial.SetFloat(FadeProperty, ratio); break;
        }
    }

    protected override void OnStart()
    {
        spriteRenderer ??= Get<SpriteRenderer>();
        listener?.onUpdate.Add(Handle);
    }
}
