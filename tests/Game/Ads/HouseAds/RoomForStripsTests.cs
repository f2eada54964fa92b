/*
 * Checks that the interface, the camera's view and the popups give way to ad strips at the bottom
 * of the screen and return to their places afterwards. The strips come from the real presenter.
 * ReservedBottom is the height the level gives up, CoveredBottom the height popups must clear.
 * Layout follows on later frames and popups glide, so the tests run a frame or a second between a
 * change and its check.
 */
using Yumvale.Services;

namespace Yumvale.Tests.Game.Ads;

public class RoomForStripsTests
{
    [Fact]
    public void TheInterfaceGivesUpTheBottomThatAShowingBannerTakesAndTakesItBackAfter()
    {
        using var run = new TestRun();
        var canvas = new SceneObject("Hud");
        canvas.Add<Canvas>();
        // Anchored across the whole canvas, so it gives way by raising its lower edge and keeps
        // its upper one.
        var top = Part(canvas, "Top", Vector2.Zero, Vector2.One, Vector2.Zero);
        // Anchored to a point on the bottom edge, so it gives way by moving up whole, from 415 to
        // 585.
        var tray = Part(canvas, "Tray", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 415));
        // Lets the parts settle at rest before a strip shows, so there is a place to return to.
        run.Frames();
        var banner = Outside.HouseAds.CreateStrip(HouseAdStrip.Banner, "b", new HouseAdEvents());

        banner.Show();
        run.Frames();
        Assert.Equal(170, top.OffsetMin.Y);
        Assert.Equal(415 + 170, tray.AnchoredPosition.Y);

