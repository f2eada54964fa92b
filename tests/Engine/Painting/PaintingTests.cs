/*
 * Checks painting onto a sprite, where only pixels on the opaque part of the picture take paint
 * and count. The tests share HalfOpaque, whose opaque half spans x -0.5 to 0 and y -0.25 to 0.25
 * at 0.05 world units a pixel, so 100 of its 200 pixels can be covered. A fill, or the first
 * stroke that lands, activates the target and sets up its counts; ResetPaint takes that back. Two
 * tests paint through DecalPainter instead, which works as frames are stepped.
 */
namespace Yumvale.Tests;

public class PaintingTests
{
    /// <summary>A 20 x 10 picture whose left half is opaque, shown 1 x 0.5 world units at the origin.</summary>
    private static PaintableSprite HalfOpaque(PaintShows shows = PaintShows.Over)
    {
        var texture = new Texture(20, 10);
        // i % 20 is the column, so columns 0 to 9 are opaque in each of the ten rows: 100 pixels.
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = i % 20 < 10 ? new Pixel(200, 100, 50, 255) : default;

        var target = new SceneObject("Plate") { LocalScale = new Vector3(0.05f) };
        target.Add<SpriteRenderer>().Sprite = new Sprite(texture);
        return target.Add<PaintableSprite>(made => made.Shows = shows);
    }

    [Fact]
    public void Nothing_is_counted_until_the_first_paint_activates_and_then_every_change_is()
    {
        using var run = new TestRun();
        var target = HalfOpaque();
        var heard = new List<int>();
        // The handler records the total at the moment of the event, so [100] shows both that the
        // event came once and that the opaque pixels were counted before it.
        target.Activated.Add(() => heard.Add(target.TotalPixels));
        run.Frames();
        Assert.Equal((0, 0, false), (target.CoveredPixels, target.TotalPixels, target.IsActivated));

        target.Fill("#FFF");
        Assert.Equal([100], heard);
        Assert.Equal((100, 100, 1f), (target.CoveredPixels, target.TotalPixels, target.Coverage));

        // A sponge five pixels across wipes the upper half of the opaque part.
        var sponge = new Brush { Erase = true };
        // The stroke is 0.25 wide around y 0.125, so it covers y 0 to 0.25, the top five rows.
        // Wiping 10 x 5 of the 100 covered pixels leaves 50, and CoveredPixels must still agree
        // with the layer's own Count.
        target.PaintStroke(new Vector2(-0.6f, 0.125f), new Vector2(0.6f, 0.125f), 0.25f, sponge);
        Assert.Equal(50, target.CoveredPixels);
        Assert.Equal(target.CoveredPixels, target.Paint!.Count());

        target.ResetPaint();
        Assert.Equal((0, 0, false), (target.CoveredPixels, target.TotalPixels, target.IsActivated));
    }

    [Fact]
    public void Paint_lands_only_where_the_picture_is_opaque()
    {
        using var run = new TestRun();
        var target = HalfOpaque();
        // A width of 2 is four times the picture's height, so the stroke reaches well past its
        // edges and only opacity limits the paint.
        target.PaintStroke(new Vector2(-0.5f, 0), new Vector2(0.5f, 0), 2, new Brush { Color = Color.Named["tomato"] });

        Assert.Equal(100, target.CoveredPixels);
        var paint = target.Paint!;
        Assert.Equal(255, paint.PaintAt(9, 5).A);
        Assert.Equal(0, paint.PaintAt(10, 5).A);
        paint.Refresh();
        // Pixel 19 ends the top row, in the clear half, so the refreshed picture must stay empty
        // there.
        Assert.Equal(default, paint.Shown.Pixels[19]);
    }

    [Fact]
    public void A_stamp_puts_down_its_own_shape_and_colours_tinted()
    {
        using var run = new TestRun();
        var target = HalfOpaque();

        // A 2 x 2 stamp whose top right quarter is clear, put down 4 pixels across on the opaque part's centre.
        var stamp = Texture.Filled(2, 2, Color.White);
        stamp.Pixels[1] = default;
        var brush = new Brush { Stamp = new Sprite(stamp), Color = Color.Named["leaf"] };
        // Start and end are the same point, so the stamp goes down once. The point is pixel corner
        // (5, 5), and 0.2 units are 4 pixels, so it covers columns 3 to 6 and rows 3 to 6.
        target.PaintStroke(new Vector2(-0.25f, 0), new Vector2(-0.25f, 0), 0.2f, brush);

        var paint = target.Paint!;
        // 16 pixels less the clear 2 x 2 quarter leave 12. Pixel (4, 3) lies in the painted top
        // left quarter and (6, 3) in the clear top right one.
        Assert.Equal(12, target.CoveredPixels);
        Assert.Equal(Pixel.From(Color.Named["leaf"]), paint.PaintAt(4, 3));
        Assert.Equal(0, paint.PaintAt(6, 3).A);
    }

