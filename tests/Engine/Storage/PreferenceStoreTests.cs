namespace Yumvale.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("yumvale-store").FullName;
    private readonly ManualTimer timer = new();

    private string StorePath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesAndDeletionsSurviveExitWithoutAFlush()
    {
        using (var store = Open())
        {
            store.SetInt("retyped", 1);
            store.SetText("retyped", "∞ \"phở\"");
            store.SetFloat("revenue", 0.1f);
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
        SaveGold(2);
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(StorePath, damage);
            Assert.Equal(1, StoredGold());
            SaveGold(3);
            Assert.Equal(damage, File.ReadAllText($"{StorePath}.damaged-{time}"));
        }

        Assert.Equal(3, StoredGold());
    }

    [Fact]
    public void FailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        SaveGold(1);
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
        second.SetInt("gold", 2);
        second.Dispose();

        Assert.Equal(1, StoredGold());
    }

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

    private sealed class ManualTimer : TimeProvider
    {
        public Action Fire { get; private set; } = () => { };

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Fire = () => callback(state);
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);
        }
    }
}
