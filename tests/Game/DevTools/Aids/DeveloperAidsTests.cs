/*
 * Checks the developer aids: a smoothed frame time, an indicator bar, a debug key and log line,
 * and notes kept as YAML files. The components run in a TestRun with frames, keys and clock speed
 * fed by hand, so that the results can be worked out in advance. Notes are checked through their
 * files, by reading one back from test content and by writing several into a temporary folder.
 */
namespace Yumvale.Tests.DevTools.Aids;

public sealed class DeveloperAidsTests
{
    [Fact]
    public void TheFrameTimeLabelSettlesOnASteadyRateAndTakesATenthOfASlowFrame()
    {
        using var run = new TestRun();
        var fps = new SceneObject("Fps").Add<FpsShow>();
        // The shown time moves a tenth of the way to each new frame time, so after 200 equal
        // frames the starting value has faded out: 0.9 to the power 200 is under a billionth.
        for (var i = 0; i < 200; i++)
        {
            Runtime.Frame(1 / 30f);
        }

        Assert.Equal(1 / 30f, fps.deltaTime, 1e-4f);
        Assert.Equal("33.3 ms (30 fps)", FpsShow.Text(fps.deltaTime));

        var before = fps.deltaTime;
        Runtime.Frame(0.1f);
        // From about 0.0333, one frame of 0.1 adds a tenth of the 0.0667 between them, which gives
        // about 0.04.
        Assert.Equal(before + ((0.1f - before) * 0.1f), fps.deltaTime, 1e-6f);
    }

    /// <summary>
    /// Angles are measured from straight up, with anticlockwise as positive: a target to the right
    /// gives -90, one up and to the left 45. The length is the distance, for the last case the root
    /// of 1 + 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 3)]
    [InlineData(2, 0, -90, 2)]
    [InlineData(-1, 1, 45, 1.41421f)]
    public void TheBarTurnsTowardsItsTargetAndStretchesToIt(float x, float y, float angle, float length)
    {
        using var run = new TestRun();
        var bar = new SceneObject("Bar") { Position = new Vector3(1, 1, 0) };
        var target = new SceneObject("Target") { Position = new Vector3(1 + x, 1 + y, 0) };
        new SceneObject("Indicator").Add<TestIndicator>(indicator => (indicator.indicator, indicator.target) = (bar, target));
        run.Frames();

        Assert.Equal(new Vector3(1, 1, 0), bar.Position);
        // An angle above 180 is folded to its negative twin, so 270 is compared as -90.
        Assert.Equal(angle, bar.Angles.Z is > 180 and var z ? z - 360 : bar.Angles.Z, 0.01f);
        Assert.Equal(new Vector3(0.1f, length, length), bar.LocalScale, new Vector3Near(1e-4f));
    }

    [Fact]
    public void TheSpaceKeyFiresTheEventOncePerPressNotWhileHeld()
    {
        using var run = new TestRun();
        var fired = 0;
        new SceneObject("Debug").Add<ConsoleDebug>().eventHandle.Add(() => fired++);
        run.Frames();

        Keyboard.Feed(Key.Space);
        run.Frames();
        // A repeated feed plays a key still held down, so these frames add nothing; the next fresh
        // press fires again.
        Keyboard.Feed(Key.Space, repeated: true);
        run.Frames();
        Keyboard.Feed(Key.Space, repeated: true);
        run.Frames(2);
        Assert.Equal(1, fired);

        Keyboard.Feed(Key.Space);
        run.Frames();
        Assert.Equal(2, fired);
        Assert.Equal(2, run.Lines.Count(line => line.Message == "Call Event!"));
    }

    [Fact]
    public void TheDebugLineCarriesTheGameTime()
    {
        using var run = new TestRun();
        var debug = new SceneObject("Debug").Add<ConsoleDebug>();
        // At half speed, 1 second of running moves the game clock by 0.5, which tells game time
        // from real time in the logged line.
        Clock.Scale = 0.5f;
        run.Seconds(1);
        debug.DebugLog("hello");
        Assert.Contains(run.Lines, line => line.Message == $"[{Clock.Time}]: hello" && Clock.Time is > 0.49f and < 0.51f);
    }

    [Fact]
    public void ANoteReadsBackFromItsFileAsItWasWritten()
    {
        // Quotes, a line break and a colon all have a meaning in YAML, so the text comes back
        // whole only if ToYaml protects them.
        var note = new NoteDataSO { noteDes = "Pan \"sticks\"\nat 3: fix", isComplete = true, noteType = NoteType.Bug };
        note.createTime = new DateTime(2026, 12, 29, 16, 40, 37, DateTimeKind.Local);
        using var content = new TestContent(("config/notes/pan.yaml", note.ToYaml()));
        // The content exists before the run that uses it, and using disposes in reverse order, so
        // the run ends first.
        using var run = new TestRun(content.Use);

        var read = AssetFiles.Named<NoteDataSO>("notes/pan");

        Assert.Equal(
            (note.noteDes, true, NoteType.Bug, note.createTime),
            (read.noteDes, read.isComplete, read.noteType, read.createTime));
    }

    [Fact]
    public void NotesAreFiledByTheirFirstWordsAndNeverOverwriteOneAnother()
    {
        var folder = Directory.CreateTempSubdirectory("yumvale-notes");
        try
        {
            // The name is made of the first four words in lower case without accents. The second
            // text gives the same name and gets -2, and a text without words falls back to note.
            var paths = new[] { "Pan sticks at level 3, again!", "Pan sticks at level 3", "???", "Đổ nước tràn ở màn 3" }
                .Select(text => new NoteDataSO { noteDes = text }.WriteNew(folder.FullName))
                .Select(path => Path.GetRelativePath(folder.FullName, path));
            // The query is lazy, so the files are written as Assert.Equal walks it, one after
            // another and before the folder is deleted.
            Assert.Equal(
                [
                    "config/notes/pan-sticks-at-level.yaml", "config/notes/pan-sticks-at-level-2.yaml", "config/notes/note.yaml",
                    "config/notes/do-nuoc-tran-o.yaml",
                ],
                paths);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void ANewNoteIsDatedNowByTheGamesCalendar()
    {
        using var run = new TestRun();
        // The comparison is exact, so Calendar.Now must give the same moment at both reads.
        Assert.Equal(Calendar.Now, new NoteDataSO().createTime);
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Distance decides equality, so a hash built from the coordinates could part two vectors
        /// that count as equal.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
