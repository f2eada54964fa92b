/*
 * Checks that the launcher opens only http and https addresses and logs one warning for each
 * refusal, while the network settings open in every case.
 */
namespace Yumvale.Tests.Services;

public class LauncherTests
{
    [Theory]
    [InlineData("https://yumvale.test/help?a=1&b=2", true)]
    [InlineData("http://yumvale.test", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("yumvale.test; rm -rf ~", false)]
    [InlineData(null, false)]
    public void OnlyWebAddressesAreOpened(string? address, bool opened)
    {
        using var run = new TestRun();
        var launcher = Assert.IsType<LocalLauncher>(Outside.Launcher);

        Assert.Equal(opened, launcher.OpenAddress(address));
        Assert.True(launcher.OpenNetworkSettings());

        // The launcher records the normalised form, in which an address without a path gains a
        // trailing slash.
        Assert.Equal(opened ? [new Uri(address!).AbsoluteUri, LocalLauncher.NetworkSettings] : [LocalLauncher.NetworkSettings], launcher.Opened);
        Assert.Equal(opened ? 0 : 1, run.Lines.Count(line => line.Level == LogLevel.Warning));
    }
}
