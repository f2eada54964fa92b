namespace Pancove.Scripts.VekDev;

/// <summary>
/// A point or a set of angles eased to an end, stepped by hand from its fields so that starting it again makes nothing new.
/// Like a tween it reads its start at its first step and lands exactly on its end.
/// </summary>
internal struct Glide
{
    private Vector3 from;
    private Vector3 to;
    private float seconds;
    private float elapsed;
    private Ease ease;
    private bool begun;
    private bool turns;

    public bool IsRunning { get; private set; }

    /// <summary>With <paramref name="turns"/> the values are angles in degrees, each turned the short way round.</summary>
    public void Start(Vector3 end, float seconds, Ease ease, bool turns = false) =>
        (to, this.seconds, this.ease, this.turns, elapsed, begun, IsRunning) = (end, seconds, ease, turns, 0, false, true);

    public void Stop() => IsRunning = false;

    /// <summary>Moves the value on by seconds of its clock; true once it has arrived.</summary>
    public bool Step(ref Vector3 value, float delta)
    {
        if (!begun)
            Begin(value);

        elapsed += delta;
        if (elapsed >= seconds - 1e-5f)
        {
            value = to;
            IsRunning = false;
            return true;
        }

        value = from + ((to - from) * ease.At(elapsed / seconds));
        return false;
    }

    private void Begin(Vector3 start)
    {
        begun = true;
        from = start;
        if (turns)
            to = from + new Vector3(Rotations.Between(from.X, to.X), Rotations.Between(from.Y, to.Y), Rotations.Between(from.Z, to.Z));
    }
}
