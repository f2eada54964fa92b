namespace Yumvale.Engine;

public abstract partial class Component
{
    private CancellationTokenSource? destroyed;

    /// <summary>Cancelled when the component is destroyed; hand it to a <see cref="Delay"/> that should end with it.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (destroyed ??= new()).Token;

    /// <summary>
    /// Runs the steps at once up to their first wait. The routine dies, without clean-up, when the object is hidden or the
    /// component destroyed. On a hidden object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Calls an operation after scaled seconds, also when hidden by then. Calls stack; destruction cancels them.</summary>
    public void CallLater(Action operation, float seconds) => Timers.Add(seconds, realTime: false, operation, this);

    /// <summary>Cancels the pending <see cref="CallLater"/> calls of one operation, or all of them.</summary>
    public void CancelCalls(Action? operation = null) => Timers.Cancel(this, operation);
}