    [Fact]
    public void A_fast_stroke_between_two_frames_leaves_no_gap()
    {
        using var run = new TestRun();
        var target = HalfOpaque();
        var painter = new SceneObject("Finger") { LocalScale = new Vector3(0.01f) }.Add<DecalPainter>(made =>
            (made.Target, made.FollowPointer, made.Brush) = (target, true, new Brush { Size = 10 }));
        var camera = Camera.Main;

        // The finger crosses almost the whole picture between two frames with a brush of 10 x 0.01
        // = 0.1 units, two pixels. Without filling in the way between the two points, the columns
        // in the middle would stay bare.
        run.Point(camera.WorldToScreen(new Vector2(-0.49f, 0)), down: true);
        run.Point(camera.WorldToScreen(new Vector2(0.49f, 0)), down: true);
        run.Point(camera.WorldToScreen(new Vector2(0.49f, 0)), down: false);

        for (var x = 0; x < 10; x++)
            Assert.True(target.Paint!.PaintAt(x, 5).A >= 128, $"pixel {x} was skipped");
        Assert.False(painter.IsStroking);
    }

    [Fact]
    public void A_brush_on_or_near_the_target_paints_and_painting_allocates_nothing()
    {
        using var run = new TestRun();
        var target = HalfOpaque();
        var brush = new SceneObject("Brush") { LocalScale = new Vector3(0.01f), Point = new Vector2(-2, 0) };
        brush.Add<DecalPainter>(made => (made.Target, made.Brush) = (target, new Brush { Size = 20 }));
        var nearby = brush.Add<PaintNearby>(made => made.Reach = 20);
        run.Frames();
        Assert.False(nearby.IsTouching || target.IsActivated);

        // This is 0.05 left of the picture's edge at -0.5 and within the reach of 20 x 0.01 = 0.2,
        // so it counts as touching although the brush's centre is still off the picture.
        brush.Point = new Vector2(-0.55f, 0);
        run.Frames();
        Assert.True(nearby.IsTouching);
        brush.Point = new Vector2(-0.45f, 0);
        run.Frames();
        Assert.True(nearby.IsTouching && target.CoveredPixels > 0);

        // Counting starts after the first paint, so that what activation allocates stays out of
        // it. The loop keeps the brush's centre on the opaque half, from x -0.5 to -0.025, so its
        // frames really do paint.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            brush.Point = new Vector2(-0.5f + i * 0.025f, 0.2f * MathF.Sin(i));
            run.Frames();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Distances run to the opaque part, not to the picture's rectangle. The point (0.25, 0) is on
    /// the picture but 0.25 from the opaque half, so it needs the reach of 0.3. Above the top edge
    /// at 0.25, y 0.3 is 0.05 away and within 0.1, while 0.4 is 0.15 away and is not.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, 0, 0, true)]
    [InlineData(0.25f, 0, 0, false)]
    [InlineData(0.25f, 0, 0.3f, true)]
    [InlineData(-0.25f, 0.3f, 0.1f, true)]
    [InlineData(-0.25f, 0.4f, 0.1f, false)]
    public void Near_means_on_the_opaque_part_or_within_reach_of_it(float x, float y, float reach, bool near)
    {
        using var run = new TestRun();
        Assert.Equal(near, HalfOpaque().IsNear(new Vector2(x, y), reach));
    }

    [Fact]
    public void Shown_instead_the_picture_appears_only_where_painted()
    {
        using var run = new TestRun();
        var target = HalfOpaque(PaintShows.Instead);
        // The stroke's own activation runs this fill first, so the eraser has paint to remove. It
        // covers y -0.25 to 0, the lower five rows: row 2 keeps the picture and row 8 loses it.
        target.Activated.Add(() => target.Fill("#FFF"));
        target.PaintStroke(new Vector2(-0.5f, -0.125f), new Vector2(0, -0.125f), 0.25f, new Brush { Erase = true });

        Assert.False(target.Get<SpriteRenderer>()!.Enabled);
        var paint = target.Paint!;
        paint.Refresh();
        Assert.Equal(new Pixel(200, 100, 50, 255), paint.Shown.Pixels[2 * 20 + 3]);
        Assert.Equal(0, paint.Shown.Pixels[8 * 20 + 3].A);

        // The paint layer draws the picture itself in this mode, so the switched-off sprite must
        // not add a second batch.
        var drawn = new DrawList();
        drawn.DrawStage();
        Assert.Equal([paint.Shown], drawn.Batches.ToArray().Select(batch => batch.Texture));
    }

    [Fact]
    public void A_stroke_that_misses_the_picture_does_not_activate_it()
    {
        using var run = new TestRun();
        var target = HalfOpaque();
        // This stroke lies inside the picture's rectangle but stays at least 0.05 right of the
        // opaque half, so it touches nothing that can take paint. The next one starts on the clear
        // side too but runs on into the opaque half.
        target.PaintStroke(new Vector2(0.1f, 0), new Vector2(0.5f, 0.2f), 0.1f, new Brush());
        Assert.False(target.IsActivated);

        target.PaintStroke(new Vector2(0.5f, 0.1f), new Vector2(-0.5f, 0.1f), 0.1f, new Brush());
        Assert.True(target.IsActivated && target.CoveredPixels > 0);
    }
}
