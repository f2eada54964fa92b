namespace Yumvale.Tests;

public sealed class TrayTests
{
    [Fact]
    public void AHeldItemLightsItsCellAndAMissedDropGlidesHomeFromWhereItWasLetGo()
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        new SceneObject("Drag").Add<DragObjectController>();
        var (resting, lit) = (AssetFiles.Named<Sprite>("ui/tray-cell"), AssetFiles.Named<Sprite>("ui/tray-cell-active"));
        var cell = new SceneObject("Cell");
        var look = cell.Add<Picture>(picture => picture.Sprite = resting);
        var item = new SceneObject("Item");
        item.SetParent(cell);
        item.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        var dragAble = item.Add<DragAble>();
        cell.Add<DragObjectUI>(tray => (tray.dragObject, tray.cell, tray.highlight) = (dragAble, look, lit));
        run.Frames();

        run.Point(ScreenOf(Vector2.Zero), down: true);
        run.Frames();
        run.Point(ScreenOf(new Vector2(0.5f, 3)), down: true);
        run.Frames(3);
        Assert.Same(lit, look.Sprite);

        run.Point(ScreenOf(new Vector2(0.5f, 3)), down: false);
        run.Frames();
        Assert.Same(resting, look.Sprite);
        Assert.True(item.Position.Y > 2, $"the item left from {item.Position}");

        run.Seconds(0.3f);
        Assert.Equal(Vector3.Zero, item.LocalPosition);
    }

    private static Vector2 ScreenOf(Vector2 world) => Camera.Main.WorldToScreen(world);
}
