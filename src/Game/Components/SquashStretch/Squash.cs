/// <summary>
/// The soft squash that the squash components play: narrower and taller than the rest scale, then back to it, with a scale
/// tremble alongside from the start.
/// </summary>
public static class Squash
{
    /// <summary>The rest scale with its x and y multiplied; z is kept.</summary>
    public static Vector3 Of(Vector3 rest, float squashAmount, float stretchAmount) =>
        new(rest.X * squashAmount, rest.Y * stretchAmount, rest.Z);

    /// <summary>Seconds for each half and for the tremble; <paramref name="squashed"/> is called when the first half ends.</summary>
    public static Sequence Play(SceneObject target, Vector3 rest, Vector2 amounts, float seconds, float trembleSeconds, float trembleStrength, Action? squashed)
    {
        var sequence = new Sequence(target);
        sequence.Add(target.ScaleTo(Of(rest, amounts.X, amounts.Y), seconds).Then(squashed));
        sequence.Add(target.ScaleTo(rest, seconds));
        sequence.At(0, target.ShakeScale(new Vector3(trembleStrength), trembleSeconds));
        return sequence;
    }
}
