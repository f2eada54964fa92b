/// <summary>
/// The hearts that a level costs: a count that refills over time and all at once on a new UTC day, and windows of unlimited
/// hearts that freeze both spending and refilling. All of it lives in the preference store, so every scene's manager agrees.
/// </summary>
public class HeartManager : Singleton<HeartManager>
{
    public const string QuantityKey = "heart_data_quantity";
    public const string LastTimeKey = "heart_last_time";
    public const string UnlimitedTimeKey = "heart_unlimited_time";
    public const string FirstUnlimitedKey = "add_first_unlimited";

    /// <summary>Minutes for one heart to come back.</summary>
    public const int RefillMinutes = 20;

    /// <summary>Minutes of unlimited hearts given on the first run.</summary>
    public const int FirstUnlimitedMinutes = 30;

    /// <summary>The most hearts a player can hold.</summary>
    public int MAX_HEART = 5;

    /// <summary>The count in memory.</summary>
    public int currentHeart;

    /// <summary>Not used.</summary>
    public bool useHeart = true;

    /// <summary>Raised after every change of the count or of the unlimited window.</summary>
    public event Action? OnHeartChanged;

    /// <summary>Brings the count up to date first.</summary>
    public int CurrentHeart
    {
        get
        {
            RefreshHeart();
            return currentHeart;
        }
    }

    public bool IsUnlimited => GetUnlimitedRemainSeconds() > 0;

    public bool CheckHasHeart()
    {
        RefreshHeart();
        return IsUnlimited || currentHeart > 0;
    }

    /// <summary>True, spending nothing, while hearts are unlimited; false, spending nothing, with too few.</summary>
    public bool UseHeart(int amount)
    {
        RefreshHeart();
        if (IsUnlimited)
        {
            return true;
        }

        if (currentHeart < amount)
        {
            return false;
        }

        // A negative amount gives hearts back, but never beyond the most.
        currentHeart = (int)Math.Clamp((long)currentHeart - amount, 0, MAX_HEART);
        SaveAndNotify();
        return true;
    }

    /// <summary>Brings the count up to date first. The amount may be negative; the count stays within 0 and the most.</summary>
    public void AddHeart(int amount)
    {
        RefreshHeart();
        SetHeart((int)Math.Clamp((long)currentHeart + amount, int.MinValue, int.MaxValue));
    }

    public void SetHeart(int value)
    {
        currentHeart = Math.Clamp(value, 0, MAX_HEART);
        SaveAndNotify();
    }

    /// <summary>Windows add up: the end moves from the later of now and the current end.</summary>
    public void AddUnlimitedTime(int minutes)
    {
        var now = Calendar.UtcNow;
        var from = GetUnlimitedEndTime() is var end && end > now ? end : now;
        Preferences.SetText(UnlimitedTimeKey, TimeStamp.Write(HeartClock.Add(from, TimeSpan.FromMinutes(minutes))));
        Preferences.Flush();
        OnHeartChanged?.Invoke();
    }

    public void AddUnlimitedFirstTime()
    {
        if (!Preferences.HasKey(FirstUnlimitedKey))
        {
            Preferences.SetInt(FirstUnlimitedKey, 1);
            AddUnlimitedTime(FirstUnlimitedMinutes);
        }
    }

    /// <summary>The smallest time when no window is stored.</summary>
    public DateTime GetUnlimitedEndTime() => HeartClock.ReadUtc(Preferences.GetText(UnlimitedTimeKey)) ?? DateTime.MinValue;

    /// <summary>Negative once the window is over.</summary>
    public double GetUnlimitedRemainSeconds() => (GetUnlimitedEndTime() - Calendar.UtcNow).TotalSeconds;

    /// <summary>Seconds; 0 while unlimited or full.</summary>
    public float GetTimeToNextHeart()
    {
        RefreshHeart();
        if (IsUnlimited || currentHeart >= MAX_HEART)
        {
            return 0;
        }

        var minutes = (Calendar.UtcNow - GetLastTime()).TotalMinutes;
        return (float)((RefillMinutes - (minutes % RefillMinutes)) * 60);
    }

    /// <summary>The stored count, without bringing it up to date.</summary>
    public int GetCurrentHeart()
    {
        currentHeart = ReadCount();
        return currentHeart;
    }

    public int GetMaxHeart() => MAX_HEART;

    /// <summary>Without bringing the count up to date.</summary>
    public bool CheckIsFullHeart() => currentHeart >= MAX_HEART;

    /// <summary>Credits the periods that have passed, or fills up on a new UTC day. Nothing runs during an unlimited window.</summary>
    public void RefreshHeart()
    {
        if (IsUnlimited)
        {
            return;
        }

        var now = Calendar.UtcNow;
        var last = GetLastTime();
        if (now.Date > last.Date)
        {
            // The clock first: a listener that reads the hearts on the change must find the day already begun.
            SaveLastTime(now);
            SetHeart(MAX_HEART);
            return;
        }

        // A clock that stands in the future (the machine's clock moved back) gives no period until time catches up.
        var periods = (long)Math.Floor((now - last) / TimeSpan.FromMinutes(RefillMinutes));
        if (currentHeart >= MAX_HEART || periods < 1)
        {
            return;
        }

        currentHeart = (int)Math.Clamp(currentHeart + periods, 0, MAX_HEART);
        SaveLastTime(last.AddMinutes(periods * RefillMinutes));
        SaveAndNotify();
    }

    /// <summary>A missing refill clock starts now.</summary>
    public void Load()
    {
        currentHeart = ReadCount();
        GetLastTime();
    }

    public void Save()
    {
        Preferences.SetInt(QuantityKey, currentHeart);
        Preferences.Flush();
    }

    /// <summary>Not flushed: the next flush carries it.</summary>
    public void SaveLastTime(DateTime time) => Preferences.SetText(LastTimeKey, TimeStamp.Write(HeartClock.AsUtc(time)));

    /// <summary>Now when none, or none that can be read, is stored; the clock then starts again from now.</summary>
    public DateTime GetLastTime()
    {
        var stored = Preferences.GetText(LastTimeKey);
        if (HeartClock.ReadUtc(stored) is { } last)
        {
            return last;
        }

        if (Preferences.HasKey(LastTimeKey))
        {
            Log.Warning($"\"{LastTimeKey}\" holds no time that can be read (\"{stored}\"): the heart clock starts again from now.");
        }

        // Read as now but left unreadable, the clock would never get a period older than a moment.
        var now = Calendar.UtcNow;
        SaveLastTime(now);
        return now;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            Load();
            RefreshHeart();
            AddUnlimitedFirstTime();
        }
    }

    /// <summary>A stored count outside 0 and the most, or of another type, is brought back within them.</summary>
    private int ReadCount() => Math.Clamp(Preferences.GetInt(QuantityKey, MAX_HEART), 0, MAX_HEART);

    private void SaveAndNotify()
    {
        Save();
        OnHeartChanged?.Invoke();
    }
}
