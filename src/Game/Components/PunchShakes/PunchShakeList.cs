/// <summary>
/// A group of objects that pulse their scale and wander on a smooth noise path, one timed routine per object, each with its
/// own random phase. Hiding the group stops it and puts every object back, so that it can start afresh when shown.
/// </summary>
public abstract class PunchShakeList : Component
{
    public List<SceneObject?> targetObjects = [];

    /// <summary>Largest offset of the wander, local units.</summary>
    public float shakeIntensity = 0.03f;

    /// <summary>Speed through the noise.</summary>
    public float shakeSpeed = 1;

    /// <summary>Scale factor at the top of a pulse.</summary>
    public float punchScaleAmount = 1.1f;

    /// <summary>Pulses a second.</summary>
    public float punchScaleSpeed = 1;

    /// <summary>-1 runs without end.</summary>
    public int loopCount = -1;

    /// <summary>Read at each enabling.</summary>
    public bool playOnStart = true;

    public bool isPlaying;

    protected readonly List<Routine> routines = [];

    protected override void OnEnable()
    {
        Record();
        if (playOnStart)
            StartEffect();
    }

    protected override void OnDisable() => StopEffect();

    /// <summary>
    /// Ignored while playing, and on a hidden object, where no routine could run: being marked as playing there would keep
    /// the next showing from starting the group.
    /// </summary>
    public void StartEffect()
    {
        if (isPlaying || !Owner.IsActive)
            return;

        isPlaying = true;
        routines.Clear();
        StartRoutines();
    }

    public void StopEffect()
    {
        isPlaying = false;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
        Restore();
    }

    /// <summary>Scaled seconds.</summary>
    public void PlayEffectAfter(float delay) => CallLater(StartEffect, delay);

    /// <summary>Scaled seconds.</summary>
    public void StopEffectAfter(float delay) => CallLater(StopEffect, delay);

    /// <summary>The rest pose that the objects wander around and go back to.</summary>
    protected abstract void Record();

    protected abstract void StartRoutines();

    protected abstract void Restore();

    /// <summary>An offset within the square of ± intensity, from two noise lines through the same value.</summary>
    protected Vector3 Wander(float along) =>
        new Vector3(2 * Maths.Noise(along, 0) - 1, 2 * Maths.Noise(0, along) - 1, 0) * shakeIntensity;
}
