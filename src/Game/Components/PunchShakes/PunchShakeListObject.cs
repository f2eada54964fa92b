namespace Pancove.Scripts.VekDev;

/// <summary>
/// The older group pulse, in scaled time and without smoothing: a |sin| pulse that peaks twice a turn, and a wander with a
/// fresh jitter each frame. Rest poses are appended at every enabling and looked up by the target's index, so the first
/// recording of each target holds.
/// </summary>
public class PunchShakeListObject : PunchShakeList
{
    public readonly List<Vector3> originalPositions = [];

    public readonly List<Vector3> originalScales = [];

    protected override void Record()
    {
        foreach (var target in targetObjects)
        {
            if (!target.Exists())
                continue;

            originalPositions.Add(target.LocalPosition);
            originalScales.Add(target.LocalScale);
        }
    }

    protected override void StartRoutines()
    {
        for (var i = 0; i < targetObjects.Count && i < originalPositions.Count; i++)
            if (targetObjects[i].Exists())
                routines.Add(StartRoutine(Pulse(targetObjects[i]!, i)));
    }

    protected override void Restore()
    {
        for (var i = 0; i < targetObjects.Count && i < originalPositions.Count; i++)
            if (targetObjects[i] is { } target && target.Exists())
                (target.LocalPosition, target.LocalScale) = (originalPositions[i], originalScales[i]);
    }

    private IEnumerator<Wait> Pulse(SceneObject target, int index)
    {
        var (punchOffset, shakeOffset, punchTime) = (Rng.Range(0, 2 * MathF.PI), Rng.Range(0, 2 * MathF.PI), 0f);
        var runs = loopCount == -1 || loopCount > 0;
        while (runs && isPlaying && target.Exists())
        {
            punchTime += Clock.Delta * punchScaleSpeed * Rng.Range(0.9f, 1.1f);
            var factor = 1 + (punchScaleAmount - 1) * MathF.Min(MathF.Abs(MathF.Sin(punchTime + punchOffset + index)), 1);
            target.LocalScale = originalScales[index] * factor;
            var along = Clock.Time * shakeSpeed + shakeOffset + index;
            target.LocalPosition = originalPositions[index] + Wander(along) * Rng.Range(0.9f, 1.1f);
            yield return Wait.Frame;
        }

        if (target.Exists())
            (target.LocalPosition, target.LocalScale) = (originalPositions[index], originalScales[index]);
    }
}
