/*
 * Checks that a popup controller loads popups by name on demand, makes one copy per name and gives
 * back the asset references it took. Each test starts a run over the small content set below,
 * opens popups, and steps frames until the loaded popup appears in dicPopups, since OpenPopup
 * returns null while a load is under way.
 */
namespace Yumvale.Tests.Foundation;

public sealed class PopupControllerTests : IDisposable
{
    /// <summary>
    /// Mail resolves to a template that loads but has no Popup component, so its opening fails only
    /// after a reference has been taken.
    /// </summary>
    private readonly TestContent content = new(
        ("addresses.yaml", "MoreHeart: popups/more-heart.yaml\nQuit: popups/quit.yaml\nMail: popups/broken.yaml"),
        ("popups/more-heart.yaml", "name: MoreHeart\nPopup: { popupName: MoreHeart }"),
        ("popups/quit.yaml", "name: Quit\nPopup: { popupName: Quit }"),
        ("popups/broken.yaml", "name: Mail"));

    public void Dispose() => content.Dispose();

    [Fact]
    public void TwoOpeningsDuringALoadMakeOnePopupWithOneReference()
    {
        using var run = new TestRun(content.Use);
        var popups = Controller();

        Assert.Null(popups.OpenPopup(PopupName.MoreHeart));
        Assert.Null(popups.OpenPopup(PopupName.MoreHeart));
        run.Until(() => popups.dicPopups.ContainsKey(PopupName.MoreHeart));
        // The extra frames let a second load finish, so a duplicate popup would show in the child
        // count.
        run.Frames(5);

        Assert.Single(popups.Owner.Children);
        Assert.True(popups.Owner.Children[0].IsActive);
        Assert.Same(popups.Owner.Children[0], popups.OpenPopup(PopupName.MoreHeart));
        // One release succeeds and the next finds nothing, so the three openings together held a
        // single reference.
        Assert.True(AddressableHelper.ReleaseAsset("MoreHeart"));
        Assert.False(AddressableHelper.ReleaseAsset("MoreHeart"));
    }

    [Fact]
    public void ATemplateWithoutAPopupIsGivenBackOnceAndTheControllerGivesBackTheRest()
    {
        using var run = new TestRun(content.Use);
        var popups = Controller();
        // The test holds its own reference: if the controller gave Mail back twice, the release at
        // the end would return false.
        Assert.NotNull(run.Await(AddressableHelper.LoadAssetAsync<Template>("Mail")));
        popups.OpenPopup(PopupName.Mail);
        popups.OpenPopup(PopupName.Quit);
        run.Until(() => popups.dicPopups.ContainsKey(PopupName.Quit));
        run.Frames(5);

        Assert.Single(popups.Owner.Children);
        popups.Owner.DestroyNow();

        // Only the test's own reference to the template without a popup is left.
        Assert.StartsWith("AssetsCached=1,", AddressableHelper.DebugDump());
        Assert.True(AddressableHelper.ReleaseAsset("Mail"));
        Assert.StartsWith("AssetsCached=0,", AddressableHelper.DebugDump());
    }

    [Fact]
    public void ClosingHidesAfterTheDelayAlsoDuringAPause()
    {
        using var run = new TestRun(content.Use);
        var popups = Controller();
        popups.OpenPopup(PopupName.Quit);
        run.Until(() => popups.dicPopups.ContainsKey(PopupName.Quit));
        var quit = popups.dicPopups[PopupName.Quit];
        // With the clock stopped, a delay on scaled time would never end. The popup must hide
        // between 0.1 and 0.2 seconds after closing.
        Clock.Scale = 0;

        quit.ClosePopup();
        run.Seconds(0.1f);
        Assert.True(quit.Owner.IsActive);
        run.Seconds(0.1f);
        Assert.False(quit.Owner.IsActive);
    }

    private static PopupController Controller() => new SceneObject("Popups").Add<PopupController>();
}
