/*
 * Builds tweens that change a scene object's pose, for code that chains settings onto them and for
 * `Motion`. Each method hands `Tweens.Vector` or `Tweens.Value` a getter, a setter, an end value
 * and a duration. The tween plays from its creation, so a caller need not keep or start it. Turns
 * then pass through `Turning` and jumps through `Jumping`, which adjust the new tween before its
 * first step.
 */
namespace Yumvale.Engine;

public enum TurnMode
{
    Shortest,

    /// <summary>Through the whole difference of the angles, so that 360 really spins.</summary>
    Full,

    /// <summary>By the angles, on top of those at the start.</summary>
    Additive,
}

/// <summary>Tweens of an object's position, scale and rotation. Moves and turns are in world space unless they say local.</summary>
public static class PoseTweens
{
    public static ValueTween MoveTo(this SceneObject target, Vector3 end, float seconds) =>
        Tweens.Vector(target, () => target.Position, value => target.Position = value, end, seconds);

    /// <summary>
    /// The setter reads the position afresh at each step and replaces x alone, so a tween of y can
    /// run on the same object at the same time. The other single-axis tweens work likewise.
    /// </summary>
    public static ValueTween MoveXTo(this SceneObject target, float end, float seconds) =>
        Tweens.Value(target, () => target.Position.X, x => target.Position = target.Position with { X = x }, end, seconds);

    public static ValueTween MoveYTo(this SceneObject target, float end, float seconds) =>
        Tweens.Value(target, () => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, seconds);

    public static ValueTween MoveLocalTo(this SceneObject target, Vector3 end, float seconds) =>
        Tweens.Vector(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds);

    public static ValueTween MoveLocalXTo(this SceneObject target, float end, float seconds) => Tweens.Value(
        target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, seconds);

    public static ValueTween MoveLocalYTo(this SceneObject target, float end, float seconds) => Tweens.Value(
        target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, seconds);

    public static ValueTween ScaleTo(this SceneObject target, Vector3 end, float seconds) =>
        Tweens.Vector(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds);

    public static ValueTween ScaleTo(this SceneObject target, float end, float seconds) => target.ScaleTo(new Vector3(end), seconds);

    public static ValueTween ScaleXTo(this SceneObject target, float end, float seconds) =>
        Tweens.Value(target, () => target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x }, end, seconds);

    public static ValueTween ScaleYTo(this SceneObject target, float end, float seconds) =>
        Tweens.Value(target, () => target.LocalScale.Y, y => target.LocalScale = target.LocalScale with { Y = y }, end, seconds);

    public static ValueTween TurnTo(this SceneObject target, Vector3 angles, float seconds, TurnMode mode = TurnMode.Shortest) =>
        Tweens.Vector(target, () => target.Angles, value => target.Angles = value, angles, seconds).Turning(mode);

    public static ValueTween TurnLocalTo(this SceneObject target, Vector3 angles, float seconds, TurnMode mode = TurnMode.Shortest) =>
        Tweens.Vector(target, () => target.LocalAngles, value => target.LocalAngles = value, angles, seconds).Turning(mode);

    /// <summary>
    /// The rotation is turned into angles first, and the default mode then applies, so this cannot
    /// spin through a full turn.
    /// </summary>
    public static ValueTween TurnTo(this SceneObject target, Quaternion end, float seconds) =>
        target.TurnTo(Rotations.ToAngles(end), seconds);

    public static ValueTween TurnLocalTo(this SceneObject target, Quaternion end, float seconds) =>
        target.TurnLocalTo(Rotations.ToAngles(end), seconds);

    /// <summary>Travels evenly, with arcs of the given height on top.</summary>
    public static Tween JumpTo(this SceneObject target, Vector3 end, float height, int jumps, float seconds) =>
        target.MoveTo(end, seconds).Jumping(height, jumps);

    public static Tween JumpLocalTo(this SceneObject target, Vector3 end, float height, int jumps, float seconds) =>
        target.MoveLocalTo(end, seconds).Jumping(height, jumps);

    private static ValueTween Turning(this ValueTween tween, TurnMode mode)
    {
        tween.TurnsShortest = mode == TurnMode.Shortest;
        // `Relative` returns the base type, so its result is dropped and the tween itself is
        // returned, still a `ValueTween`.
        tween.Relative(mode == TurnMode.Additive);
        return tween;
    }

    private static Tween Jumping(this ValueTween tween, float height, int jumps)
    {
        tween.Detour = progress =>
        {
            // The remainder restarts the arc for each jump; a count below 1 gives one jump. With 2
            // jumps, progress 0.25 gives 0.5, the top of the first arc, and 0.5 gives 0, a
            // landing.
            var arc = progress * Math.Max(jumps, 1) % 1;
            // The factor 4 makes the parabola peak at exactly `height`, as 4 * 0.5 * 0.5 is 1. It
            // is 0 at both ends of an arc, so the object lands on the end value.
            return new Vector3(0, 4 * height * arc * (1 - arc), 0);
        };
        // Without this the default `OutQuad` would apply and slow the travel towards the end. A
        // later `Eased` call replaces it, as `Motion` does.
        return tween.Eased(Ease.Linear);
    }
}
