/*
 * Checks the in-app update flow, the update panel and the version text. The flow tests set the
 * local update store through Settings, place a progress bar and then add the controller, which
 * starts by itself; the store's install count and the log show how far it got. The remaining tests
 * set a build number, and where needed a remote one, and read what is displayed.
 */
namespace Yumvale.Tests.Meta;

public class InappUpdateControllerTests
{
    [Fact]
    public void AnUpdateWaitsThroughConsentAndDownloadAndInstallsOnlyOnceDownloaded()
    {
        using var run = new TestRun();
        // The store's answers and delays are set before the controller is added, because its flow
        // begins without a further call.
        Settings.Set(LocalAppUpdates.AvailableKey, true);
        Settings.Set("updates.consentSeconds", 1);
        Settings.Set("updates.downloadSeconds", 2);
        var bar = Bar();
        var store = (LocalAppUpdates)Outside.Updates;

        new SceneObject("Updates").Add<InappUpdateController>();
        // With 1 s of consent and 2 s of download, 0.5 s is still within consent, so there is no
        // bar and no install.
        run.Seconds(0.5f);
        Assert.Equal((false, 0), (bar.progressNode!.IsActive, store.Installs));

        // At 2 s the download is about half done; the wide range allows for frames spent between
        // the stages.
        run.Seconds(1.5f);
        Assert.True(bar.progressNode.IsActive);
        Assert.InRange(bar.progressFill!.Fill, 0.2f, 0.8f);
        Assert.Equal(0, store.Installs);

        // At 3.5 s the 3 s of consent and download are over, so the bar is gone and exactly one
        // install was made.
        run.Seconds(1.5f);
        Assert.Equal((false, 1), (bar.progressNode.IsActive, store.Installs));
    }

    /// <summary>
    /// The first row has no newer build; the second has one, but the store fails to answer. Both
    /// must end with the same log message, and 6 s is long enough for either.
    /// </summary>
    [Theory]
    [InlineData(false, "answer")]
    [InlineData(true, "fail")]
    public void NoNewerBuildOrNoAnswerStartsNoDownload(bool available, string mode)
    {
        using var run = new TestRun();
        Settings.Set(LocalAppUpdates.AvailableKey, available);
        Settings.Set("updates.standIn", mode);
        var bar = Bar();

        new SceneObject("Updates").Add<InappUpdateController>();
        run.Seconds(6);

        Assert.False(bar.progressNode!.IsActive);
        Assert.Equal(0, ((LocalAppUpdates)Outside.Updates).Installs);
        Assert.Contains(run.Lines, line => line.Message == "Không có bản cập nhập");
    }

    [Fact]
    public void AResumeInstallsNothingThatHasNotDownloaded()
    {
        using var run = new TestRun();
        var updates = new SceneObject("Updates").Add<InappUpdateController>();
        run.Frames(3);

        // No download has taken place, so the install is refused and the refusal is logged.
        updates.ResumeDownload();
        run.Frames(3);

        Assert.Contains(run.Lines, line => line.Message == "[InAppUpdate] Nothing to install or failed to complete: InstallNotAllowed");
    }

    [Theory]
    [InlineData(27, 27, true)]
    [InlineData(27, 28, false)]
    public void ThePanelThanksOnTheNewestBuildAndInvitesAnUpdateOnAnOlderOne(int build, int newest, bool thanks)
    {
        using var run = new TestRun();
        new SceneObject("Build").Add<GameConfigManager>(config => config.currentversioncode = build);
        new SceneObject("Remote").Add<FirebaseRemoteConfigManager>(remote => remote.config.config_version_android = newest);
        var (thank, update, android) = (new SceneObject("Thank"), new SceneObject("Update"), new SceneObject("Android"));
        // Hidden first, so that finding it active in the older-build case proves the panel showed
        // it.
        android.Hide();

        new SceneObject("Panel").Add<UpdateLevelUI>(panel => (panel.thankNode, panel.updateNode, panel.updateAndroid) = (thank, update, android));
        run.Frames();

        Assert.Equal((thanks, !thanks, !thanks), (thank.IsActive, update.IsActive, android.IsActive));
    }

    [Fact]
    public void TheVersionCarriesTheVersionCodeWhenTheBuildSettingsAreThere()
    {
        using var run = new TestRun();
        Assert.Equal("v" + App.Version, VersionCheck.VersionText());

        new SceneObject("Build").Add<GameConfigManager>(config => config.currentversioncode = 27);
        Assert.Equal($"v{App.Version}.27", VersionCheck.VersionText());
    }

    /// <summary>
    /// The node starts hidden, so its visibility later reflects the update flow. The controller is
    /// given no reference to the bar.
    /// </summary>
    private static ProgressInappUpdate Bar()
    {
        var node = new SceneObject("Bar");
        node.Hide();
        var fill = new SceneObject("Fill").Add<Picture>();
        return new SceneObject("Progress").Add<ProgressInappUpdate>(bar => (bar.progressNode, bar.progressFill) = (node, fill));
    }
}