        banner.Hide();
        run.Frames();
        Assert.Equal(0, top.OffsetMin.Y);
        Assert.Equal(415, tray.AnchoredPosition.Y);
    }

    [Fact]
    public void TheStageShrinksIntoTheScreenAboveTheBannerWithItsTopEdgeKept()
    {
        using var run = new TestRun();
        var holder = new SceneObject("Main Camera");
        var camera = holder.Add<Camera>();
        holder.Add<StageAboveAdStrips>();
        // Away from the origin, so that a camera reset to zero would be noticed, both in the top
        // edge and in X.
        holder.Position = new Vector3(1, 0.5f, 0);
        run.Frames();
        var (top, height) = (camera.WorldBounds.Max.Y, camera.WorldBounds.Height);
        var banner = Outside.HouseAds.CreateStrip(HouseAdStrip.Banner, "b", new HouseAdEvents());

        banner.Show();
        run.Frames();
        Assert.Equal(top, camera.WorldBounds.Max.Y, 4);
        // The camera must see more of the world by the factor Screen.Height / (Screen.Height -
        // 170). Then the old height fits exactly into the part of the screen above the banner, and
        // the extra lies below it.
        Assert.Equal(height, camera.WorldBounds.Height * (Screen.Height - 170) / Screen.Height, 4);
        Assert.Equal(1, holder.Position.X);

        banner.Destroy();
        run.Frames();
        Assert.Equal((top, height), (camera.WorldBounds.Max.Y, camera.WorldBounds.Height));
    }

    [Fact]
    public void PopupsKeepClearOfEveryStripLowOnTheScreenWhileTheLevelMakesRoomForBannersAlone()
    {
        using var run = new TestRun();
        var banner = Outside.HouseAds.CreateStrip(HouseAdStrip.Banner, "b", new HouseAdEvents());
        var mrec = Outside.HouseAds.CreateStrip(HouseAdStrip.Mrec, "m", new HouseAdEvents());
        var collapsible = Outside.HouseAds.CreateStrip(HouseAdStrip.CollapsibleBanner, "c", new HouseAdEvents());
        banner.Show();
        Assert.Equal((170f, 170f), (Outside.HouseAds.ReservedBottom, Outside.HouseAds.CoveredBottom));

        // Where the mediation service puts it on a phone: standing on the banner.
        mrec.Position = new Vector2(540, 168 + 300);
        mrec.Show();
        // The rectangle is centred at 468 and reaches 300 further up, so popups must clear 768,
        // while the level still gives up only the banner's 170.
        Assert.Equal((170f, 768f), (Outside.HouseAds.ReservedBottom, Outside.HouseAds.CoveredBottom));
        // In the middle of the screen it no longer counts as low, and only the banner is left to
        // clear.
        mrec.Position = Screen.Size / 2;
        Assert.Equal(170, Outside.HouseAds.CoveredBottom);
        mrec.Hide();

        banner.Hide();
        collapsible.Show();
        run.Frames();
        // Opened large, the strip covers 700 but reserves only its folded 170, so the level does
        // not jump when it folds.
        Assert.Equal((170f, 700f), (Outside.HouseAds.ReservedBottom, Outside.HouseAds.CoveredBottom));
        run.Seconds(HouseAdStripView.OpenSeconds + 0.1f);
        Assert.Equal(170, Outside.HouseAds.CoveredBottom);
    }

    [Theory]
    [InlineData(1000, false)]
    [InlineData(1700, true)]
    public void APopupThatClearsTheBannerStaysWhereItIsAndOneThatDoesNotShrinksAbove(float height, bool moves)
    {
        using var run = new TestRun();
        var (panel, _) = Popup(run, height);
        var rest = OnScreen(panel.Owner);
        Outside.HouseAds.CreateStrip(HouseAdStrip.Banner, "b", new HouseAdEvents()).Show();

        run.Seconds(1);
        Assert.Equal(moves, OnScreen(panel.Owner) != rest);
        // The lowest point must clear the banner's 170 by a margin of 24, so 194, with half a
        // pixel allowed for rounding.
        Assert.InRange(Lowest(panel), 170 + 24 - 0.5f, Screen.Height);
        // The ribbon is checked as well as the panel, since a lift could push it past the top
        // margin.
        Assert.InRange(OnScreen(panel.Owner.Find("Ribbon")!).Max.Y, 0, Screen.Height - 24 + 0.5f);
    }

    [Fact]
    public void AResultScreenGlidesAndShrinksAboveAMediumRectangleAndBackWithItsOwnOpeningKept()
    {
        using var run = new TestRun();
        var (panel, popup) = Popup(run, 1560);
        var fitter = popup.Get<FitAboveAdStrips>()!;
        var rest = OnScreen(panel.Owner);
        var mrec = Outside.HouseAds.CreateStrip(HouseAdStrip.Mrec, "m", new HouseAdEvents());
        mrec.Position = new Vector2(540, 168 + 300);

        mrec.Show();
        run.Frames(2);
        // Two frames in, the lift has begun but is not finished, which shows that the popup glides
        // and does not jump.
        Assert.InRange(fitter.Lift, 1, 400);
        run.Seconds(1);
        // A panel of 1560 cannot fit above the rectangle by lifting alone, so it must also shrink,
        // to between 0.6 and 0.7.
        Assert.InRange(fitter.Fit, 0.6f, 0.7f);
        // At rest the panel stands right on the margin: 768 + 24 = 792, no lower and no needlessly
        // higher.
        Assert.InRange(Lowest(panel), 768 + 24 - 0.5f, 768 + 24 + 0.5f);
        Assert.InRange(OnScreen(panel.Owner.Find("Ribbon")!).Max.Y, 0, Screen.Height - 24 + 0.5f);
        Assert.InRange(OnScreen(panel.Owner.Find("Go")!).Min.Y, 768 + 24, Screen.Height);

        // Opened again over the rectangle, it opens fitted: the opening's scale is laid under the fit.
        popup.Hide();
        popup.Show();
        run.Frames();
        // One frame after opening, the popup must already be clear of the rectangle; the margin of
        // 24 is not asked for yet.
        Assert.InRange(Lowest(panel), 768, Screen.Height);
        run.Seconds(1);
        // With the opening over, its own scale is back at 1 and only the fit is left.
        Assert.Equal(fitter.Fit, panel.Owner.LocalScale.Y, 4);

        mrec.Hide();
        run.Seconds(1);
        // Compared exactly, without tolerance: lift and scale must end at their rest values, or
        // small errors would add up from strip to strip.
        Assert.Equal((0f, 1f), (fitter.Lift, fitter.Fit));
        Assert.Equal(rest, OnScreen(panel.Owner));
        Assert.Equal(Vector3.One, panel.Owner.LocalScale);
    }

    /// <summary>A popup of the kit on a canvas, opened, with a button at the foot of its panel.</summary>
    private static (UiRect Panel, SceneObject Popup) Popup(TestRun run, float height)
    {
        // The doubled dollar sign makes {{height}} the inserted value and leaves the single braces
        // of the template's text as they are.
        var canvas = Template.Parse($$"""
            include: ui/canvas
            children:
              - name: Popup
                include: ui/popup-frame
                size: [960, {{height}}]
                content: [{ name: Go, include: ui/button, anchor: bottom, at: [0, 150], rect: [380, 160] }]
            """).Instantiate();
        // Lets the opening finish, so that the callers measure the popup at rest.
        run.Seconds(1);
        var popup = canvas.Find("Popup")!;
        return (popup.Find("Panel")!.Get<UiRect>()!, popup);
    }

    /// <summary>
    /// Takes the lower of the panel's and the button's bottom edges, so that a button hanging out
    /// of its panel is not missed.
    /// </summary>
    private static float Lowest(UiRect panel) => Math.Min(OnScreen(panel.Owner).Min.Y, OnScreen(panel.Owner.Find("Go")!).Min.Y);

    /// <summary>
    /// Turns world bounds into screen coordinates through the camera's view, so that they can be
    /// compared with strip heights and Screen.Height.
    /// </summary>
    private static Rect OnScreen(SceneObject part)
    {
        var bounds = part.Get<UiRect>()!.WorldBounds;
        return Rect.FromCorners(Vector2.Transform(bounds.Min, Camera.View), Vector2.Transform(bounds.Max, Camera.View));
    }

    private static UiRect Part(SceneObject canvas, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 at)
    {
        var part = new SceneObject(name, canvas);
        part.Add<KeepAboveAdStrips>();
        var area = part.GetOrAdd<UiRect>();
        (area.AnchorMin, area.AnchorMax, area.AnchoredPosition) = (anchorMin, anchorMax, at);
        return area;
    }
}
