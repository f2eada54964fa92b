namespace Pancove.Scripts.LornDev;

/// <summary>A count that climbs in steps of its interval at the physics steps, and ends just above its timer.</summary>
public sealed class CountTimer : Component
{
    /// <summary>Seconds to count.</summary>
    public float timer = 6;

    public float count;

    /// <summary>Counting; set in content only.</summary>
    public bool isCount;

    public bool isDone;

    /// <summary>Seconds of game time per step; 0 never ends.</summary>
    public float interval;

    /// <summary>Game time of the last step.</summary>
    public float lastTimeChange;

    public Signal OnComplete { get; } = new();
    public Signal OnChange { get; } = new();

    protected override void OnFixedStep()
    {
        if (!isCount || isDone || Clock.Time < lastTimeChange + interval)
        {
            return;
        }

        lastTimeChange = Clock.Time;
        count += interval;
        OnChange.Invoke();
        if (count > timer)
        {
            count = timer;
            isDone = true;
            OnComplete.Invoke();
        }
    }
}
