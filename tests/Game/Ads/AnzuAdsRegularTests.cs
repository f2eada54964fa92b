/*
 * Checks the in-world ad board AnzuAdsRegular: its gate, its layout, its clicks and its failure
 * when parts are missing. The ad node shows once a FirebaseRemoteConfigManager is present with the
 * ad switch on, and isVisible follows when the creative is up. The static Board helper builds the
 * same tree for all the tests but the last, which leaves the parts out. Sizes are in world units,
 * so a renderer's scale is the wanted size divided by its sprite's size.
 */
namespace Yumvale.Tests.Ads;

public sealed class AnzuAdsRegularTests
{
    /// <summary>
    /// At 100 by 100, a planned width of 1.157 gives a scale of 0.01157.
    /// </summary>
    private static readonly Sprite Placeholder = new(Texture.White, new Vector2(100, 100));

    [Fact]
    public void TheBoardWaitsForTheRemoteSwitchThenShowsAWideCreativeLargerWithItsTopEdgeKept()
    {
        using var run = new TestRun();
        var houseAds = FakeHouseAds.Install();
        var board = Board(AnzuRegularAspectRatio.Dynamic);
        // No remote configuration manager exists yet, so the board keeps its node off and asks for
        // no ad.
        run.Frames(5);
        Assert.False(board.adsNode!.IsActiveSelf);
        Assert.True(board.waitingForAdsEnabled);
        Assert.Empty(houseAds.Boards);

        var remote = new SceneObject("Remote").Add<FirebaseRemoteConfigManager>();
        run.Frames(5);
        Assert.True(board.adsNode.IsActiveSelf);
        Assert.True(board.isVisible);
        var creative = board.adsRenderer!;
        Assert.Equal(new Vector2(1638.4f, 256), creative.Sprite!.Size);
        // The creative is 6.4:1 and is drawn 1.75 × 1.78 = 3.115 wide, so 3.115 / 6.4, about
        // 0.487, high. Its centre moves up until the top edge lies at 0.89, half of the planned
        // height 1.78.
        Assert.Equal(1.75f * 1.78f, creative.Owner.LocalScale.X * 1638.4f, 3);
        Assert.Equal(0.89f, creative.Owner.LocalPosition.Y + (256 * creative.Owner.LocalScale.Y / 2), 4);
        Assert.Equal(1, creative.Alpha);
        // Draw order follows the creative: the frame lies just behind it and the rope in front. A
        // change to one order has to carry the others along.
        Assert.Equal(creative.Order - 1, board.frameRenderer!.Order);
        Assert.Equal(creative.Order + 3, board.ropeRenderer!.Order);
        Assert.Equal(1.75f * 1.3f, board.screwLeft!.Owner.LocalScale.X, 4);
        Assert.Equal(new Vector4(3.115f, 3.115f / 6.4f, 0, 0), creative.Properties.GetVector("_RectSize"), new ToleranceComparer(1e-3f));

        remote.config.ads_anzu_on_off_new = false;
        run.Frames(2);
        Assert.False(board.adsNode.IsActiveSelf);
        Assert.False(board.isVisible);
        remote.config.ads_anzu_on_off_new = true;
        run.Frames(5);
        Assert.True(board.adsNode.IsActiveSelf);
    }

    [Fact]
    public void AtCreationThePlaceholderTakesThePlannedShape()
    {
        using var run = new TestRun();
        FakeHouseAds.Install();
        var board = Board(AnzuRegularAspectRatio.Ratio0_65);

        // No frame has run, so the planned shape must be in place as soon as the board is added.
        var creative = board.adsRenderer!.Owner;
        Assert.Equal(0.65f * 1.78f / 100, creative.LocalScale.X, 5);
        Assert.Equal(1.78f / 100, creative.LocalScale.Y, 5);
        // At the full height of 1.78 the centre is at zero, the same top edge of 0.89 as for the
        // wide creative.
        Assert.Equal(0.89f - 0.89f, creative.LocalPosition.Y, 5);
        Assert.Equal("kitchen-board-tall", board.anzuAd!.Channel!.Id);
        Assert.Equal(new Vector2(0.65f * 1.78f, 1.78f), board.GetPlannedAdSize(AnzuRegularAspectRatio.Ratio0_65));
    }

