/*
 * Checks small popups and buttons that need little scenery: the time limit offer, the missing
 * network popup, the community link, a yes/no option and the home offer. A test adds just the
 * objects its subject works with, then calls a handler or clicks a button. Results are read from
 * node states, from callbacks and event listeners, or from the list of addresses that
 * LocalLauncher keeps in Opened.
 */
namespace Yumvale.Tests.Meta;

public sealed class SmallPopupTests
{
    [Fact]
    public void TheTimeLimitOfferShowsItsDoneLookUntilTheHourIsOverAndThenOffersTheVideoAgain()
    {
        using var run = new TestRun();
        var game = new SceneObject("Game").Add<GameManager>();
        var lifted = 0;
        EventManager.AddListener(GameEvent.RemoveLimitTimeThisSession, () => lifted++);
        var popup = PopupHintTests.Load(run, "WatchAdsToRemoveTimeLimit");
        var offer = popup.Get<PopupWatchAdsToRemoveTimeLimit>()!;
        popup.Show();
        run.Frames();
        // Kept so the text can be compared twice: it must differ while the hour runs and return
        // exactly once it has ended.
        var offerText = offer.des!.Text;

        offer.WatchAdsSuccess();
        Assert.Equal((true, 1), (game.isRemoveLimitTimeAtThisSession, lifted));
        // Closing and reopening shows that the done look follows the state in GameManager and does
        // not depend on the popup having stayed open.
        popup.Hide();
        popup.Show();
        Assert.Equal((true, false), (offer.checkNode!.IsActive, offer.btnWatchAds!.Interactable));
        Assert.NotEqual(offerText, offer.des.Text);

        popup.Hide();
        // The hour ends while the popup is hidden, so the next Show has to notice the change.
        game.EndRemoveLimitTime();
        popup.Show();

        Assert.Equal((false, false, true, offerText), (offer.checkNode.IsActive, offer.vfx!.IsActive, offer.btnWatchAds.Interactable, offer.des.Text));
    }

    [Fact]
    public void TheNoInternetPopupOpensTheNetworkSettingsAndGoes()
    {
        using var run = new TestRun();
        var popup = PopupHintTests.Load(run, "NoInternet");
        popup.Show();
        run.Frames();
        var noInternet = popup.Get<PopupNoInternet>()!;
        Assert.Equal((true, false), (noInternet.btnOpenWifi!.IsActive, noInternet.btnOK!.IsActive));

        noInternet.btnOpenWifi.Get<Button>()!.Click();

        Assert.Equal([LocalLauncher.NetworkSettings], ((LocalLauncher)Outside.Launcher).Opened);
        Assert.False(popup.IsActive);
    }

    /// <summary>
    /// The scheme of the address decides: the https address reaches the launcher, while the file
    /// and javascript ones leave Opened empty.
    /// </summary>
    [Theory]
    [InlineData("https://yumvale.example/community", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void TheCommunityButtonOpensOnlyWebAddresses(string address, bool opened)
    {
        using var run = new TestRun();
        var button = new SceneObject("Community").Add<BTNJoinFB>(join => join.url = address);

        button.OpenGroup();

        Assert.Equal(opened, ((LocalLauncher)Outside.Launcher).Opened.Count == 1);
        run.TakeFailures();
    }

    [Fact]
    public void TheMoreOptionAnswersNoBeforeItHidesAndStaysOpenAfterTheVideo()
    {
        using var run = new TestRun();
        var popup = new SceneObject("MoreOption").Add<PopupMoreOption>();
        var heard = new List<string>();
        // Each callback notes whether the popup is still active at the moment it is called, which
        // turns the order of callback and hiding into text that can be compared.
        popup.callBackYes.Add(() => heard.Add("yes " + popup.Owner.IsActive));
        popup.callBackNo.Add(() => heard.Add("no " + popup.Owner.IsActive));

        // If the video's success closed the popup, the following ClickNo would record "no False".
        popup.WatchVideoSuccess();
        popup.ClickNo();

        Assert.Equal(["yes True", "no True"], heard);
        Assert.False(popup.Owner.IsActive);
    }

    [Fact]
    public void TheHomeOfferOfAnHourWithoutTimerGoesOnceTheHourIsWon()
    {
        using var run = new TestRun();
        var game = new SceneObject("Game").Add<GameManager>();
        var button = new SceneObject("RemoveTimeLimit");
        new SceneObject("Offers").Add<RemoveTimeLimitEntry>(entry => entry.button = button);
        Assert.True(button.IsActive);

        // The state changes before the event is raised by hand, so a listener that looks at
        // GameManager finds the hour already won.
        game.RemoveLimitTime();
        EventManager.CallEvent(GameEvent.RemoveLimitTimeThisSession);

        Assert.False(button.IsActive);
    }
}
