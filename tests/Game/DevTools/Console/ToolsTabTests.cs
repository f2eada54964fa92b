namespace Yumvale.Tests.DevTools;

public sealed class ToolsTabTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("yumvale-tools-tab");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData(1.7f, 2, 1.8f)]
    [InlineData(0.7f, -3, 0.6f)]
    [InlineData(1f, 1, 1.1f)]
    public void TheUserScaleStepsByATenthWithinItsRangeAndIsSavedAtOnce(float start, int taps, float expected)
    {
        using var run = new TestRun(options => options with { DataFolder = data.FullName });
        var console = new SceneObject("[DevConsole]").Add<DevConsole>();
        console.SetUserScale(start);
        var scale = start;
        for (var i = 0; i < Math.Abs(taps); i++)
        {
            console.SetUserScale(scale + Math.Sign(taps) * 0.1f);
            scale = Preferences.GetFloat(DevConsole.PrefScale);
        }

        Assert.Equal(expected, scale, 0.0001f);
    }

    [Fact]
    public void AScreenshotIsAPngInTheDataFolderNamedForItsSecond()
    {
        using var run = new TestRun(options => options with { DataFolder = data.FullName });
        var now = new DateTime(2026, 12, 29, 17, 5, 9, DateTimeKind.Local);

        var path = DevConsole.WriteScreenshot(now);
        Assert.Equal(path, DevConsole.WriteScreenshot(now.AddMilliseconds(500)));

        Assert.Equal(Path.Combine(data.FullName, "screenshots", "shot_20261229_170509.png"), path);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(path)[..4]);
    }
}
