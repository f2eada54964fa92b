/// <summary>
/// The soft squash that the squash components play: narrower and taller than the rest scale, then back to it, with a scale
/// tremble laid over both from the start. One tween draws all three, so the tremble does not hide the squash.
/// </summary>
public static class Squash
{
    /// <summary>The rest scale with its x and y multiplied; z is kept.</summary>
    public static Vector3 Of(Vector3 rest, float squashAmount, float stretchAmount) =>
        new(rest.X * squashAmount, rest.Y * stretchAmount, rest.Z);

    /// <summary>
    /// Seconds for each half and for the tremble; <paramref name="squashed"/> is called when the first half ends. The squash
    /// sets out from the scale that the object has when it begins.
    /// </summary>
    public static Sequence Play(SceneObject target, Vector3 rest, Vector2 amounts, float seconds, float trembleSeconds, float trembleStrength, Action? squashed) =>
        Play(target, rest, amounts, new Vector2(seconds), trembleSeconds, trembleStrength, squashed);

    /// <summary>As above, with the seconds of the squash (x) and of the return (y) apart.</summary>
    public static Sequence Play(SceneObject target, Vector3 rest, Vector2 amounts, Vector2 halves, float trembleSeconds, float trembleStrength, Action? squashed)
    {
        var (seconds, back) = (halves.X, halves.Y);
        var squash = Of(rest, amounts.X, amounts.Y);
        var tremble = Wobbles.ShakeOffsets(new Vector3(trembleStrength), trembleSeconds);
        var from = rest;
        var total = Math.Max(seconds + back, trembleSeconds);
        var sequence = new Sequence(target);
        sequence.At(0, Tweens.Value(target, 0, total, total, time => target.LocalScale = Shape(time) + tremble(Share(time, trembleSeconds)))
            .Eased(Ease.Linear)
            .WhenStarted(() => from = target.LocalScale));
        if (squashed is not null)
            sequence.At(seconds, squashed);
        return sequence;

        Vector3 Shape(float time) => time < seconds
            ? Vector3.Lerp(from, squash, Ease.Unset.At(Share(time, seconds)))
            : Vector3.Lerp(squash, rest, Ease.Unset.At(Share(time - seconds, back)));
    }

    /// <summary>How much of a part of the given seconds has passed, 0 to 1; a part of no length is done at once.</summary>
    public static float Share(float time, float seconds) => seconds > 0 ? Maths.Clamp01(time / seconds) : 1;
}
