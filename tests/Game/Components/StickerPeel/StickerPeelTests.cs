/*
 * Checks the peeling of a sticker from a corner: where a press may start it, how the fold follows
 * the finger, and whether a release springs back or takes the sticker off. Sticker builds a canvas
 * with a 400 by 300 panel, wires the pointer signals to the peel component and records its events
 * in order. Tests then either send screen points through the pointer or call the drag and release
 * methods with panel points. Positions are in panel space, with the origin in the middle.
 */
namespace Yumvale.Tests;

public sealed class StickerPeelTests
{
    /// <summary>
    /// The bottom right corner of the panel: half of 400 to the right and half of 300 down.
    /// </summary>
    private static readonly Vector3 Corner = new(200, -150, 0);

    /// <summary>
    /// The reach of the corner lies between 74 and 76 units. While a peel lasts the sticker is a
    /// child of the clipping plane; otherwise it belongs to the panel.
    /// </summary>
    [Theory]
    [InlineData(76, false)]
    [InlineData(74, true)]
    public void OnlyAPressNearTheCornerStartsAPeel(float away, bool starts)
    {
        using var run = new TestRun();
        var (peel, seen) = Sticker();

        Press(run, Corner + new Vector3(-away, 0, 0));

        Assert.Equal(starts, peel.dragging);
        Assert.Equal(starts ? ["start"] : [], seen);
        Assert.Equal(starts ? "Plane" : "Panel", peel.Sticker!.Owner.Parent!.Name);

        // Only a release that ends a peel springs back: a tap elsewhere on the sticker tells nothing.
        run.Point(ScreenOf(Corner), down: false);
        run.Seconds(0.3f);
        Assert.Equal(starts ? ["start", "cancel"] : [], seen);
    }

    /// <summary>
    /// A pull of 80 is the shortest that takes the sticker off, and only with keepChange set;
    /// without it even 120 springs back.
    /// </summary>
    [Theory]
    [InlineData(79, true, "cancel")]
    [InlineData(80, true, "commit")]
    [InlineData(120, false, "cancel")]
    public void AReleaseSpringsBackOrTakesTheStickerOffAlongThePull(float pull, bool keepChange, string outcome)
    {
        using var run = new TestRun();
        var (peel, seen) = Sticker();
        peel.keepChange = keepChange;
        Press(run, Corner);

        peel.DragStickerToPoint(Corner - new Vector3(pull, 0, 0));
        peel.ReleaseSticker();
        run.Seconds(0.2f);

        Assert.Equal(["start", outcome], seen);
        Assert.Equal(outcome == "cancel", peel.Sticker!.Owner.IsActiveSelf);
        // A sticker taken off travels 40 units further along the pull. For a pull of 80 the corner
        // ends 120 from its start, at (80, -150).
        var rest = outcome == "cancel" ? Corner : Corner - new Vector3(pull + 40, 0, 0);
        Assert.Equal(rest, peel.c);
        Assert.Equal(outcome == "cancel" ? "Panel" : "Plane", peel.Sticker.Owner.Parent!.Name);
        Assert.False(peel.Shadow!.Owner.IsActiveSelf);
    }

    [Fact]
    public void APressAndAReleaseInOneFrameSpringBack()
    {
        using var run = new TestRun();
        var (peel, seen) = Sticker();

        // Both changes are fed before a frame runs. If only the latest pointer state were kept,
        // the press would be lost and neither event would come.
        Pointer.Feed(ScreenOf(Corner), down: true);
        Pointer.Feed(ScreenOf(Corner), down: false);
        run.Seconds(0.3f);

        Assert.Equal(["start", "cancel"], seen);
        Assert.True(peel.Sticker!.Owner.IsActiveSelf);
    }

    [Theory]
    [InlineData(-3000, 0)]
    [InlineData(-3000, 2000)]
    [InlineData(0, 3000)]
    [InlineData(3000, 3000)]
    [InlineData(100, -3000)]
    public void AFarPullKeepsTheCornerWithinReachOfTheCentreLine(float x, float y)
    {
        using var run = new TestRun();
        var (peel, _) = Sticker();
        Press(run, Corner);

        peel.DragStickerToPoint(new Vector3(x, y, 0));

        var corner = peel.c.AsVector2();
        // Paper does not stretch, so the corner may get no further from the two ends of the centre
        // line than it is at rest: 200 from the bottom middle and the diagonal of 200 by 300,
        // about 360.6, from the top middle. The 0.01 allows for rounding.
        Assert.True(Vector2.Distance(corner, new(0, -150)) <= 200.01f, $"{corner}");
        Assert.True(Vector2.Distance(corner, new(0, 150)) <= MathF.Sqrt(200 * 200 + 300 * 300) + 0.01f, $"{corner}");
    }

    [Fact]
    public void TheFoldIsTheBisectorOfTheCornerAndItsPulledPlace()
    {
        using var run = new TestRun();
        var (peel, _) = Sticker();
        Press(run, Corner);

        peel.DragStickerToPoint(new Vector3(100, -50, 0));
        var (plane, sticker) = (peel.ClippingPlane!.Owner, peel.Sticker!.Owner);
        // The midpoint between (200, -150) and (100, -50) is (150, -100), and the fold runs
        // through it at right angles to the pull. It meets the bottom edge at x = 100, where the
        // plane is placed. The plane's right side points along the pull, up and to the left, which
        // is 135 degrees.
        Assert.Equal(new Vector2(100, -150), Panel(plane.Position));
        Assert.Equal(135, plane.LocalAngle, 2);
        Assert.Equal(new Vector2(100, -50), Panel(sticker.Position));
        Assert.Equal(180, sticker.Angle, 2);

        // Along the bottom edge, or below it, the fold stands about upright, the sticker on the plane's side. At rest it faces the middle.
        foreach (var below in (float[])[0, 0.5f, 20])
        {
            peel.DragStickerToPoint(new Vector3(100, -150 - below, 0));
            // The tolerance lets the fold lean a little but not flip: a plane facing the other way
            // would be 2 units off.
            Assert.Equal(new Vector2(-1, 0), plane.Right.AsVector2(), new FloatsNear(0.5f));
        }

        // With no pull there is no direction to take, so the plane faces the panel's middle:
        // (-200, 150) divided by its length 250 is (-0.8, 0.6).
        peel.UpdatePeelToPoint(Corner);
        Assert.Equal(new Vector2(-0.8f, 0.6f), plane.Right.AsVector2(), new FloatsNear(1e-3f));
    }

