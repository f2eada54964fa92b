namespace Yumvale.Tests.Storage;

public sealed class DataFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("yumvale-files").FullName;

    private string BoardPath => Path.Combine(folder, "board.json");

    public void Dispose()
    {
        ReadOnlyFolder.Set(folder, false);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AReplacementThatCannotBeWrittenLeavesTheOldFileWholeAndNothingBeside()
    {
        File.WriteAllText(BoardPath, "old");
        var obstacle = Directory.CreateDirectory(BoardPath + ".pending");

        Assert.True(DataFile.IsDiskFailure(Assert.ThrowsAny<Exception>(() => DataFile.Replace(BoardPath, "new"))));
        Assert.Equal("old", File.ReadAllText(BoardPath));

        obstacle.Delete();
        DataFile.Replace(BoardPath, "new");
        Assert.Equal("new", File.ReadAllText(BoardPath));
        Assert.Equal([BoardPath], Directory.GetFiles(folder));
    }

    [UnixFact]
    public void InAReadOnlyFolderAReplacementFailsAndTheOldFileStays()
    {
        File.WriteAllText(BoardPath, "old");
        ReadOnlyFolder.Set(folder, true);

        Assert.True(DataFile.IsDiskFailure(Assert.ThrowsAny<Exception>(() => DataFile.Replace(BoardPath, "new"))));
        Assert.Equal("old", File.ReadAllText(BoardPath));
    }
}
