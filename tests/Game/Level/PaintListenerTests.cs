/*
 * Tests how a painted plate reports its progress and how a brush uncovers an invisible picture.
 * Plate builds a 20 x 20 picture with a PaintableSprite; the first test dabs it through Rows and
 * counts the listener's events, while the second moves a PaintBrush object onto it. Both let
 * frames run between a change to the scene and the checks on it, since the components react as
 * frames pass.
 */
namespace Yumvale.Tests;

public sealed class PaintListenerTests
{
    /// <summary>A square stamp covers whole rows of the 20 x 20 picture below, from the top.</summary>
    private static readonly Brush Square = new() { Stamp = new Sprite(Texture.Filled(4, 4, Color.White)) };

    private static PaintableSprite Plate(PaintShows shows = PaintShows.Over)
    {
        var plate = new SceneObject("Plate") { LocalScale = new Vector3(0.1f) };
        plate.Add<SpriteRenderer>(made => made.Sprite = new Sprite(Texture.Filled(20, 20, Color.Named["cream"])));
        return plate.Add<PaintableSprite>(made => made.Shows = shows);
    }

    /// <summary>
    /// The dab is 20 pixels across and centred on y = rows - 10, so it ends at y = rows and just
    /// that many rows of it lie on the picture. Rows(17) thus covers 17 x 20 = 340 of 400 pixels,
    /// 85 %, including what an earlier Rows(1) covered.
    /// </summary>
    private static void Rows(PaintableSprite plate, int rows, bool erase = false) =>
        plate.Paint!.Dab(new Vector2(10, rows - 10), 20, new Brush { Stamp = Square.Stamp, Erase = erase });

    [Theory]
    [InlineData(PaintType.Visiable)]
    [InlineData(PaintType.Show)]
    public void PaintingToTheMarginCompletesOnceAndDrivesTheBar(PaintType type)
    {
        using var run = new TestRun();
        var plate = Plate(type == PaintType.Show ? PaintShows.Instead : PaintShows.Over);
        var bar = new SceneObject("Bar", active: false).Add<ProgressPainting>();
        var listener = plate.Owner.Add<ListenPaintComplete>(made =>
            (made.paintType, made.hasProgressUI, made.progressPainting) = (type, true, bar));
        var fired = new Dictionary<string, int> { ["start"] = 0, ["resume"] = 0, ["stop"] = 0, ["complete"] = 0 };
        listener.startPaintEvent.Add(() => fired["start"]++);
        listener.resumePaintEvent.Add(() => fired["resume"]++);
        listener.stopPaintEvent.Add(() => fired["stop"]++);
        listener.completeEvent.Add(() => fired["complete"]++);
        if (type == PaintType.Show)
        {
            plate.Owner.Add<PaintFromInvisible>();
        }

        run.Frames();
        plate.Activate();
        // Show is driven by erasing and Visiable by painting, with the same row counts, so one set
        // of asserts serves both.
        var erase = type == PaintType.Show;

        // A twentieth is too little to show the bar; then most of the way, short of the margin.
        Rows(plate, 1, erase);
        run.Frames();
        Assert.False(bar.Owner.IsActiveSelf);
        Rows(plate, 17, erase);
        run.Frames();
        Assert.True(bar.Owner.IsActiveSelf);
        Assert.Equal((1, 0), (fired["start"], fired["complete"]));

        // Standing still stops the painting.
        run.Seconds(0.4f);
        Assert.Equal(1, fired["stop"]);
        // The count so far is kept because the last check is that completing adds no further
        // resume, whatever the number was.
        var resumed = fired["resume"];

        // Within the margin it completes in the frame of the change, which resumes nothing, and the bar goes.
        Rows(plate, 19, erase);
        run.Frames(3);
        Assert.Equal((1, 1, resumed, false), (fired["complete"], fired["start"], fired["resume"], bar.Owner.IsActiveSelf));
        Assert.True(listener.isComplete);
    }

    [Fact]
    public void ABrushRevealsAPaintingFromInvisibleWhereverItsTipFirstTouches()
    {
        using var run = new TestRun();
        var plate = Plate(PaintShows.Instead);
        plate.Owner.Add<PaintFromInvisible>();
        // At x = 5 the brush is clear of the plate, which is 20 x 0.1 = 2 units wide, so the first
        // check finds nothing covered.
        var brush = new SceneObject("Brush") { LocalPosition = new Vector3(5, 0, 0), LocalScale = new Vector3(0.01f) };
        brush.Add<PaintBrush>(made => made.TargetModel = plate);
        run.Frames();
        Assert.Equal(0, plate.CoveredPixels);

        brush.LocalPosition = new Vector3(0.5f, 0.5f, 0);
        run.Frames();

        // The test added just PaintBrush to this object, so finding these two components shows
        // that the rest of the brush was set up for it.
        Assert.Same(plate, brush.Get<DecalPainter>()!.Target);
        Assert.NotNull(brush.Get<PaintNearby>());
        Assert.Equal(plate.TotalPixels, plate.CoveredPixels);
        plate.Paint!.Refresh();
        Assert.All(plate.Paint.Shown.Pixels.ToArray(), pixel => Assert.Equal(255, pixel.A));
    }
}
