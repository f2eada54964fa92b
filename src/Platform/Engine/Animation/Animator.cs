namespace Yumvale.Engine;

/// <summary>
/// Plays keyframed states. Each enabling starts the first state, or the one asked for while hidden; a trigger starts the state
/// of its name.
/// <code>
/// Animator:
///   states:
///     Open: { tracks: { of: Panel, ease: OutBack, scale: { 0: 0.6, 0.25: 1 } }, next: Idle }
///     Idle: { loop: true, tracks: { rotate: { 0: 0, 0.5: 4, 1: 0 } }, events: { 0.5: Spark.Show } }
/// </code>
/// </summary>
public sealed class Animator : Component
{
    public Dictionary<string, AnimationState> States = [];

    /// <summary>Goes on during a pause.</summary>
    public bool RealTime;

    private readonly Dictionary<string, int> parameters = [];
    private AnimationState? current;
    private AnimationState? fading;
    private float time;
    private float firedUpTo;
    private float fadingTime;
    private float fadeSeconds;
    private bool isBound;

    public float Speed { get; set; } = 1;

    /// <summary>Null while it is not playing.</summary>
    public string? StateName { get; private set; }

    public void SetTrigger(string name) => Play(name);

    /// <summary>An unknown name is ignored, so that code can ask for a state that only some templates have.</summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Blends into a state over a share of the present one's length.</summary>
    public void CrossFade(string state, float share = 0.2f)
    {
        if (!States.TryGetValue(state, out var next))
            return;

        (fading, fadingTime, fadeSeconds) = (current, time, share * (current?.Length ?? 0));
        (current, StateName, time, firedUpTo) = (next, state, 0, -1);
        if (IsRunning)
            Pose(next);
    }

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    public void SetInt(string name, int value)
    {
        parameters[name] = value;
        foreach (var (stateName, state) in States)
        {
            if (state != current && state.When.ContainsKey(name) && state.When.All(wanted => GetInt(wanted.Key) == wanted.Value))
            {
                Play(stateName);
                return;
            }
        }
    }

    /// <summary>Back to the pose that it had before any state played, with parameters cleared, then into the first state.</summary>
    public void Rebind()
    {
        parameters.Clear();
        foreach (var track in States.Values.SelectMany(state => state.Tracks))
            track.Rest();
        Play(States.Keys.FirstOrDefault() ?? "");
    }

    protected override void OnEnable()
    {
        if (!isBound)
        {
            isBound = true;
            foreach (var state in States.Values)
                state.Bind(Owner);
        }

        Play(StateName ?? States.Keys.FirstOrDefault() ?? "");
    }

    protected override void OnDisable() => (current, StateName) = (null, null);

    protected override void OnFrame()
    {
        // A finished state leaves the pose alone, for tweens and drags to take over.
        if (current is not { } state || firedUpTo >= state.Length)
            return;

        time += (RealTime ? Clock.RealDelta : Clock.Delta) * Math.Max(Speed, 0);
        if (time >= state.Length)
            fadeSeconds = 0;
        Pose(state);
        var after = firedUpTo;
        firedUpTo = time;
        state.FireEvents(after, time);
        if (current != state || firedUpTo < state.Length)
            return;

        if (state.Loop && state.Length > 0)
            (time, firedUpTo) = (time % state.Length, -1);
        else if (state.Next is not null)
            Play(state.Next);
    }

    private void Pose(AnimationState state)
    {
        if (time < fadeSeconds)
            fading?.Apply(fadingTime);
        state.Apply(time, time < fadeSeconds ? time / fadeSeconds : 1);
    }
}
