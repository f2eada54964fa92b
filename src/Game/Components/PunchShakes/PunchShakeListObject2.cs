/*
 * Pulses and shakes a group of objects, keeping each one's rest pose, spring speeds and pulse
 * count in an Entry. Enabling records the entries, and starting runs one Pulse routine per entry,
 * which calls Step each frame until the group stops, the count is reached or the target is gone.
 * PlayOnce takes another path: its Once routine sets loopCount to 1 for the run, and EndOnce puts
 * the saved count back. A pose recorded in mid-pulse would become the new rest pose, so Once stops
 * a running effect before it records.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>
/// The smoothed group pulse: each object eases towards its pulse and its wander by a critically damped spring, counts its
/// pulses, and can run on unscaled time. <see cref="PlayOnce"/> plays until each object's pulse has wrapped once.
/// </summary>
public class PunchShakeListObject2 : PunchShakeList
{
    /// <summary>One object's rest pose and motion.</summary>
    public sealed class Entry
    {
        public required SceneObject t;
        public Vector3 oriPos;
        public Vector3 oriScale;
        public Vector3 posVel;
        public float scaleVel;
        public float curScaleFactor = 1;

        /// <summary>Radians.</summary>
        public float punchT;
        public float punchOffset;
        public float shakeOffset;
        public int completedLoops;
        public float prevPhase;
    }

    /// <summary>Seconds.</summary>
    public float positionSmoothTime = 0.05f;

    /// <summary>Seconds.</summary>
    public float scaleSmoothTime = 0.05f;

    /// <summary>Goes on during a pause.</summary>
    public bool useUnscaledTime;

    public readonly List<Entry> entries = [];

    private Routine? once;

    /// <summary>The count to put back when a play-once ends, while one runs.</summary>
    private int? savedLoopCount;

    public void PlayOnce()
    {
        once?.Stop();
        once = StartRoutine(Once());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Disabling may cut Once short of its own ending, so the borrowed count is given back here
        // too.
        EndOnce();
    }

    protected override void Record()
    {
        entries.Clear();
        // Targets that are gone leave no gap, so an entry's index need not match targetObjects;
        // each entry therefore carries its own target.
        foreach (var target in targetObjects)
        {
            if (!target.Exists())
                continue;

            var (punch, shake) = (2 * MathF.PI * Rng.Value, 1000 * Rng.Value);
            entries.Add(new Entry { t = target, oriPos = target.LocalPosition, oriScale = target.LocalScale, punchOffset = punch, shakeOffset = shake });
        }
    }

    protected override void StartRoutines()
    {
        foreach (var entry in entries)
            if (entry.t.Exists())
                routines.Add(StartRoutine(Pulse(entry)));
    }

    protected override void Restore()
    {
        foreach (var entry in entries)
        {
            if (!entry.t.Exists())
                continue;

            (entry.t.LocalPosition, entry.t.LocalScale) = (entry.oriPos, entry.oriScale);
            (entry.curScaleFactor, entry.scaleVel, entry.punchT, entry.completedLoops, entry.prevPhase) = (1, 0, 0, 0, 0);
            entry.posVel = Vector3.Zero;
        }
    }

    private IEnumerator<Wait> Pulse(Entry entry)
    {
        while (isPlaying && (loopCount == -1 || entry.completedLoops < loopCount) && entry.t.Exists())
        {
            Step(entry);
            yield return Wait.Frame;
        }

        if (entry.t.Exists())
            (entry.t.LocalPosition, entry.t.LocalScale) = (entry.oriPos, entry.oriScale);
    }

    private void Step(Entry entry)
    {
        var (seconds, now) = useUnscaledTime ? (Clock.RealDelta, Clock.RealTime) : (Clock.Delta, Clock.Time);
        // A pulse is one turn of 2π radians, so at speed 1 it lasts a second.
        entry.punchT += seconds * punchScaleSpeed * 2 * MathF.PI;
        // Maps the sine from -1..1 to 0..1: a sine of 0 gives 0.5, which with punchScaleAmount 1.1
        // makes a factor of 1.05.
        var crest = Maths.Clamp01((MathF.Sin(entry.punchT + entry.punchOffset) + 1) / 2);
        var factor = 1 + (punchScaleAmount - 1) * crest;
        entry.curScaleFactor = Maths.Smooth(entry.curScaleFactor, factor, ref entry.scaleVel, scaleSmoothTime, seconds);
        entry.t.LocalScale = entry.oriScale * entry.curScaleFactor;

        var phase = Maths.Repeat(entry.punchT + entry.punchOffset, 2 * MathF.PI);
        // A phase lower than the last one means the turn has wrapped. The random offset shortens
        // the first count: from 3π/2 it comes after a quarter turn.
        if (phase < entry.prevPhase)
            entry.completedLoops++;
        entry.prevPhase = phase;

        var goal = entry.oriPos + Wander(entry.shakeOffset + now * shakeSpeed);
        entry.t.LocalPosition = Maths.Smooth(entry.t.LocalPosition, goal, ref entry.posVel, positionSmoothTime, seconds);
    }

    private IEnumerator<Wait> Once()
    {
        if (isPlaying)
            StopEffect();
        // Saved only when unset, because a restarted run finds loopCount already at 1.
        savedLoopCount ??= loopCount;
        Record();
        loopCount = 1;
        isPlaying = true;
        routines.Clear();
        StartRoutines();
        while (isPlaying && !AllWrapped())
            yield return Wait.Frame;

        StopEffect();
        EndOnce();
    }

    /// <summary>
    /// Targets that are gone count as finished, and an empty group is finished at once, so neither
    /// holds up Once.
    /// </summary>
    private bool AllWrapped()
    {
        foreach (var entry in entries)
            if (entry.t.Exists() && entry.completedLoops < loopCount)
                return false;
        return true;
    }

    private void EndOnce()
    {
        once = null;
        if (savedLoopCount is { } saved)
            loopCount = saved;
        savedLoopCount = null;
    }
}
