/*
 * Checks two console tools: the user scale, which is limited and stored as it is set, and the
 * screenshot, which is written to the data folder and reported by a toast.
 */
namespace Yumvale.Tests.DevTools;

public sealed class ToolsTabTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("yumvale-tools-tab");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>
    /// The first two cases step past a limit: 1.7 reaches 1.8 and the second tap stays there, while
    /// 0.7 stops at 0.6 after one of three. Adding 0.1f is inexact, hence the tolerance.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 2, 1.8f)]
    [InlineData(0.7f, -3, 0.6f)]
    [InlineData(1f, 1, 1.1f)]
    public void TheUserScaleStepsByATenthWithinItsRangeAndIsSavedAtOnce(float start, int taps, float expected)
    {
        using var run = new TestRun(options => options with { DataFolder = data.FullName });
        var console = DevConsole.Ensure();
        console.SetUserScale(start);
        for (var i = 0; i < Math.Abs(taps); i++)
            console.SetUserScale(console.UserScale + Math.Sign(taps) * 0.1f);

        Assert.Equal(expected, console.UserScale, 0.0001f);
        // Read without running a frame, so the value has to be stored by SetUserScale itself.
        Assert.Equal(expected, Preferences.GetFloat(DevConsole.PrefScale), 0.0001f);
    }

    [Fact]
    public void AScreenshotIsAPngInTheDataFolderNamedForItsSecond()
    {
        using var run = new TestRun(options => options with { DataFolder = data.FullName });
        var now = new DateTime(2026, 12, 29, 17, 5, 9, DateTimeKind.Local);

        var path = DevConsole.WriteScreenshot(now);
        // Half a second later gives the same name, so the second picture replaces the first.
        Assert.Equal(path, DevConsole.WriteScreenshot(now.AddMilliseconds(500)));

        Assert.Equal(Path.Combine(data.FullName, "screenshots", "shot_20261229_170509.png"), path);
        // The opening bytes of the PNG signature.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(path)[..4]);
    }

    [Theory]
    [InlineData(true, "Đã lưu ảnh (đường dẫn đã copy)")]
    [InlineData(false, "Chụp màn hình thất bại")]
    public void TheScreenshotButtonReportsWhereThePictureWentOrThatItFailed(bool hasDataFolder, string toast)
    {
        using var run = new TestRun(options => options with { DataFolder = hasDataFolder ? data.FullName : null });
        var console = DevConsole.Ensure();
        DevConsole.Open();
        run.Frames();

        console.CaptureScreenshot();
        // The picture is not ready when CaptureScreenshot returns; the toast is read after some
        // frames.
        run.Frames(3);

        Assert.Equal(toast, console.ShownToast.Text);
        // The folder need not exist after a failure, and GetFiles throws on a missing one.
        var shots = Directory.Exists(Path.Combine(data.FullName, "screenshots"))
            ? Directory.GetFiles(Path.Combine(data.FullName, "screenshots"))
            : [];
        // On success the one file found must be the path on the clipboard.
        Assert.Equal(hasDataFolder ? shots : [], shots.Where(shot => shot == Clipboard.Text));
        Assert.Equal(hasDataFolder ? 1 : 0, shots.Length);
        Assert.Equal(hasDataFolder ? 0 : 1, run.TakeFailures().Count(failure => failure.Contains("the app has no data folder")));
    }
}
