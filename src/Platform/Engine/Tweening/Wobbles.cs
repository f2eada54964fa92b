namespace Yumvale.Engine;

/// <summary>
/// Punches and shakes of an object's local pose, which end where they began. Vibrato is swings a second. Elasticity (0..1) is how
/// far a punch swings back past its start; randomness is the degrees by which a shake strays from going straight to and fro.
/// </summary>
public static class Wobbles
{
    public static Tween PunchPosition(this SceneObject target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        target.MoveLocalTo(default, seconds).Through(Punch(punch, Swings(seconds, vibrato), elasticity));

    public static Tween PunchScale(this SceneObject target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        target.ScaleTo(0, seconds).Through(Punch(punch, Swings(seconds, vibrato), elasticity));

    public static Tween PunchRotation(this SceneObject target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        target.TurnLocalTo(Vector3.Zero, seconds).Through(Punch(punch, Swings(seconds, vibrato), elasticity));

    public static Tween ShakePosition(
        this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.MoveLocalTo(default, seconds).Through(Shake(strength with { Z = 0 }, Swings(seconds, vibrato), randomness, fadeOut));

    public static Tween ShakeScale(
        this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.ScaleTo(0, seconds).Through(Shake(strength, Swings(seconds, vibrato), randomness, fadeOut));

    public static Tween ShakeRotation(
        this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.TurnLocalTo(Vector3.Zero, seconds).Through(Shake(strength, Swings(seconds, vibrato), randomness, fadeOut));

    /// <summary>A shake's offsets by progress 0..1 (zero at both ends), to lay over a value that something else moves.</summary>
    public static Func<float, Vector3> ShakeOffsets(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Overlay(Shake(strength, Swings(seconds, vibrato), randomness, fadeOut));

    /// <summary>A punch's offsets by progress 0..1 (zero at both ends), to lay over a value that something else moves.</summary>
    public static Func<float, Vector3> PunchOffsets(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Overlay(Punch(punch, Swings(seconds, vibrato), elasticity));

    private static Func<float, Vector3> Overlay(Vector3[] offsets) =>
        progress => progress is > 0 and < 1 ? Along(offsets, progress) : Vector3.Zero;

    /// <summary>At least out and back.</summary>
    private static int Swings(float seconds, int vibrato) => Math.Max(2, (int)(seconds * vibrato));

    private static Vector3[] Punch(Vector3 punch, int swings, float elasticity)
    {
        var offsets = new Vector3[swings + 1];
        for (var i = 1; i < swings; i++)
            offsets[i] = punch * Fading(i, swings) * (i % 2 == 1 ? 1 : -Maths.Clamp01(elasticity));
        return offsets;
    }

    private static Vector3[] Shake(Vector3 strength, int swings, float randomness, bool fadeOut)
    {
        var offsets = new Vector3[swings + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            offsets[i] = new Vector3(Rotations.Direction(angle), i % 2 == 1 ? 1 : -1) * strength * (fadeOut ? Fading(i, swings) : 1);
        }

        return offsets;
    }

    private static float Fading(int swing, int swings) => 1 - (swing - 1f) / swings;

    private static Tween Through(this ValueTween tween, Vector3[] offsets)
    {
        tween.Detour = progress => Along(offsets, progress);
        return tween.Relative().Eased(Ease.Linear);
    }

    private static Vector3 Along(Vector3[] offsets, float progress)
    {
        var place = progress * (offsets.Length - 1);
        var swing = Math.Min((int)place, offsets.Length - 2);
        return Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(place - swing));
    }
}
