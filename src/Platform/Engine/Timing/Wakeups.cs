namespace Yumvale.Engine;

/// <summary>
/// Runs the timers and resumes the routines whose deadlines are reached, as one queue: what waits equally long fires in
/// the order its wait began, whether it is a delay, a call for later or a routine.
/// </summary>
internal static class Wakeups
{
    public static void Run()
    {
        Routine.SortByTicket();
        for (int timer = 0, routine = 0; ;)
        {
            // Both lists only grow meanwhile, and what joins them waits for a later frame.
            var nextTimer = Timers.TicketAt(timer);
            var nextRoutine = Routine.TicketAt(routine);
            if (nextTimer == long.MaxValue && nextRoutine == long.MaxValue)
                break;

            if (nextTimer < nextRoutine)
                Timers.FireIfDue(timer++);
            else
                Routine.ResumeIfDue(routine++);
        }

        Timers.DropFired();
        Routine.DropEnded();
    }
}
