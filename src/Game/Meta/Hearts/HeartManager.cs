/// <summary>The hearts that a level costs: a count that refills over time, and windows of unlimited hearts.</summary>
public class HeartManager : Singleton<HeartManager>
{
    public const string UnlimitedTimeKey = "heart_unlimited_time";

    /// <summary>The most hearts a player can hold.</summary>
    public int MAX_HEART = 5;

    /// <summary>The count in memory.</summary>
    public int currentHeart;

    /// <summary>Not used.</summary>
    public bool useHeart = true;

    /// <summary>Raised after every change of the count or of the unlimited window.</summary>
    public event Action? OnHeartChanged;

    /// <summary>Brings the count up to date first. The amount may be negative; the count stays within 0 and the most.</summary>
    public void AddHeart(int amount)
    {
        // UNBUILT
    }

    /// <summary>Windows add up: the end moves from the later of now and the current end.</summary>
    public void AddUnlimitedTime(int minutes)
    {
        var end = TimeStamp.Read(Preferences.GetText(UnlimitedTimeKey)) is { } stored && stored > Calendar.UtcNow
            ? stored
            : Calendar.UtcNow;
        Preferences.SetText(UnlimitedTimeKey, TimeStamp.Write(end.AddMinutes(minutes)));
        Preferences.Flush();
        OnHeartChanged?.Invoke();
    }

    /// <summary>True, spending nothing, while hearts are unlimited; false, spending nothing, with too few.</summary>
    public bool UseHeart(int amount)
    {
        // UNBUILT
        return false;
    }

    /// <summary>True while hearts are unlimited or at least one is left.</summary>
    public bool CheckHasHeart()
    {
        // UNBUILT
        return true;
    }
}
