namespace Pancove.Scripts.VekDev;

/// <summary>
/// Dissolves the object's picture away, or back, by writing "_FadeAmount" straight into its own material: -0.1 is whole and
/// 1 is gone. Fades run in scaled time; calls made during a fade run beside it, and the later one wins each frame.
/// </summary>
public sealed class SpriteShaderControl : Component
{
    private const float Whole = -0.1f;
    private const float Gone = 1;

    /// <summary>Seconds of a fade.</summary>
    public float timeFade = 1;

    /// <summary>The renderer's own copy, taken at every enabling.</summary>
    public Material? material;

    /// <summary>Waits the given SECONDS, whatever the name says, then dissolves away.</summary>
    public void SetFadeAmount1InMsAfter(float time) => StartRoutine(Fade(time, Whole, Gone));

    /// <summary>Waits the given seconds, then dissolves back in.</summary>
    public void SetFadeRevertAmount1After(float time) => StartRoutine(Fade(time, Gone, Whole));

    protected override void OnEnable() => material = Get<Renderer>()?.OwnMaterial;

    private IEnumerator<Wait> Fade(float delay, float from, float to)
    {
        yield return Wait.Seconds(delay);
        var elapsed = 0f;
        while (elapsed < timeFade)
        {
            material?.SetFloat("_FadeAmount", from + (to - from) * Maths.Clamp01(elapsed / timeFade));
            yield return Wait.Frame;
            elapsed += Clock.Delta;
        }

        material?.SetFloat("_FadeAmount", to);
    }
}
