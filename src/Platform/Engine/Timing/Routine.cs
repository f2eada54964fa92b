/*
 * Runs iterators as routines that pause at each yielded Wait. Start runs the steps at once, up to
 * their first wait; after that Wakeups sorts the shared list by ticket, resumes what is due by
 * index and drops what has ended. Waits for the end of the frame are resumed by a separate pass.
 * Stopping only sets a flag, so the list keeps its indices while it is being walked.
 */
namespace Yumvale.Engine;

/// <summary>
/// Steps spread over frames, started by <see cref="Component.StartRoutine"/>. Those due together resume in the order their
/// waits began.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];
    private static readonly Comparison<Routine> ByTicket = static (a, b) => a.deadline.Ticket.CompareTo(b.deadline.Ticket);

    private readonly Component host;
    /// <summary>
    /// The host's count at the start: once it changes, the routine is over, even if the host is
    /// active again.
    /// </summary>
    private readonly int hostTimesHidden;
    /// <summary>
    /// The steps on top run; those below go on when they finish.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Wait wait = Wait.Frame;
    private Deadline deadline;
    private bool ended;

    private Routine(Component host)
    {
        this.host = host;
        hostTimesHidden = host.Owner.TimesHidden;
    }

    public bool IsRunning => !ended && !host.IsDestroyed && host.Owner.IsActive && host.Owner.TimesHidden == hostTimesHidden;

    public void Stop() => ended = true;

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        // With an inactive host the routine is born ended, so no step runs and later activation
        // does not revive it.
        var routine = new Routine(host) { ended = !host.Owner.IsActive };
        routine.nesting.Push(steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component host)
    {
        foreach (var routine in Running)
        {
            if (routine.host == host)
                routine.Stop();
        }
    }

    /// <summary>Puts the routines in the order in which their waits began.</summary>
    internal static void SortByTicket() => Running.Sort(ByTicket);

    /// <summary>The ticket of the routine at an index, or the largest value past the end.</summary>
    internal static long TicketAt(int index) => index < Running.Count ? Running[index].deadline.Ticket : long.MaxValue;

    internal static void ResumeIfDue(int index)
    {
        var routine = Running[index];
        // An end-of-frame wait has a duration of 0, so its deadline would otherwise resume it here
        // in the next frame.
        if (routine.wait != Wait.EndOfFrame && routine.deadline.IsReached)
            routine.Resume();
    }

    internal static void DropEnded() => Running.RemoveAll(static routine => !routine.IsRunning);

    internal static void ResumeAtEndOfFrame()
    {
        // The count is taken first, so routines started during this pass are not resumed by it.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].wait == Wait.EndOfFrame)
                Running[i].Resume();
        }
    }

    private void Resume()
    {
        try
        {
            // While a condition is false, wait and deadline stay as they are, so it is asked again
            // next frame under the same ticket.
            if (IsRunning && (wait.Condition?.Invoke() ?? true))
                RunToNextWait();
        }
        catch (Exception error)
        {
            // A failure in the steps or the condition ends this routine alone.
            Stop();
            Log.Exception(error, host);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps continue at once, without losing a frame.
                nesting.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                nesting.Push(nested);
            }
            else
            {
                wait = steps.Current;
                // The deadline is kept here because a Wait can be shared between routines.
                deadline = new Deadline(wait.Duration, wait.IsRealTime);
                return;
            }
        }

        Stop();
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => Running.Clear();
}
