/// <summary>The moves that the simple movers share: a local offset from where the object stands, and a jump with a spin.</summary>
public static class MoverTweens
{
    /// <summary>Moves in local space to the local position now plus the offset.</summary>
    public static Tween MoveByOffset(SceneObject mover, Vector3 offset, float seconds, Ease ease, float delay = 0) =>
        mover.MoveLocalTo(mover.LocalPosition + offset, seconds).Eased(ease).After(delay);

    /// <summary>Jumps to the end point while turning to the absolute angle, the whole difference counted; calls done at the landing.</summary>
    public static Tween JumpAndSpin(SceneObject mover, Vector3 end, bool local, JumpSettings jump, Action done)
    {
        mover.TurnTo(new Vector3(0, 0, jump.RotateAngle), jump.Duration, TurnMode.Full).Eased(jump.Ease);
        var leap = local
            ? mover.JumpLocalTo(end, jump.Power, jump.Jumps, jump.Duration)
            : mover.JumpTo(end, jump.Power, jump.Jumps, jump.Duration);
        return leap.Eased(jump.Ease).Then(done);
    }

    /// <summary>Fires the event only when the template wired a listener to it.</summary>
    public static void FireWhenWired(Signal signal)
    {
        if (signal.HasWired)
            signal.Invoke();
    }
}

public readonly record struct JumpSettings(float Power, int Jumps, float Duration, float RotateAngle, Ease Ease);