    [Fact]
    public void APressOnTheBoardReportsAClickButNotWhereALevelObjectLiesUnderIt()
    {
        using var run = new TestRun();
        FakeHouseAds.Install();
        _ = new SceneObject("Remote").Add<FirebaseRemoteConfigManager>();
        var board = Board(AnzuRegularAspectRatio.Ratio1_55);
        run.Frames(5);
        var service = (LocalInWorldAds)Outside.InWorldAds;
        var centre = board.adsRenderer!.Bounds.Center;

        // The board's centre is a world point, while a tap is given in view coordinates, so the
        // camera's matrix converts it.
        run.Tap(Vector2.Transform(centre, Camera.View));
        Assert.Equal(1, service.Interactions);

        // The egg lies on the same spot with a collider and a DetectClick, so the second tap
        // belongs to it and the count stays at one.
        var egg = new SceneObject("Egg");
        egg.Point = centre;
        egg.Add<CircleCollider>(circle => circle.Radius = 0.2f);
        egg.Add<DetectClick>();
        run.Tap(Vector2.Transform(centre, Camera.View));
        Assert.Equal(1, service.Interactions);
    }

    [Fact]
    public void ABoardHiddenUntilAdsAreEnabledComesBackAtTheNextLateUpdateWhileTheGateIsOpen()
    {
        using var run = new TestRun();
        FakeHouseAds.Install();
        _ = new SceneObject("Remote").Add<FirebaseRemoteConfigManager>();
        var board = Board(AnzuRegularAspectRatio.Ratio1_55);
        run.Frames(5);
        Assert.True(board.isVisible);

        board.HideUntilAdsEnabled();
        Assert.False(board.adsNode!.IsActiveSelf || board.isVisible);
        // One frame is enough to bring the node back because the remote switch is still on.
        // isVisible returns later, after the creative has been shown again.
        run.Frames();
        Assert.True(board.adsNode.IsActiveSelf);
        Assert.False(board.waitingForAdsEnabled);
        run.Frames(4);
        Assert.True(board.isVisible);

        // Unlike HideUntilAdsEnabled, this keeps the node off even while the gate is open.
        board.DisableAdsNode();
        run.Frames(4);
        Assert.False(board.adsNode.IsActiveSelf);
    }

    [Fact]
    public void WithoutItsPartsTheBoardSaysSoAndStops()
    {
        using var run = new TestRun();
        var board = new SceneObject("Board").Add<AnzuAdsRegular>();
        run.Frames(2);
        Assert.False(board.Enabled);
        Assert.Contains("AnzuAdsRegular requires an AnzuAd and SpriteRenderer on its Ads child.", run.TakeFailures());
    }

    /// <summary>A board built as the template builds it: the parts first, the board last.</summary>
    internal static AnzuAdsRegular Board(AnzuRegularAspectRatio shape)
    {
        var root = new SceneObject("Board");
        var node = new SceneObject("AdsNode", root);
        var ads = new SceneObject("Ads", node);
        ads.Add<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Order) = (Placeholder, 10));
        ads.Add<BoxCollider>();
        ads.Add<AnzuAd>();
        foreach (var part in new[] { "Frame", "Rope", "CordLeft", "CordRight", "ScrewLeft", "ScrewRight" })
            new SceneObject(part, node).Add<SpriteRenderer>(renderer => renderer.Sprite = Placeholder);
        // The board looks for its parts and applies its shape on being added, so it comes last and
        // gets the ratio in Add's callback.
        return root.Add<AnzuAdsRegular>(board => board.aspectRatio = shape);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector4 value) => 0;
    }
}
