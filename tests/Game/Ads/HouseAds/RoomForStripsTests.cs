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
        var top = Part(canvas, "Top", Vector2.Zero, Vector2.One, Vector2.Zero);
        var tray = Part(canvas, "Tray", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 415));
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
        holder.Position = new Vector3(1, 0.5f, 0);
        run.Frames();
        var (top, height) = (camera.WorldBounds.Max.Y, camera.WorldBounds.Height);
        var banner = Outside.HouseAds.CreateStrip(HouseAdStrip.Banner, "b", new HouseAdEvents());

        banner.Show();
        run.Frames();
        Assert.Equal(top, camera.WorldBounds.Max.Y, 4);
        Assert.Equal(height, camera.WorldBounds.Height * (Screen.Height - 170) / Screen.Height, 4);
        Assert.Equal(1, holder.Position.X);

        banner.Destroy();
        run.Frames();
        Assert.Equal((top, height), (camera.WorldBounds.Max.Y, camera.WorldBounds.Height));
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
