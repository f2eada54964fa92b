/// <summary>
/// The hint hand: it fades in at one point, glides to another and fades out there, over and over, until the step it
/// teaches begins. A hand that a tray item's step hides when it starts teaches the drag of that item, so it starts on
/// the item's cell, wherever the shuffle put it and however far the row is scrolled.
/// </summary>
public sealed class HintHand : Component
{
    /// <summary>The hand's picture, which moves; its pivot is the fingertip.</summary>
    public SpriteRenderer? finger;

    /// <summary>Where the gesture starts, in the hand's own units (design pixels in a level), unless it starts on a tray item.</summary>
    public Vector2 from;

    /// <summary>Where it ends, in the same units.</summary>
    public Vector2 to;

    // Seconds of scaled time into a loop: faded in at the start by FadeIn, there until Leave, at the end by Arrive,
    // fading out there from FadeOut until Length.
    private const float FadeIn = 0.3f;
    private const float Leave = 0.3f;
    private const float Arrive = 1.3f;
    private const float FadeOut = 1.5f;
    private const float Length = 1.8f;

    /// <summary>The fingertip's place on a cell, in the cell's units from its middle: low and right, leaving the item in sight.</summary>
    private static readonly Vector2 OnItem = new(40, -50);

    private float time;

    /// <summary>The cell of the item the hand teaches, looked up afresh at the start of every loop.</summary>
    private DragObjectUI? item;

    private bool lookUp;

    /// <summary>The tray cell of a step still to come that hides this hand when it starts, or null for a hand on the stage.</summary>
    public DragObjectUI? TaughtItem()
    {
        if (SelectHandleDrag.Current is not { } tray)
        {
            return null;
        }

        foreach (var cell in tray.listDragObjectUI)
        {
            if (cell.Owner.IsActive && Teaches(cell))
            {
                return cell;
            }
        }

        return null;
    }

    protected override void OnEnable()
    {
        (time, item, lookUp) = (0, null, true);
        Pose();
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (time >= Length)
        {
            (time, lookUp) = (time % Length, true);
        }

        // Not when shown: the level hands its steps to the tray only after its hands have been shown.
        if (lookUp)
        {
            (item, lookUp) = (TaughtItem(), false);
        }

        Pose();
    }

    private bool Teaches(DragObjectUI cell)
    {
        if (cell.listStepHandle is not { } steps)
        {
            return false;
        }

        foreach (var step in steps)
        {
            if (step.type != StepHandleType.Lose && !step.isInvoked && Hides(step.OnStartEvent))
            {
                return true;
            }
        }

        return false;
    }

    private bool Hides(Signal started)
    {
        var calls = started.Wired;
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Target == Owner)
            {
                return true;
            }
        }

        return false;
    }

    private void Pose()
    {
        if (finger == null)
        {
            return;
        }

        var start = Start();
        var glide = Ease.InOutSine.At(Maths.InverseLerp(Leave, Arrive, time));
        finger.Owner.LocalPosition = new Vector3(Vector2.Lerp(start, to, glide), 0);
        var shown = time < FadeOut ? Maths.InverseLerp(0, FadeIn, time) : 1 - Maths.InverseLerp(FadeOut, Length, time);
        finger.Alpha = Ease.InOutSine.At(shown);
    }

    /// <summary>On the taught item's cell, which can move while the hand shows: the row is shuffled, scrolled, or placed again.</summary>
    private Vector2 Start()
    {
        if (item is not { } cell || !cell.Owner.IsActive || cell.Get<UiRect>() is not { } rect)
        {
            return from;
        }

        var onCell = cell.Owner.ToWorld(new Vector3(rect.Rect.Center + OnItem, 0));
        return Owner.ToLocal(onCell).AsVector2();
    }
}
