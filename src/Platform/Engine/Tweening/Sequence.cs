namespace Yumvale.Engine;

/// <summary>
/// Tweens, gaps and calls on one time line. A tween is set up in full before it is added; it keeps its delay, loops and
/// callbacks, and from then on lives and dies with the sequence. An endless one plays until the sequence's end. When the
/// target of a part is destroyed, the sequence is killed, without completing, as that part's turn comes.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private float shownTime;

    public Sequence(object? target = null) : base(target, 0) => Eased(Ease.Linear);

    /// <summary>Plays after all that has been added so far.</summary>
    public Sequence Add(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Starts together with what was last added.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence Gap(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence Call(Action callback) => At(lastStart = Duration, callback);

    public Sequence At(float seconds, Action callback) => At(seconds, new Sequence().Then(callback));

    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        parts.Insert(parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.Span);
        return this;
    }

    private protected override float Prepare() => Duration;

    private protected override void Show(float progress, int laps)
    {
        var time = Maths.Clamp01(progress) * Duration;
        var backwards = time < shownTime;
        shownTime = time;
        for (var i = 0; i < parts.Count && IsAlive; i++)
        {
            var (start, tween) = parts[backwards ? parts.Count - 1 - i : i];
            if (!tween.IsAlive || (tween.IsOrphaned && !IsInPlay(tween, time - start)))
                continue;

            if (tween.IsOrphaned)
            {
                Kill();
            }
            else
            {
                tween.OuterLaps = laps;
                tween.Seek(time - start);
            }
        }
    }

    /// <summary>The part's turn has come and it has not ended.</summary>
    private static bool IsInPlay(Tween part, float time) => time >= 0 && !(part.IsComplete && time >= part.Span);

    private protected override void ShowStart()
    {
        shownTime = 0;
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (!parts[i].Tween.IsOrphaned)
                parts[i].Tween.Rewind(-1);
        }
    }

    private protected override void BeginLoop() => ShowStart();
}
