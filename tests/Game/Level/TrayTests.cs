/*
 * Checks the tray of draggable tools: how an item leaves its cell and glides back, how the row of
 * cells scrolls and centres, how steps share cells, and what draws above the tray. The first two
 * tests build a cell by hand and steer a simulated finger through ScreenOf; the others instantiate
 * templates. Step makes the level steps that are handed to CreateItem, and AssertWholeInView
 * compares the active cells with the scroll view in world units. Layout and glides need time, so
 * frames are run before they are checked.
 */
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
        // Let go at y = 3, the item must still be above 2 shortly after; an item that snapped home
        // first would be near 0.
        Assert.True(item.Position.Y > 2, $"the item left from {item.Position}");

        run.Seconds(0.3f);
        // The glide has to be over within 0.3 seconds and end exactly on the cell's origin, not
        // just near it.
        Assert.Equal(Vector3.Zero, item.LocalPosition);
    }

    /// <summary>A plain tap never moved the item, so nothing glides; an item taken again on its way home follows the finger.</summary>
    [Fact]
    public void ATapLeavesTheItemInItsCellAndAnItemTakenAgainMidGlideStaysUnderTheFinger()
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        new SceneObject("Drag").Add<DragObjectController>();
        var cell = new SceneObject("Cell");
        cell.Position = new Vector3(2, -3, 0);
        cell.Add<Picture>();
        var item = new SceneObject("Item");
        item.SetParent(cell);
        // The cell was moved before the item joined it, so the item's place inside the cell is set
        // outright and does not depend on SetParent.
        item.LocalPosition = Vector3.Zero;
        item.Add<CircleCollider>(circle => circle.Radius = 0.5f);
        var dragAble = item.Add<DragAble>();
        cell.Add<DragObjectUI>(tray => tray.dragObject = dragAble);
        run.Frames();
        // Runs 20 frames and returns the largest distance seen after any of them, so a jump that
        // corrects itself still fails the test. The distance is passed as a function because it
        // has to be read anew after each frame.
        float Straying(Func<float> distance)
        {
            var worst = 0f;
            for (var i = 0; i < 20; i++)
            {
                run.Frames();
                worst = MathF.Max(worst, distance());
            }

            return worst;
        }

        run.Tap(ScreenOf(new Vector2(2, -3)));
        Assert.Equal(0, Straying(() => item.LocalPosition.Length()), 3);

        run.Point(ScreenOf(new Vector2(2, -3)), down: true);
        run.Frames();
        run.Point(ScreenOf(new Vector2(2.2f, -1.5f)), down: true);
        run.Frames(3);
        run.Point(ScreenOf(new Vector2(2.2f, -1.5f)), down: false);
        run.Frames(3);
        // The item is still gliding, so its present place is read to press on it, and the finger's
        // goal is fixed 2 units above that before the item moves again.
        var finger = item.Point + new Vector2(0, 2);
        run.Point(ScreenOf(item.Point), down: true);
        run.Frames();
        run.Point(ScreenOf(finger), down: true);

        // A glide left running would pull the item back towards the cell during these 20 frames.
        // The worst distance has to round to 0 at three decimals.
        Assert.Equal(0, Straying(() => Vector2.Distance(item.Point, finger)), 3);
        Assert.True(dragAble.isDraging);
    }

    /// <summary>
    /// Two cells are expected in the middle from the start; seven use the whole icon list and are
    /// expected there only at the end, when two are left.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void TheRowStartsWholeAndSitsInTheMiddleOnceItFits(int shown)
    {
        using var run = new TestRun();
        var tray = AssetFiles.Named<Template>("hud/tray").Instantiate().Get<SelectHandleDrag>()!;
        run.Frames();
        // As a level registers them: steps without an icon share one hidden cell, ahead of the tools.
        tray.CreateItem(Step(null, DisplayItemType.Hidden));
        foreach (var icon in Icons.Take(shown))
        {
            tray.CreateItem(Step(icon, DisplayItemType.DiplayWhenGameStart));
        }

        // Each of the ten frames is checked, so a row that is out of place only until its layout
        // settles fails too.
        for (var frame = 0; frame < 10; frame++)
        {
            run.Frames();
            AssertWholeInView(tray, centred: shown == 2);
        }

        // Scrolled to the far end, then cells are used up until the rest fit.
        tray.scollRect!.HorizontalPosition = 1;
        // Skip(2) keeps the first two cells: with seven shown, five are hidden one at a time, and
        // with two shown the loop does not run. ToList settles the choice before Hide changes
        // which cells are active.
        foreach (var cell in tray.listDragObjectUI.Where(cell => cell.Owner.IsActive).Skip(2).ToList())
        {
            cell.Owner.Hide();
            run.Frames();
            AssertWholeInView(tray, centred: false, atStart: false);
        }

        AssertWholeInView(tray, centred: true);
    }

    [Fact]
    public void ARevealedCellOfALongRowIsScrolledWhollyIntoView()
    {
        using var run = new TestRun();
        var tray = AssetFiles.Named<Template>("hud/tray").Instantiate().Get<SelectHandleDrag>()!;
        run.Frames();
        var steps = Icons.Select(icon => Step(icon, DisplayItemType.DiplayWhenGameStart)).ToList();
        // These hidden steps are created before and after the others, so revealing them tests both
        // ends of the row.
        var (first, last) = (Step("tools/ladle", DisplayItemType.Hidden), Step("tools/honey", DisplayItemType.Hidden));
        tray.CreateItem(first);
        steps.ForEach(tray.CreateItem);
        tray.CreateItem(last);
        run.Seconds(0.2f);

        foreach (var step in new[] { first, last })
        {
            step.positionShowItemNode = new SceneObject("From");
            tray.ShowItem(step);
            run.Seconds(0.1f);
            var cell = tray.listDragObjectUI.Find(cell => cell.CheckHasStepHandle(step))!;
            var (view, place) = (Bounds(tray.scollRect!.Owner), Bounds(cell.Owner));
            Assert.True(place.Min.X >= view.Min.X - 0.01f && place.Max.X <= view.Max.X + 0.01f, $"{place} is not within {view}");
            // The row may now stand scrolled away from its start, so the first cell need not be
            // whole, but neither end may show a gap.
            AssertWholeInView(tray, centred: false, atStart: false);
        }
    }

    [Fact]
    public void StepsWithOneIconShareACellWhichALaterHiddenStepHidesUntilItIsShownAndTheRowHoldsStillWhileDragging()
    {
        using var run = new TestRun();
        var drag = new SceneObject("Drag").Add<DragObjectController>();
        var tray = AssetFiles.Named<Template>("hud/tray").Instantiate().Get<SelectHandleDrag>()!;
        run.Frames();
        // soap and rinse have the same icon and so land in one cell. rinse is added last and is
        // hidden, which hides the cell that soap alone would show.
        var (soap, sponge, rinse) = (Step("tools/soap", DisplayItemType.DiplayWhenGameStart),
            Step("tools/sponge", DisplayItemType.DiplayWhenGameStart), Step("tools/soap", DisplayItemType.Hidden));
        tray.CreateItem(soap);
        tray.CreateItem(sponge);
        tray.CreateItem(rinse);

        var soapCell = tray.listDragObjectUI[0];
        Assert.Equal(2, tray.listDragObjectUI.Count);
        Assert.Equal([soap, rinse], soapCell.dragObject!.listStepHandle!);
        Assert.False(soapCell.Owner.IsActiveSelf);
        tray.ShowItem(rinse);
        Assert.True(soapCell.Owner.IsActiveSelf);

        // The screen is 9:16, so the tray is made smaller.
        Assert.Equal((0.8f, 375f), (tray.popup!.LocalScale.X, tray.popup.Get<UiRect>()!.AnchoredPosition.Y));

        // The controller is driven directly here, without a pointer, so the test itself names the
        // dragged object before StartDrag.
        drag.currentObjectDrag = soapCell.dragObject;
        drag.StartDrag();
        Assert.False(tray.scollRect!.Enabled);
        drag.StopDrag();
        Assert.True(tray.scollRect.Enabled);
    }

    [Fact]
    public void TheTrayAndAHeldItemDrawUnderTheEndEffectsThePopupsTheCurtainsAndTheCover()
    {
        using var run = new TestRun();
        var tray = Sorting("hud/tray");
        var held = Sorting("hud/tray-cell", "Item");
        string[] above = ["hud/lose-fx", "hud/win-fx", "ui/popup-frame", "hud/curtain-open", "hud/curtain-close", "hud/loading-cover"];

        // Once the tray is known to sort below the held item, comparing the held item with the
        // rest covers the tray as well.
        Assert.True(tray.CompareTo(held) < 0, "the held item is under the tray");
        foreach (var over in above)
        {
            Assert.True(held.CompareTo(Sorting(over)) < 0, $"the held item draws over {over}");
        }
    }

    /// <summary>The order in which the outermost canvases draw: overlays last, then by layer and order.</summary>
    private static (bool, SortingLayer, int) Sorting(string template, string? path = null)
    {
        var made = AssetFiles.Named<Template>(template).Instantiate();
        var canvas = (path == null ? made : made.Find(path)!).Get<Canvas>()!;
        // Tuples compare item by item from the left, and false comes before true. So (false,
        // layer, 99) sorts below (true, layer, 0), and the order number matters only where mode
        // and layer are equal.
        return (canvas.Mode == CanvasMode.Overlay, canvas.Layer, canvas.Order);
    }

    /// <summary>World units between the row's ends and its outer cells, with room to spare.</summary>
    private const float RowPadding = 0.3f;

    /// <summary>
    /// Steps with one icon share a cell, so these must differ for seven steps to give seven cells.
    /// The ladle and honey icons must stay out of the list, because a test relies on them getting
    /// cells of their own.
    /// </summary>
    private static readonly string[] Icons =
        ["kitchen/napkin", "tools/soap", "tools/sponge", "tools/milk", "tools/knife", "tools/oil", "tools/butter"];

    private static StepHandle Step(string? icon, DisplayItemType type)
    {
        var sprite = icon == null ? null : AssetFiles.Named<Sprite>(icon);
        return new SceneObject("Step").Add<StepHandle>(step => (step.iconHandle, step.displayType) = (sprite, type));
    }

    private static Rect Bounds(SceneObject owner) => owner.Get<UiRect>()!.WorldBounds;

    /// <summary>
    /// A row that fits shows every cell whole; a longer one fills the view without a gap at either end, and at its start
    /// shows its first cell whole at the left.
    /// </summary>
    private static void AssertWholeInView(SelectHandleDrag tray, bool centred, bool atStart = true)
    {
        var view = Bounds(tray.scollRect!.Owner);
        // At least one cell has to be active, since Min and Max throw on an empty list of numbers.
        var cells = tray.listDragObjectUI.Where(cell => cell.Owner.IsActive).Select(cell => Bounds(cell.Owner)).ToList();
        var (left, right) = (cells.Min(cell => cell.Min.X), cells.Max(cell => cell.Max.X));
        var fits = right - left <= view.Width;
        if (fits || atStart)
        {
            Assert.True(left >= view.Min.X - 0.01f, $"the first cell starts at {left}, left of the view at {view.Min.X}");
        }

        // A row that fits must end inside the view; a longer one must reach its right end to
        // within RowPadding. For a view from 0 to 10, a long row ending at 9.8 passes, as that is
        // at least 9.7, while one ending at 9.5 leaves a gap and fails.
        Assert.True(fits ? right <= view.Max.X + 0.01f : right >= view.Max.X - RowPadding, $"the row ends at {right}, the view at {view.Max.X}");
        // Away from its start, a long row may begin left of the view but no more than RowPadding
        // inside it: with the view starting at 0, a left edge of -3 passes and one of 0.5 fails.
        if (!fits && !atStart)
        {
            Assert.True(left <= view.Min.X + RowPadding, $"the long row starts at {left}, right of the view at {view.Min.X}");
        }

        if (centred)
        {
            Assert.Equal(view.Center.X, (left + right) / 2, 2);
        }
    }

    private static Vector2 ScreenOf(Vector2 world) => Camera.Main.WorldToScreen(world);
}
