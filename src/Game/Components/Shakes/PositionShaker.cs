/// <summary>
/// The one position shake of the shakers: strength on every axis, randomness 90°, in scaled time, ending where it began.
/// The shaker's fields say how long, how far and how lively it is.
/// </summary>
public abstract class PositionShaker : Component
{
    /// <summary>Seconds per shake.</summary>
    public float duration = 0.1f;

    /// <summary>Largest offset of the local position.</summary>
    public float strength = 0.1f;

    /// <summary>Swings a second.</summary>
    public int vibrato = 5;

    /// <summary>The shake dies away towards its end.</summary>
    public bool fadeOut = true;

    protected Tween ShakeOnce() => Owner.ShakePosition(new Vector3(strength), duration, vibrato, 90, fadeOut);
}
