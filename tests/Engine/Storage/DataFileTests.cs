/*
 * Checks that DataFile replaces a file as a whole or leaves it alone, and that a failed append
 * leaves only whole lines. Each test has a temporary folder of its own, which Dispose removes, and
 * brings about the failure it needs: a directory in the way, a folder without write permission or
 * a stream with limited room.
 */
using System.Text;

namespace Yumvale.Tests.Storage;

public sealed class DataFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("yumvale-files").FullName;

    private string BoardPath => Path.Combine(folder, "board.json");

    public void Dispose()
    {
        // Write permission has to come back first, or the recursive delete would fail after the
        // read-only test.
        ReadOnlyFolder.Set(folder, false);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AReplacementThatCannotBeWrittenLeavesTheOldFileWholeAndNothingBeside()
    {
        File.WriteAllText(BoardPath, "old");
        // A directory under the name board.json.pending makes the replacement fail without any
        // change of permissions.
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

    [Fact]
    public void AnAppendThatRunsOutOfRoomPartWayIsCutBackToTheWholeLinesBeforeIt()
    {
        using var disk = new DiskFullAfter(room: 12);
        DataFile.AppendTo(disk, "{\"a\":1}\n");

        Assert.Throws<IOException>(() => DataFile.AppendTo(disk, "{\"b\":2}\n"));
        Assert.Equal("{\"a\":1}\n", Encoding.UTF8.GetString(disk.ToArray()));
    }

    /// <summary>A stream that takes bytes until its room is used up, then writes what fits and fails, as a full disk does.</summary>
    private sealed class DiskFullAfter(int room) : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // Each test line is 8 bytes, so with room for 12 the second line gets 4 bytes in
            // before the exception, and AppendTo has to cut the stream back from 12 to 8.
            var fits = (int)Math.Max(0, Math.Min(buffer.Length, room - Length));
            base.Write(buffer[..fits]);
            if (fits < buffer.Length)
                throw new IOException("No space left on device");
        }
    }
}
