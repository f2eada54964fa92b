/*
 * Plays an intro or an outro on its own object, at the start or on a call. The position and scale
 * recorded at creation are the resting state: intros end there and outros begin there. Each play
 * first kills the tweens on the object, so the latest call wins. An outro ends by hiding the
 * object, and hiding can itself trigger an outro when playOn is Outro and playOnStart is off.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>A world-space slide in or out past a screen edge, or a scale pulse in and a shrink out; no event.</summary>
public class AnimIntroOutro : Component
{
    public enum AnimationType
    {
        Intro = 0,
        Outro = 1,
    }

    public enum Direction
    {
        Top = 0,
        Bottom = 1,
        Left = 2,
        Right = 3,
        Center = 4,
    }

    public AnimationType playOn;

    /// <summary>Read once, before the first frame.</summary>
    public bool playOnStart;

    /// <summary>Real seconds.</summary>
    public float startDelay;

    public Direction introDirection = Direction.Center;

    /// <summary>Seconds.</summary>
    public float introDuration = 1;

    public Ease introEase = Ease.InOutQuad;

    public Direction outroDirection = Direction.Center;

    /// <summary>Seconds.</summary>
    public float outroDuration = 1;

    public Ease outroEase = Ease.InOutQuad;

    /// <summary>World position when created.</summary>
    public Vector3 originalPos;

    public Vector3 originalScale;

    /// <summary>
    /// The position is in world space, so slides return to this spot even if a parent has moved
    /// since.
    /// </summary>
    protected override void OnCreate() => (originalPos, originalScale) = (Owner.Position, Owner.LocalScale);

    protected override void OnStart()
    {
        if (!playOnStart)
            return;

        if (playOn == AnimationType.Outro)
            PlayOutroDelayed(startDelay);
        else
            PlayIntroDelayed(startDelay);
    }

    // The outro then plays on the hidden object, which ends hidden.
    protected override void OnDisable()
    {
        // With playOnStart still set, the hiding that ends the opening outro does not start
        // another one.
        if (playOn == AnimationType.Outro && !playOnStart)
            PlayOutro();
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    public void PlayIntroDelayed(float delay) => Tweens.Call(delay, () =>
    {
        // OnDisable ignores hiding while this is set; clearing it lets a later hiding play the
        // outro when playOn is Outro.
        playOnStart = false;
        Owner.Show();
        PlayIntro();
    });

    public void PlayOutroDelayed(float delay) => Tweens.Call(delay, PlayOutro);

    public void PlayIntro()
    {
        Tweens.Kill(Owner);
        if (introDirection == Direction.Center)
        {
            // The pulse starts from the current scale and spends half the time on each step: a
            // duration of 1 gives 0.5 seconds up to 110 percent and 0.5 back to the original.
            new Sequence(Owner)
                .Add(Owner.ScaleTo(originalScale * 1.1f, 0.5f * introDuration).Eased(introEase))
                .Add(Owner.ScaleTo(originalScale, 0.5f * introDuration).Eased(introEase));
            return;
        }

        // The jump past the edge comes before the tween is made, so that the slide runs from there
        // to the resting place.
        Owner.Position = Beyond(introDirection);
        Owner.MoveTo(originalPos, introDuration).Eased(introEase);
    }

    public void PlayOutro()
    {
        Tweens.Kill(Owner);
        Tween tween;
        if (outroDirection == Direction.Center)
        {
            // An interrupted pulse may have left another scale, so the shrink begins from the
            // recorded one.
            Owner.LocalScale = originalScale;
            tween = Owner.ScaleTo(Vector3.Zero, outroDuration);
        }
        else
        {
            Owner.Position = originalPos;
            tween = Owner.MoveTo(Beyond(outroDirection), outroDuration);
        }

        // Both kinds of outro share the ease and the final hiding.
        tween.Eased(outroEase).Then(Owner.Hide);
    }

    /// <summary>
    /// Center would give the resting place, but both callers handle it before they get here.
    /// </summary>
    private Vector3 Beyond(Direction direction) => direction switch
    {
        Direction.Top => OffScreen.Beyond(originalPos, null, 1.4f),
        Direction.Bottom => OffScreen.Beyond(originalPos, null, -0.4f),
        Direction.Left => OffScreen.Beyond(originalPos, -0.4f, null),
        Direction.Right => OffScreen.Beyond(originalPos, 1.4f, null),
        _ => originalPos,
    };
}
