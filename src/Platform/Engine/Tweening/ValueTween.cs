namespace Yumvale.Engine;

/// <summary>Takes a value of up to four numbers from where it is to an end value.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private readonly Vector4 end;
    private Vector4? givenStart;
    private Vector4 from;
    private Vector4 to;

    internal ValueTween(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds)
        : base(target, seconds) => (this.read, this.write, this.end) = (read, write, end);

    /// <summary>Added on top of the travel, by progress: a jump's arcs, a punch, a shake.</summary>
    internal Func<float, Vector3>? Detour { get; set; }

    /// <summary>Each number is an angle, and turns the short way round.</summary>
    internal bool TurnsShortest { get; set; }

    /// <summary>Starts from this value, which is applied at once.</summary>
    public ValueTween From(float start) => From(new Vector4(start));

    /// <inheritdoc cref="From(float)"/>
    public ValueTween From(Vector3 start) => From(new Vector4(start, 0));

    private protected override float Prepare()
    {
        from = givenStart ?? read();
        to = IsRelative ? from + end : end;
        if (TurnsShortest && !IsRelative)
            to = from + new Vector4(Rotations.Between(from.X, to.X), Rotations.Between(from.Y, to.Y), Rotations.Between(from.Z, to.Z), 0);
        return Vector4.Distance(from, to);
    }

    private protected override void Show(float progress, int laps)
    {
        var value = progress + laps == 1 ? to : from + (to - from) * (progress + laps);
        if (Detour is not null && progress is > 0 and < 1)
            value += new Vector4(Detour(progress), 0);
        write(value);
    }

    private ValueTween From(Vector4 start)
    {
        givenStart = start;
        write(start);
        return this;
    }
}
