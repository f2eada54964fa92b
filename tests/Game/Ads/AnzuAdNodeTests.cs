/*
 * Checks two helpers around an in-world ad on the HUD: AnzuAdNodeEntrance, which slides an ad node
 * in and out, and AnzuAdBackgroundFitter, which sizes a creative and the panel behind it. The
 * entrance tests build canvas, root, node and creative by hand, then step through the slide by
 * time. Whether a node plays depends on the remote switch and on the activation of its root.
 */
namespace Yumvale.Tests.Ads;

public sealed class AnzuAdNodeTests
{
    [Fact]
    public void AnEntranceNodeSlidesInFromItsEdgeStaysFiveSecondsAndLeavesOncePerActivation()
    {
        using var run = new TestRun();
        FakeHouseAds.Install();
        _ = new SceneObject("Remote").Add<FirebaseRemoteConfigManager>();
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var root = new SceneObject("Entrance", canvas.Owner);
        root.Add<UiRect>();
        var node = new SceneObject("AdsNode", root).Add<UiRect>(rect => rect.Size = new Vector2(300, 200));
        var background = new SceneObject("AdsBackround", node.Owner).Add<Picture>();
        var creative = new SceneObject("Ad", node.Owner);
        creative.Add<Picture>();
        var ad = creative.Add<AnzuAd>();
        ad.SetAnzuChannel(new ChannelData("hud", 1));
        // The entrance is given no reference to the node, the background or the ad, so they must
        // already stand under the root when it is added.
        var entrance = root.Add<AnzuAdNodeEntrance>(entrance => entrance.slideDirection = AnzuAdSlideDirection.Right);
        UiLayout.Rebuild();

        // For a slide from the right: 150 is half the node's width of 300, which gives 540 + 16 +
        // 150 = 706.
        var hidden = 540 + 16 + 150;
        Assert.Equal(hidden, entrance.hiddenPosition.X, 2);
        run.Frames(4);
        Assert.True(entrance.hasPlayed);
        Assert.Equal(1, background.Alpha);
        // 0.7 s covers the slide in, five more seconds the stay, and another 0.7 s the slide out,
        // after which the node is inactive and its background transparent.
        run.Seconds(0.7f);
        Assert.Equal(Vector2.Zero, node.AnchoredPosition);
        run.Seconds(5);
        Assert.True(node.Owner.IsActiveSelf);
        run.Seconds(0.7f);
        Assert.False(node.Owner.IsActiveSelf);
        Assert.Equal(0, background.Alpha);

        // A new sync of the ad must not replay the entrance, because this activation has already
        // had its turn.
        ad.Resync();
        run.Frames(3);
        Assert.False(node.Owner.IsActiveSelf);
    }

    [Fact]
    public void WithTheRemoteSwitchOffAnEntranceNodeStaysHiddenAndComesOnlyAtItsNextActivation()
    {
        using var run = new TestRun();
        FakeHouseAds.Install();
        var remote = new SceneObject("Remote").Add<FirebaseRemoteConfigManager>();
        remote.config.ads_anzu_on_off_new = false;
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var root = new SceneObject("Entrance", canvas.Owner);
        root.Add<UiRect>();
        var node = new SceneObject("AdsNode", root).Add<UiRect>(rect => rect.Size = new Vector2(300, 200));
        var creative = new SceneObject("Ad", node.Owner);
        creative.Add<Picture>();
        creative.Add<AnzuAd>().SetAnzuChannel(new ChannelData("hud", 1));
        var entrance = root.Add<AnzuAdNodeEntrance>();
        run.Frames(4);
        Assert.False(node.Owner.IsActiveSelf);
        Assert.False(entrance.acceptsPlayback || entrance.hasPlayed);

        // Turning the switch on later is not enough: the chance was given up when the node
        // activated with the switch off. Cycling the root below starts a new activation, and that
        // one plays.
        remote.config.ads_anzu_on_off_new = true;
        run.Frames(4);
        Assert.False(entrance.hasPlayed);

        root.SetActive(false);
        root.SetActive(true);
        run.Frames(4);
        Assert.True(entrance.hasPlayed);
        Assert.True(node.Owner.IsActiveSelf);
    }

    [Fact]
    public void TheFitterKeepsAWideCreativesShapeInItsAreaAndFramesItWithTheMargin()
    {
        using var run = new TestRun();
        var parent = new SceneObject("Hud").Add<Canvas>();
        var content = new SceneObject("Creative", parent.Owner).Add<UiRect>(rect => (rect.Size, rect.AnchoredPosition) = (new Vector2(400, 200), new Vector2(10, 20)));
        content.Owner.Add<Picture>(picture => picture.Sprite = new Sprite(Texture.White, new Vector2(400, 100)));
        var panel = new SceneObject("Panel", parent.Owner);
        panel.Add<UiRect>();
        panel.Add<AnzuAdBackgroundFitter>(fitter => fitter.content = content);
        run.Frames(2);

        // The sprite is 4:1, so the content goes from 400 by 200 to 540 by 135. It grows 140 wider
        // and 65 lower, and moving its centre by -70 and +32.5 keeps the right edge at 210 and the
        // top edge at 120. The panel adds 8 on every side, hence 556 by 151, and shares the
        // centre.
        Assert.Equal(new Vector2(540, 135), content.Size);
        Assert.Equal(new Vector2(10 - 70, 20 + 32.5f), content.AnchoredPosition);
        Assert.Equal(new Vector2(556, 151), panel.Get<UiRect>()!.Size);
        Assert.Equal(content.AnchoredPosition, panel.Get<UiRect>()!.AnchoredPosition);
    }
}