    [Fact]
    public void BetweenDragsTheFoldEasesTowardsTheFinger()
    {
        using var run = new TestRun();
        var (peel, _) = Sticker();
        Press(run, Corner);

        // Closer than a drag begins, so only the easing moves it: a sixth of the way in a frame.
        var target = Corner + new Vector3(-12, 9, 0);
        run.Point(ScreenOf(target), down: true);
        // The offset (-12, 9) is 15 long, and one frame leaves five sixths of it, 12.5.
        Assert.Equal(15 * 5 / 6f, Vector2.Distance(peel.c.AsVector2(), target.AsVector2()), 2);
        run.Seconds(1);

        Assert.Equal(target.AsVector2(), peel.c.AsVector2(), new FloatsNear(0.01f));
        Assert.False(peel.Shadow!.Owner.IsActiveSelf);
    }

    [Fact]
    public void APressAtTheMiddleChoosesTheFirstCorner()
    {
        using var run = new TestRun();
        var (peel, _) = Sticker();
        peel.autoPickCornerByTouch = true;

        // The middle is 250 from every corner, so the tie goes to the first. That is also far
        // beyond the corner's reach, so choosing a corner starts no peel.
        Press(run, Vector3.Zero);

        Assert.Equal(PeelCorner.TopLeft, peel.startCorner);
        Assert.Equal(new Vector3(-200, 150, 0), peel.activeCornerLocal);
        Assert.False(peel.dragging);
    }

    [Fact]
    public void OutsideACanvasTheStickerSaysSoAndCannotBePeeled()
    {
        using var run = new TestRun();
        var panel = new SceneObject("Panel");
        var peel = panel.Add<StickerPeelUI>();
        run.Frames();

        // Called directly, since no pointer signals are wired here. It must return without
        // starting a peel and without a second error line.
        peel.OnPointerDownSticker();
        Assert.Equal(["StickerPeelUI requires to be under a Canvas."], run.TakeFailures());
        Assert.False(peel.dragging);
    }

    [Fact]
    public void APeelThatEasesAfterTheFingerAllocatesNothing()
    {
        using var run = new TestRun();
        Sticker();
        Press(run, Corner);
        // A first round over the same points lets one-time work, such as compiling methods, happen
        // before the measurement.
        for (var i = 0; i < 20; i++)
            run.Point(ScreenOf(Corner + new Vector3(-i % 10, i % 7, 0)), down: true);

        // The counter covers this thread alone, so work on other threads cannot disturb the exact
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            run.Point(ScreenOf(Corner + new Vector3(-i % 10, i % 7, 0)), down: true);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The panel stays hidden until the rects, the peel component and the listeners are in place,
    /// so nothing starts half set up. The sticker's pivot (1, 0) is its bottom right, which makes
    /// its position the corner being peeled.
    /// </summary>
    private static (StickerPeelUI, List<string>) Sticker()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var panel = new SceneObject("Panel", canvas, active: false);
        panel.Add<UiRect>(one => one.Size = new(400, 300));
        var sticker = Rect(new SceneObject("Sticker", panel), new(400, 300), new(1, 0));
        var plane = Rect(new SceneObject("Plane", panel), Vector2.Zero, new(0, 0.5f));
        var shadow = Rect(new SceneObject("Shadow", panel), new(30, 900), new(0, 0.5f));
        sticker.Owner.LocalPosition = Corner;
        var peel = panel.Add<StickerPeelUI>(one => (one.Sticker, one.ClippingPlane, one.Shadow) = (sticker, plane, shadow));
        var signals = panel.Add<PointerSignals>();
        signals.OnDown.Add(peel.OnPointerDownSticker);
        signals.OnDrag.Add(peel.OnDragSticker);
        signals.OnUp.Add(peel.OnPointerUpSticker);
        var seen = new List<string>();
        peel.OnStartPeel.Add(() => seen.Add("start"));
        peel.OnCancelPeel.Add(() => seen.Add("cancel"));
        peel.OnCommitPeel.Add(() => seen.Add("commit"));
        panel.Show();
        return (peel, seen);
    }

    private static UiRect Rect(SceneObject owner, Vector2 size, Vector2 pivot) => owner.Add<UiRect>(one => (one.Size, one.Pivot) = (size, pivot));

    /// <summary>
    /// The panel's middle lies at the middle of the screen at a scale of one, so adding half the
    /// screen size is enough.
    /// </summary>
    private static Vector2 ScreenOf(Vector3 panelPoint) => Screen.Size / 2 + panelPoint.AsVector2();

    /// <summary>
    /// Rounds to three decimals so that tests can compare with whole coordinates exactly.
    /// </summary>
    private static Vector2 Panel(Vector3 world) => Vector2.Round(Stage.Find("Panel")!.ToLocal(world).AsVector2() * 1000) / 1000;

    private static void Press(TestRun run, Vector3 panelPoint) => run.Point(ScreenOf(panelPoint), down: true);

    private sealed class FloatsNear(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}
