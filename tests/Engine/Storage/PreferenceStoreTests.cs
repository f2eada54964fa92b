/*
 * Exercises PreferenceStore on a real temporary folder, directly and through the Preferences of a
 * TestRun: when changes reach the disk, what survives damage and failed writes, and how a second
 * open store behaves. SaveGold and StoredGold each open and close a store of their own, so
 * StoredGold tells what is on disk and not what another open store holds in memory. Tests of the
 * periodic write pass in a ManualTimer and call Fire instead of waiting. Warnings logged during a
 * test gather in a list that some tests check.
 */
namespace Yumvale.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("yumvale-store").FullName;
    private readonly ManualTimer timer = new();
    private readonly List<string> warnings = [];

    /// <summary>
    /// Log.Written outlives the test instance, so Dispose has to take this handler off again.
    /// </summary>
    public PreferenceStoreTests() => Log.Written += Hear;

    private string StorePath => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        Log.Written -= Hear;
        // A test can end, or fail, while the folder is still read-only, and then it could not be
        // deleted.
        ReadOnlyFolder.Set(folder, false);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ARunWritesItsUnflushedChangesWithinASecondAndWhenItStops()
    {
        using (new TestRun(options => options with { DataFolder = folder }))
        {
            Preferences.SetInt("gold", 4);
        }

        // Nothing flushed the value, so it was the end of the run that wrote it. Further down, 5
        // is read from disk while its store is still open, so there it was the timer.
        Assert.Equal(4, StoredGold());
        using var store = new PreferenceStore(folder, timer);
        Assert.InRange(timer.Period, TimeSpan.FromSeconds(0.1), TimeSpan.FromSeconds(1));
        store.SetInt("gold", 5);
        timer.Fire();
        Assert.Equal(5, StoredGold());
    }

    [Fact]
    public void ASealedStoreKeepsWhatItHeldUntilItClosesAndTheNextRunFindsThat()
    {
        using (new TestRun(options => options with { DataFolder = folder }))
        {
            Preferences.SetInt("gold", 4);
            Preferences.SetInt("kept", 1);
            Preferences.Seal();
            // After Seal, changes are dropped from memory as well as from disk: gold stays 4,
            // "kept" survives both deletions and "late" never appears.
            Preferences.SetInt("gold", 9);
            Preferences.SetText("late", "x");
            Preferences.Delete("kept");
            Preferences.DeleteAll();
            Assert.Equal((4, 1, false), (Preferences.GetInt("gold"), Preferences.GetInt("kept"), Preferences.HasKey("late")));
        }

        Assert.Equal(4, StoredGold());
        // The seal ends with its run: this one reads the kept values and can set new ones.
        using (new TestRun(options => options with { DataFolder = folder }))
        {
            Assert.Equal(1, Preferences.GetInt("kept"));
            Preferences.SetInt("gold", 5);
            Assert.Equal(5, Preferences.GetInt("gold"));
        }
    }

    [Fact]
    public void ValuesAndDeletionsSurviveExitWithoutAFlush()
    {
        using (var store = Open())
        {
            store.SetInt("retyped", 1);
            // A key holds one kind at a time, so the text takes the place of the int and GetInt
            // later gives its fallback, -1.
            store.SetText("retyped", "∞ \"phở\"");
            store.SetFloat("revenue", 0.1f);
            // JSON has no number for NaN, so it needs a form of its own in the file. The
            // comparison below works because Equals, unlike ==, treats NaN as equal to itself.
            store.SetFloat("odd", float.NaN);
            store.SetInt("gone", 1);
            store.Delete("gone");
        }

        using var next = Open();
        Assert.Equal(("∞ \"phở\"", -1), (next.GetText("retyped"), next.GetInt("retyped", -1)));
        Assert.Equal((0.1f, float.NaN), (next.GetFloat("revenue"), next.GetFloat("odd")));
        Assert.False(next.HasKey("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"ints":{"gold":""")]
    [InlineData("""{"ints":null,"floats":{},"texts":{}}""")]
    public void DamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        SaveGold(1);
        // The second save leaves 2 in the file and 1 in the last good copy, so reading 1 after the
        // damage proves that the copy was used.
        SaveGold(2);
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(StorePath, damage);
            Assert.Equal(1, StoredGold());
            SaveGold(3);
            // Damaged files are numbered, so the second round does not overwrite what the first
            // one set aside.
            Assert.Equal(damage, File.ReadAllText($"{StorePath}.damaged-{time}"));
        }

        Assert.Equal(3, StoredGold());
    }

    [Fact]
    public void AFileHalfWrittenByAKilledWriterIsIgnoredAndReplaced()
    {
        SaveGold(1);
        // Holds 2 where the real file holds 1, so reading 1 shows that the pending file is not
        // taken for data. The exact list of files further down shows that the next save used it
        // up.
        File.WriteAllText(Path.Combine(folder, "preferences.pending"), """{"ints":{"gold":2""");

        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("gold"));
            store.SetInt("gold", 3);
        }

        Assert.Equal(3, StoredGold());
        Assert.Equal(["preferences.json", "preferences.last-good.json", "preferences.lock"], FilesInFolder());
        Assert.Empty(warnings);
    }

    [UnixFact]
    public void AReadOnlyFolderIsReadAndWrittenOnceItCanBe()
    {
        SaveGold(1);
        ReadOnlyFolder.Set(folder, true);
        using var store = new PreferenceStore(folder, timer);
        store.SetInt("gold", 2);
        timer.Fire();
        timer.Fire();

        // Two failed writes give one warning, and the store goes on serving 2 from memory while
        // the disk still has 1.
        Assert.Contains("could not be saved and will be tried again", Assert.Single(warnings));
        Assert.Equal((2, 1), (store.GetInt("gold"), StoredGold()));

        ReadOnlyFolder.Set(folder, false);
        // Nothing is set again before this: a change stays due until a write succeeds.
        timer.Fire();
        Assert.Equal(2, StoredGold());
    }

    [Fact]
    public void AKeyStoredAsAnotherKindReadsAsTheFallbackAndIsLoggedOnceUntilSetAgain()
    {
        using var store = new PreferenceStore();
        store.SetText("music", "loud");
        store.SetInt("gold", 7);

        Assert.Equal((1, 1, 0.5f, ""), (store.GetInt("music", 1), store.GetInt("music", 1), store.GetFloat("gold", 0.5f), store.GetText("gold")));
        // Splitting at the quotation marks gives the key as the second part, so the message has to
        // quote the key before anything else.
        Assert.Equal(["music", "gold"], warnings.Select(warning => warning.Split('"')[1]).Distinct());
        // "music" was read twice as an int but is logged once, which with "gold" makes two.
        Assert.Equal(2, warnings.Count);
        Assert.Equal(0, store.GetInt("absent"));
        store.SetInt("music", 0);
        Assert.Equal((0, "loud"), (store.GetInt("music", 1), store.GetText("music", "loud")));
        Assert.Equal(2, warnings.Count);

        // Written over without a read first, it is said as well.
        store.SetText("version", "x");
        store.SetInt("version", 3);
        Assert.Contains("\"version\" was stored as another kind", warnings[^1]);
    }

    [Fact]
    public void FailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        SaveGold(1);
        // A directory where the pending file should go makes each write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "preferences.pending"));
        using var store = new PreferenceStore(folder, timer);

        store.SetInt("gold", 2);
        timer.Fire();
        Assert.Equal(1, StoredGold());

        obstacle.Delete();
        timer.Fire();
        Assert.Equal(2, StoredGold());
    }

    [Fact]
    public void FolderThatCannotBeMadeAtFirstIsUsedOnceItCan()
    {
        Directory.Delete(folder);
        // An ordinary file with the folder's name keeps the folder from being made. Once it is
        // gone, the next timer tick makes the folder and writes the value.
        File.WriteAllText(folder, "");
        using var store = new PreferenceStore(folder, timer);
        store.SetInt("gold", 2);
        timer.Fire();

        File.Delete(folder);
        timer.Fire();

        Assert.Equal(2, StoredGold());
    }

    [Fact]
    public void SecondRunningCopyNeverWrites()
    {
        var first = Open();
        var second = Open();
        first.SetInt("gold", 1);
        first.Dispose();
        // The right to write is settled when a store opens, so the second one does not gain it
        // when the first closes, and 1 stays on disk.
        second.SetInt("gold", 2);
        second.Dispose();

        Assert.Equal(1, StoredGold());
        Assert.Contains(warnings, warning => warning.StartsWith("Another running copy of the game is using"));
    }

    [Fact]
    public void ASecondRunningCopyLeavesADamagedFileWhereItIs()
    {
        SaveGold(1);
        SaveGold(2);
        // Has to open before the damage is done: it then holds the store without having seen the
        // damaged file, and the second copy is the one that meets it.
        using var first = Open();
        File.WriteAllText(StorePath, "{");

        using (var second = Open())
        {
            Assert.Equal(1, second.GetInt("gold"));
            second.SetInt("gold", 3);
        }

        Assert.Equal("{", File.ReadAllText(StorePath));
        Assert.DoesNotContain(FilesInFolder(), file => file.Contains("damaged"));
    }

    /// <summary>
    /// The timer given here is out of reach and is not fired, so these stores write when they are
    /// disposed.
    /// </summary>
    private PreferenceStore Open() => new(folder, new ManualTimer());

    private void SaveGold(int gold)
    {
        using var store = Open();
        store.SetInt("gold", gold);
    }

    private int StoredGold()
    {
        using var store = Open();
        return store.GetInt("gold");
    }

    private string[] FilesInFolder() => [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    private void Hear(LogLine line)
    {
        if (line.Level == LogLevel.Warning)
            warnings.Add(line.Message);
    }

    private sealed class ManualTimer : TimeProvider
    {
        /// <summary>
        /// Does nothing until a timer is made, and then runs the callback of the latest one on the
        /// caller's thread.
        /// </summary>
        public Action Fire { get; private set; } = () => { };

        public TimeSpan Period { get; private set; }

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Fire = () => callback(state);
            Period = period;
            // An infinite due time keeps the real timer from starting, so the callback runs only
            // through Fire.
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);
        }
    }
}
