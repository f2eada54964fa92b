/*
 * Builds one tween sequence per play, combining a move, jump or scale with an optional roll of the
 * same object. Both plays kill the object's running tweens before they pick a case by direction.
 * Intros set the rotation off by whole or part rounds and turn it back, so they end at the
 * recorded rotation. Outros also disable the colliders and finish by hiding the object. Both
 * invoke callOnComplete when their sequence is done.
 */
namespace Pancove.Scripts.VekDev;

public partial class AnimIntroRoll
{
    public void PlayIntro()
    {
        Tweens.Kill(Owner);
        SetSprite(true);
        // Zero or fewer rounds adds no roll, and the rotation then stays as it is, without a reset
        // to the recorded one.
        var rounds = introRotationRounds;
        var sequence = new Sequence(Owner);
        switch (introDirection)
        {
            case Direction.CenterPunch:
                // Placing both tweens at time 0 makes them run together; the spin is linear while
                // the punch has its own ease.
                if (rounds > 0)
                    sequence.At(0, SpinBack(rounds, introDuration));
                sequence.At(0, Owner.PunchScale(new Vector3(0.1f), introDuration, vibrato: 1, elasticity: 0.1f).Eased(introEase));
                break;
            case Direction.CenterScale:
                // Zero is set before the tween is made, so that the object grows from nothing to
                // its recorded scale.
                Owner.LocalScale = Vector3.Zero;
                sequence.At(0, Owner.ScaleTo(originalScale, introDuration).Eased(introEase));
                if (rounds > 0)
                    sequence.At(0, SpinBack(rounds, introDuration));
                break;
            case Direction.LeftJump or Direction.RightJump:
                sequence.At(0, Owner.JumpLocalTo(originalPos, introJumpHeight, introNumberOfJumps, introDuration).Eased(introEase));
                if (rounds > 0)
                    sequence.At(0, RollIn(rounds, introDirection == Direction.LeftJump).Eased(introEase));
                break;
            default:
                // No start position is set in this case, so the slide leaves from where the object
                // stands. Left rolls clockwise and the other directions that land here roll the
                // opposite way.
                sequence.At(0, Owner.MoveLocalTo(originalPos, introDuration).Eased(introEase));
                if (rounds > 0)
                    sequence.At(0, RollIn(rounds, introDirection == Direction.Left).Eased(Ease.Linear));
                break;
        }

        sequence.Then(callOnComplete.Invoke);
    }

    public void PlayOutro()
    {
        SetSprite(true);
        // The list is reused between plays, so it is emptied before collecting.
        colliders.Clear();
        Owner.CollectInChildren(colliders);
        // Collisions end as the outro begins, not when the object is finally hidden.
        foreach (var collider in colliders)
            collider.Enabled = false;
        Tweens.Kill(Owner);

        var rounds = outroRotationRounds;
        var sequence = new Sequence(Owner);
        switch (outroDirection)
        {
            case Direction.CenterPunch:
                // A short swell comes before the shrink: an outroDuration of 1 gives 0.2 seconds
                // up to 110 percent, then 0.8 down to zero. The swell and the turn use introEase,
                // so tuning the intro changes them too.
                sequence.Add(Owner.ScaleTo(originalScale * 1.1f, 0.2f * outroDuration).Eased(introEase));
                sequence.Add(Owner.ScaleTo(Vector3.Zero, 0.8f * outroDuration).Eased(outroEase));
                if (rounds > 0)
                    sequence.With(Owner.TurnTo(new Vector3(0, 0, 360 * rounds), outroDuration, TurnMode.Full).Eased(introEase));
                break;
            case Direction.CenterScale:
                sequence.At(0, Owner.ScaleTo(Vector3.Zero, outroDuration).Eased(outroEase));
                // Unlike the punch's, this turn takes the short way: whole rounds end where they began.
                if (rounds > 0)
                    sequence.At(0, Owner.TurnTo(new Vector3(0, 0, -360 * rounds), outroDuration).Eased(introEase));
                break;
            case Direction.LeftJump or Direction.RightJump:
                var jumpTo = Beyond(outroDirection);
                sequence.At(0, Owner.JumpLocalTo(jumpTo, outroJumpHeight, outroNumberOfJumps, outroDuration).Eased(outroEase));
                if (rounds > 0)
                    sequence.At(0, RollOut(rounds, introDirection == Direction.LeftJump));
                break;
            default:
                sequence.At(0, Owner.MoveLocalTo(Beyond(outroDirection), outroDuration).Eased(outroEase));
                // An intro from Left with one round passes 360 here, against the -360 of its roll
                // in.
                if (rounds > 0)
                    sequence.At(0, RollOut(rounds, introDirection == Direction.Left));
                break;
        }

        sequence.Then(() =>
        {
            // Hiding comes before the callback, so a listener finds the object hidden and may show
            // it again without this undoing it.
            Owner.Hide();
            callOnComplete.Invoke();
        });
    }

    /// <summary>Sets the rotation one roll back and turns it forward into the recorded rotation; clockwise from the left.</summary>
    private Tween RollIn(float rounds, bool fromLeft)
    {
        // From the left with half a round, turn is -180: the object starts at the recorded angle
        // plus 180 and the additive turn brings it back exactly.
        var turn = (fromLeft ? -360 : 360) * rounds;
        Owner.LocalAngles = originalRotation - new Vector3(0, 0, turn);
        return Owner.TurnLocalTo(new Vector3(0, 0, turn), introDuration, TurnMode.Additive);
    }

    /// <summary>The clockwise spin of the in-place intros: set ahead, then turned back, linear.</summary>
    private Tween SpinBack(float rounds, float seconds)
    {
        // Two rounds start 720 degrees ahead and turn by -720, ending at the recorded rotation.
        // The turn must be additive, because the start and end look the same.
        Owner.LocalAngles = originalRotation + new Vector3(0, 0, 360 * rounds);
        return Owner.TurnLocalTo(new Vector3(0, 0, -360 * rounds), seconds, TurnMode.Additive).Eased(Ease.Linear);
    }

    // The sign follows the intro's direction, not the outro's.
    private Tween RollOut(float rounds, bool signFromLeft) =>
        Owner.TurnLocalTo(new Vector3(0, 0, (signFromLeft ? 360 : -360) * rounds), outroDuration, TurnMode.Full).Eased(outroEase);
}
