/*
 * Starts tweens and sets sprite properties on the own object or its subtree, one action per call.
 * Moves and scales go straight to the owner, while fades, sorting and masks look up the sprites
 * afresh on each call and do nothing where none is found. The delayed actions share AfterMs, which
 * waits, checks that the owner still exists and logs a failure instead of passing it on. No state
 * is kept between calls, so relative actions start from whatever position or alpha the object has
 * at that moment.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>
/// Ready-made one-line actions for wiring: moves, scales, fades, sorting and masks. Durations are fixed by the names, except
/// where an argument gives them; all tweens run on scaled time, the waits "AfterMs" on real time.
/// </summary>
public sealed class QuickTween : Component
{
    /// <summary>
    /// The target's position is read once, at the call, so the object does not follow a target that
    /// moves later.
    /// </summary>
    public void DOMoveNow(SceneObject target) => Owner.MoveTo(target.Position, 0);

    public void DOMove1S(SceneObject target) => Owner.MoveTo(target.Position, 1);

    public void DOMove2S(SceneObject target) => Owner.MoveTo(target.Position, 2);

    public void DOMove500Ms(SceneObject target) => Owner.MoveTo(target.Position, 0.5f);

    public void DOMove200Ms(SceneObject target) => Owner.MoveTo(target.Position, 0.2f);

    /// <summary>
    /// The argument is an offset, not a destination: from world X 3, an x of 2 ends at 5.
    /// </summary>
    public void DOMoveX200Ms(float x) => Owner.MoveTo(Owner.Position + new Vector3(x, 0, 0), 0.2f);

    public void DOScale1S(float scale) => Owner.ScaleTo(scale, 1);

    public void DOScale3S(float scale) => Owner.ScaleTo(scale, 3);

    public void DOLocalMoveX1S(float x) => Owner.MoveLocalXTo(Owner.LocalPosition.X + x, 1).Eased(Ease.Linear).Kept();

    public void CopyTransformOn50Ms(SceneObject target) => CopyTransform(target, 0.05f);

    public void CopyTransformOn300Ms(SceneObject target) => CopyTransform(target, 0.3f);

    public void HiddenAfterMs(int milliseconds) => AfterMs(milliseconds, nameof(HiddenAfterMs), Owner.Hide).Forget();

    public void ShowAfterMs(int milliseconds) => AfterMs(milliseconds, nameof(ShowAfterMs), Owner.Show).Forget();

    /// <summary>
    /// The target's position is read inside the action, so the move heads for where the target is
    /// after the wait.
    /// </summary>
    public void DoMove1SAfter1S(SceneObject target) =>
        AfterMs(1000, nameof(DoMove1SAfter1S), () => Owner.MoveTo(target.Position, 1)).Forget();

    // Fades out, then the object is hidden while the sprite fades back in.
    public void DoFadeIn(float seconds)
    {
        // Without a sprite the object is neither shown nor hidden.
        if (Sprite() is not { } sprite)
            return;
        Fade(sprite, 0, seconds).WhenStarted(Owner.Show).Then(() =>
        {
            Fade(sprite, 1, seconds);
            Owner.Hide();
        });
    }

    /// <summary>
    /// Takes the alpha to reach, not a time; the fade lasts two seconds.
    /// </summary>
    public void DoFadeIn1S(float alpha) => FadeOwn(alpha, 2);

    public void ReverseFadeInS(float seconds) => FadeOwn(1, seconds);

    public void DoMoveXIn600Ms(float x) => Owner.MoveXTo(Owner.Position.X + x, 0.6f);

    public void DoMoveYIn600Ms(float y) => Owner.MoveYTo(Owner.Position.Y + y, 0.6f);

    /// <summary>
    /// The argument sets the duration here, and likewise in the reverting fade below.
    /// </summary>
    public void FadeAllChildSpritesIn2S(float seconds) => EachChildSprite(sprite => Fade(sprite, 0, seconds));

    public void FadePlusAllChildSpritesIn1S(float delta) => EachChildSprite(sprite => FadeBy(sprite, delta, 1));

    public void FadePlusAllChildSpritesIn200Ms(float delta) => EachChildSprite(sprite => FadeBy(sprite, delta, 0.2f));

    public void FadeRevertAllChildSpritesIn2S(float seconds) => EachChildSprite(sprite =>
    {
        // Starting from 0 makes the whole fade visible, whatever alpha the sprite had.
        sprite.Alpha = 0;
        Fade(sprite, 1, seconds);
    });

    public void SetAlphaAllChildSpritesNow(float alpha)
    {
        foreach (var sprite in SubtreeSprites())
            sprite.Alpha = Math.Clamp(alpha, 0, 1);
    }

    public void FadePlusIn500Ms(float delta) => FadeOwnBy(delta, 0.5f);

    public void FadePlusIn200Ms(float delta) => FadeOwnBy(delta, 0.2f);

    // The target is not read: the object shrinks to a scale of length one.
    public void DoScaleToObjIn1S(SceneObject target)
    {
        // Divides the scale by its length, so (3, 4, 0) ends at (0.6, 0.8, 0). A scale of almost
        // no length goes to zero instead, which avoids a division by zero.
        var scale = Owner.LocalScale;
        var length = scale.Length();
        Owner.ScaleTo(length < 0.00001f ? Vector3.Zero : scale / length, 1);
    }

    public void SetOrdering(int order)
    {
        if (Sprite() is { } sprite)
            sprite.Order = order;
    }

    public void SetOrderingPlus(int order)
    {
        if (Sprite() is { } sprite)
            sprite.Order += order;
    }

    public void SetOrderingAll(int order)
    {
        foreach (var sprite in SubtreeSprites())
            sprite.Order = order;
    }

    public void SetSpriteMask(int mode)
    {
        if (Sprite() is { } sprite)
            sprite.Masking = Masking(mode);
    }

    public void SetSpriteMaskAll(int mode)
    {
        // Leaves includeInactive at its default, unlike the other subtree actions, which ask for
        // inactive sprites as well.
        foreach (var sprite in Owner.GetAllInChildren<SpriteRenderer>())
            sprite.Masking = Masking(mode);
    }

    /// <summary>
    /// Does not cancel a wait begun by AfterMs: its action still runs when the time is up.
    /// </summary>
    public void KillTween() => Tweens.Kill(Owner);

    private static MaskInteraction Masking(int mode) =>
        mode == 1 ? MaskInteraction.Inside : mode == 2 ? MaskInteraction.Outside : MaskInteraction.None;

    private static Tween Fade(SpriteRenderer sprite, float alpha, float seconds) => sprite.FadeTo(alpha, seconds);

    /// <summary>
    /// The sum is clamped to 0..1, so alpha 0.8 with a delta of 0.5 ends at 1. A call during
    /// another fade adds to the alpha reached so far, not to that fade's goal.
    /// </summary>
    private static void FadeBy(SpriteRenderer sprite, float delta, float seconds) =>
        Fade(sprite, Math.Clamp(sprite.Alpha + delta, 0, 1), seconds);

    private void FadeOwn(float alpha, float seconds)
    {
        if (Sprite() is { } sprite)
            Fade(sprite, alpha, seconds);
    }

    private void FadeOwnBy(float delta, float seconds)
    {
        if (Sprite() is { } sprite)
            FadeBy(sprite, delta, seconds);
    }

    private SpriteRenderer? Sprite() => Get<SpriteRenderer>();

    private List<SpriteRenderer> SubtreeSprites() => Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    // Only an object with children fades its subtree.
    private void EachChildSprite(Action<SpriteRenderer> fade)
    {
        if (Owner.Children.Count == 0)
            return;
        foreach (var sprite in SubtreeSprites())
            fade(sprite);
    }

    /// <summary>
    /// Turn and move run side by side for the same time; the scale is not copied.
    /// </summary>
    private void CopyTransform(SceneObject target, float seconds)
    {
        Owner.TurnTo(target.Angles, seconds);
        Owner.MoveTo(target.Position, seconds);
    }

    private async Task AfterMs(int milliseconds, string name, Action action)
    {
        await Delay.RealMilliseconds(milliseconds);
        try
        {
            // The owner may have gone during the wait. The throw is caught just below, so the
            // action is skipped and a log line names the caller.
            if (!Owner.Exists())
                throw new ObjectDisposedException(Owner.Name, "the object is gone");
            action();
        }
        catch (Exception error)
        {
            Log.Info($"Error in {name}: " + error.Message);
        }
    }
}
