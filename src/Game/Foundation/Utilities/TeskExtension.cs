namespace Pancove.Scripts.TeskDev.Orther;

/// <summary>A shuffle that leaves the run's generator alone.</summary>
public static class TeskExtension
{
    public static void Shuffle<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);

        // Seeded from the calendar, so that a run with a set clock still repeats.
        ArrayExtention.ShuffleWith(list, new Random(Calendar.UtcNow.Ticks.GetHashCode()).Next);
    }
}
