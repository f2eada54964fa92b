/*
 * Builds the game's own tray and hand templates and checks where the hint hand points and what it
 * draws over. A hand belongs to a tray item through a step whose start event hides it, so the Step
 * helper wires that call and the tray makes a cell for the step. The first test samples the hand
 * at fixed moments of its loop while the row is shuffled and scrolled between loops. The second
 * compares the finger's draw order with that of other canvases.
 */
namespace Yumvale.Tests;

public sealed class HintHandTests
{
    [Fact]
    public void AHandThatATrayStepHidesStartsOnThatItemWhereverTheRowPutsItAndAStageHandKeepsItsStart()
    {
        using var run = new TestRun();
        var tray = AssetFiles.Named<Template>("hud/tray").Instantiate().Get<SelectHandleDrag>()!;
        run.Frames();
        // No step is wired to the stage hand, so it has no item to find and must begin at (-2, 1)
        // in each loop.
        var (trayHand, stageHand) = (Hand(new Vector2(0, -7), new Vector2(0, 3)), Hand(new Vector2(-2, 1), new Vector2(2, 1)));
        // The wrong bottle hides the hand too, as it starts; the hand teaches the right one.
        var (wrong, right, other) = (Step("tools/chocolate-sauce", trayHand), Step("tools/soy-sauce", trayHand), Step("tools/knife", null));
        wrong.type = StepHandleType.Lose;
        // Enough cells that the row scrolls.
        foreach (var step in new[] { other, wrong, right, Step("tools/milk", null), Step("tools/oil", null), Step("tools/butter", null) })
        {
            tray.CreateItem(step);
        }

        trayHand.Owner.Show();
        stageHand.Owner.Show();
        run.Frames();
        // The cells are looked up once, by step and not by place, so the references stay good when
        // SwapSorting moves them along the row.
        var (taught, lose) = (CellOf(tray, right), CellOf(tray, wrong));
        Assert.Same(taught, trayHand.TaughtItem());
        Assert.Null(stageHand.TaughtItem());

        // Each pass waits 0.25 + 1.1 + 0.4 + 0.05 = 1.8 seconds, one whole loop, so the samples
        // fall at the same moments each time: faded in, arrived, faded out, restarting.
        for (var loop = 0; loop < 3; loop++)
        {
            run.Seconds(0.25f);
            var tip = Tip(trayHand);
            Assert.True(Bounds(taught).Contains(tip), $"loop {loop}: the hand starts at {tip}, off its item at {Bounds(taught)}");
            Assert.False(Bounds(lose).Contains(tip), $"loop {loop}: the hand starts on the wrong bottle");
            Assert.Equal(new Vector2(-2, 1), Tip(stageHand));
            Assert.True(trayHand.finger!.Alpha > 0.9f, $"loop {loop}: only {trayHand.finger.Alpha} after fading in");

            run.Seconds(1.1f);
            Assert.Equal(new Vector2(0, 3), Tip(trayHand));
            run.Seconds(0.4f);
            Assert.True(trayHand.finger.Alpha < 0.1f, $"loop {loop}: still {trayHand.finger.Alpha} at the end");

            // Shuffled and scrolled as the loop ends, the hand finds the item again.
            tray.SwapSorting();
            // The position goes 1, 0, 1 over the three passes, so the row jumps from one end to
            // the other.
            tray.scollRect!.HorizontalPosition = (loop + 1) % 2;
            run.Seconds(0.05f);
        }

        // Once its step has begun the hand teaches nothing in the tray, and starts where it was told.
        right.isInvoked = true;
        // Setting the flag by itself leaves the wired Hide uncalled, so the hand still plays. A
        // full loop has to pass before a fresh start shows the change, and 0.25 seconds more reach
        // the usual sampling moment.
        run.Seconds(1.8f + 0.25f);
        Assert.Null(trayHand.TaughtItem());
        Assert.Equal(new Vector2(0, -7), Tip(trayHand));
    }

    [Fact]
    public void TheHandDrawsOverTheTrayAndItsItemsAndUnderTheEndEffectsThePopupsAndTheCurtains()
    {
        using var run = new TestRun();
        var hand = Sorting(Hand(Vector2.Zero, Vector2.One).finger!);
        string[] under = ["hud/tray", "hud/tray-cell/Item", "hud/hud"];
        string[] over = ["hud/win-fx", "hud/lose-fx", "ui/popup-frame", "hud/curtain-open", "hud/curtain-close"];

        foreach (var name in under)
        {
            Assert.True(Sorting(CanvasOf(name)).CompareTo(hand) < 0, $"{name} draws over the hand");
        }

        foreach (var name in over)
        {
            Assert.True(hand.CompareTo(Sorting(CanvasOf(name))) < 0, $"the hand draws over {name}");
        }
    }

    private static HintHand Hand(Vector2 from, Vector2 to)
    {
        var hand = AssetFiles.Named<Template>("level/hand").Instantiate().Get<HintHand>()!;
        (hand.from, hand.to) = (from, to);
        return hand;
    }

    /// <summary>A tray step whose start hides the hand, as a level wires it.</summary>
    private static StepHandle Step(string icon, HintHand? hides)
    {
        var step = new SceneObject("Step").Add<StepHandle>(step => step.iconHandle = AssetFiles.Named<Sprite>(icon));
        if (hides?.Owner is { } hand)
        {
            // This call is the link between hand and step; a step made with a null hand has no
            // such link.
            step.OnStartEvent.Wire(new WiredCall(hand, "Hide", hand.Hide));
        }

        return step;
    }

    private static DragObjectUI CellOf(SelectHandleDrag tray, StepHandle step) =>
        tray.listDragObjectUI.Find(cell => cell.CheckHasStepHandle(step))!;

    private static Rect Bounds(DragObjectUI cell) => cell.Get<UiRect>()!.WorldBounds;

    private static Vector2 Tip(HintHand hand) => hand.finger!.Owner.Position.AsVector2();

    private static Canvas CanvasOf(string name)
    {
        var parts = name.Split('/');
        // A third part names a child: "hud/tray-cell/Item" loads "hud/tray-cell" and takes the
        // canvas of its Item, while "hud/tray" is used whole.
        var template = parts.Length > 2 ? string.Join('/', parts[..2]) : name;
        var made = AssetFiles.Named<Template>(template).Instantiate();
        return (parts.Length > 2 ? made.Find(parts[2])! : made).Get<Canvas>()!;
    }

    /// <summary>The order in which renderers draw: overlays last, then by layer and order.</summary>
    private static (bool, SortingLayer, int) Sorting(Renderer renderer) =>
        (renderer is Canvas { Mode: CanvasMode.Overlay }, renderer.Layer, renderer.Order);
}
