namespace Pancove.Scripts.VekDev;

/// <summary>A bee's endless pulse around the scale it had when the buzz began, stepped by hand from its fields.</summary>
public sealed class BeeBuzz
{
    private Vector3 rest;
    private Vector3 swollen;

    /// <summary>Seconds of a swell, and again of the way back.</summary>
    private float half;

    private float elapsed;

    internal void Start(Vector3 scale, float swell, float halfSeconds) =>
        (rest, swollen, half, elapsed) = (scale, scale * (1 + swell), halfSeconds, 0);

    internal void Step(SceneObject bee, float delta)
    {
        elapsed = (elapsed + delta) % (2 * half);
        var rising = elapsed < half;
        var share = Ease.InOutSine.At((rising ? elapsed : elapsed - half) / half);
        bee.LocalScale = rising ? rest + ((swollen - rest) * share) : swollen + ((rest - swollen) * share);
    }
}
