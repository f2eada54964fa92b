/*
 * Checks what canvases, pictures, clips and world views leave in a DrawList, and which object a
 * screen point hits. A test opens a TestRun, builds a small scene through Ui, then reads vertices,
 * batches or masks. Drawn fills a fresh list per call, so a change made between two calls shows in
 * the second with no leftovers of the first. Square supplies the sprites, and Gradient is the
 * vertex effect that the text test attaches to its label.
 */
namespace Yumvale.Tests;

public class CanvasTests
{
    [Theory]
    [InlineData(CanvasMode.Screen, new[] { "canvas", "sprite" })]
    [InlineData(CanvasMode.Overlay, new[] { "sprite", "canvas" })]
    public void An_overlay_canvas_draws_above_every_layer_and_a_screen_one_takes_its_turn(CanvasMode mode, string[] order)
    {
        using var run = new TestRun();
        var canvas = Ui.Canvas(mode);
        var inCanvas = Ui.Add<Picture>(canvas.Owner, "Picture", new Vector2(100, 100));
        inCanvas.Sprite = Square();
        // The sprite goes on the Overlay sorting layer, which a screen canvas still draws beneath.
        // Batches are listed in drawing order, so the later name is the one on top.
        var sprite = new SceneObject("Sprite").Add<SpriteRenderer>();
        (sprite.Sprite, sprite.Layer) = (Square(), SortingLayer.Overlay);

        // Square makes a new texture per call, so a texture tells which object a batch came from.
        // With one shared texture the second entry would overwrite the first.
        var textures = new Dictionary<Texture, string> { [inCanvas.Sprite.Texture!] = "canvas", [sprite.Sprite.Texture!] = "sprite" };
        Assert.Equal(order, Drawn().Batches.ToArray().Select(batch => textures[batch.Texture]));
    }

    [Fact]
    public void A_switched_off_canvas_draws_nothing_and_takes_no_pointer_and_a_world_one_stays_put()
    {
        using var run = new TestRun();
        var (world, screen) = (Ui.Canvas(CanvasMode.World), Ui.Canvas());
        Ui.Add<Picture>(screen.Owner, "Screen", new Vector2(100, 100));
        Ui.Add<Picture>(world.Owner, "World", new Vector2(100, 100));
        Assert.Equal(2 * 6, Drawn().Vertices.Length);
        Assert.Equal("Screen", UiHits.Top(Ui.Middle)?.Name);

        screen.Enabled = false;
        // The camera moves 3 units right, and at 100 pixels a unit the world canvas then appears
        // 300 pixels further left, where the last check finds it.
        Camera.Main.Owner.Point = new Vector2(3, 0);
        run.Frames();
        Assert.Equal(6, Drawn().Vertices.Length);
        Assert.Null(UiHits.Top(Ui.Middle));
        Assert.Equal("World", UiHits.Top(Ui.Middle - new Vector2(300, 0))?.Name);
    }

    [Fact]
    public void A_world_view_draws_its_objects_in_its_rectangle_and_faded_with_it_and_the_stage_leaves_them_out()
    {
        using var run = new TestRun();
        var group = Ui.Add<UiGroup>(Ui.Canvas().Owner, "Card", new Vector2(400, 400), at: new Vector2(200, 0));
        var view = Ui.Add<WorldView>(group.Owner, "Preview", new Vector2(200, 200));
        (view.Center, view.HalfHeight, group.Alpha) = (new Vector2(1, 0), 2, 0.5f);
        var food = new SceneObject("Food") { Point = new Vector2(5, 5) };
        // Slice lies (1, 0) from Food, which is the view's Center, so it is drawn in the middle of
        // the view. The scale of 0.01 brings the square of 100 down to one unit.
        new SceneObject("Slice", food) { Point = new Vector2(6, 5), LocalScale = new Vector3(0.01f) }.Add<SpriteRenderer>().Sprite = Square();
        view.Objects.Add(food);

        // Four world units across the view, so the picture of one unit is a quarter of its 200 pixels.
        var drawn = Drawn().Vertices.ToArray();
        Assert.Equal(6, drawn.Length);
        // A square 50 pixels wide has its corners 25 times the root of 2, about 35.4 pixels, from
        // its middle.
        Assert.All(drawn, vertex => Assert.InRange(Vector2.Distance(vertex.Position, Ui.Middle + new Vector2(200, 0)), 35, 36));
        Assert.All(drawn, vertex => Assert.Equal(128, vertex.Color.A));

        view.Owner.DestroyNow();
        Assert.All(Drawn().Vertices.ToArray(), vertex => Assert.Equal(255, vertex.Color.A));
    }

    [Fact]
    public void A_turned_picture_clips_its_children_along_its_own_edges()
    {
        using var run = new TestRun();
        var window = Ui.Add<Picture>(Ui.Canvas().Owner, "Window", new Vector2(200, 200));
        window.Owner.Add<Clip>().ByPicture = true;
        window.Owner.LocalAngle = 45;
        Ui.Add<Picture>(window.Owner, "Inside", new Vector2(400, 400));

        var list = Drawn();
        // The child is drawn after its window, so the last batch is the child's. First is an index
        // into the list's Masks.
        var mask = list.Masks[list.Batches[^1].State.Masks.First];
        var uv = (Vector2 screen) => Vector2.Transform(Ui.Middle + screen, mask.ScreenToUv);
        Assert.True(Vector2.Distance(new Vector2(0.5f), uv(Vector2.Zero)) < 1e-3f);
        // Turned by 45 degrees, the square of 200 has a corner about 141 straight up, so (0, 140)
        // is just inside. The point (95, 95) would be inside an unturned square, but lies 134
        // along a turned axis, beyond the half width of 100.
        Assert.InRange(uv(new Vector2(0, 140)).X, 0, 1);
        Assert.InRange(uv(new Vector2(0, 140)).Y, 0, 1);
        Assert.True(uv(new Vector2(95, 95)) is { X: < 0 or > 1 } or { Y: < 0 or > 1 });
    }

    [Fact]
    public void A_picture_can_be_cut_by_a_clip_that_it_does_not_lie_under_and_only_while_that_clip_runs()
    {
        using var run = new TestRun();
        var canvas = Ui.Canvas().Owner;
        var fold = Ui.Rect(canvas, "Fold", new Vector2(200, 200));
        var clip = fold.Owner.Add<Clip>();
        (clip.ByPicture, clip.HidesShape, fold.Owner.LocalAngle) = (true, true, 45);
        var sheet = Ui.Add<Picture>(canvas, "Sheet", new Vector2(400, 400));
        // Fold and Sheet are siblings, so the hierarchy alone would not clip the sheet; ClippedBy
        // makes the link. HidesShape shows up as Inside in the batch's mask state.
        sheet.ClippedBy = clip;

        var list = Drawn();
        var cut = list.Batches[^1].State.Masks;
        Assert.Equal((1, true), (cut.Count, cut.Inside));
        Assert.True(Vector2.Distance(new Vector2(0.5f), Vector2.Transform(Ui.Middle, list.Masks[cut.First].ScreenToUv)) < 1e-3f);

        clip.Enabled = false;
        Assert.Equal(0, Drawn().Batches[^1].State.Masks.Count);
    }

    [Fact]
    public void A_vertex_effect_recolours_a_text_and_the_text_fades_with_its_alpha_tags_and_all()
    {
        using var run = new TestRun();
        var label = Ui.Add<Label>(Ui.Canvas().Owner, "Words", new Vector2(600, 200));
        (label.Text, label.Alpha) = ("<color=#F00>Red</color> and not", 0.5f);
        Assert.All(Drawn().Vertices.ToArray(), vertex => Assert.Equal(128, vertex.Color.A));

        label.Owner.Add<Gradient>();
        var drawn = Drawn().Vertices.ToArray();
        var (low, high) = (drawn.MinBy(vertex => vertex.Position.Y), drawn.MaxBy(vertex => vertex.Position.Y));
        // Colours in the list come out multiplied by their alpha: white at half alpha is 128 in
        // all four channels, while black stays 0 with an alpha of 128.
        Assert.Equal((new Pixel(0, 0, 0, 128), new Pixel(128, 128, 128, 128)), (low.Color, high.Color));
    }

    [Fact]
    public void A_warm_frame_of_drawing_allocates_nothing()
    {
        using var run = new TestRun();
        var canvas = Ui.Canvas();
        Ui.Add<Label>(canvas.Owner, "Words", new Vector2(600, 200)).Text = "Phở <color=tomato>bò</color> 12";
        var clip = Ui.Add<Picture>(canvas.Owner, "Window", new Vector2(300, 300));
        (clip.Sprite, clip.Owner.LocalAngle) = (Square(), 30);
        clip.Owner.Add<Clip>().ByPicture = true;
        var view = Ui.Add<WorldView>(clip.Owner, "View", new Vector2(200, 200));
        var dish = new SceneObject("Dish");
        dish.Add<SpriteRenderer>().Sprite = Square();
        view.Objects.Add(dish);
        var steam = new SceneObject("Steam").Add<ParticleEmitter>();
        (steam.Rate, steam.Limit) = (30, 20);
        var line = new SceneObject("Line").Add<LineRenderer>();
        line.Points = [Vector3.Zero, new(1, 1, 0), new(2, 0, 0)];
        new SceneObject("Trail").Add<TrailRenderer>();
        run.Seconds(2);

        // The first two passes let the list and the code warm up, and the third alone is measured.
        // One list is used throughout, because a new one, as Drawn makes, would itself allocate.
        var list = new DrawList();
        list.DrawStage();
        list.DrawStage();
        var before = GC.GetAllocatedBytesForCurrentThread();
        list.DrawStage();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Sprite Square() => new(Texture.Filled(4, 4, Color.White), new Vector2(100));

    private static DrawList Drawn()
    {
        var list = new DrawList();
        list.DrawStage();
        return list;
    }

    /// <summary>White at the top, black at the bottom.</summary>
    private sealed class Gradient : Component, IVertexEffect
    {
        /// <summary>
        /// Spreads grey by height: with Y from 10 to 30, a vertex at 15 gets t = 0.25. The mesh
        /// must have vertices at two different heights, since t divides by their difference.
        /// </summary>
        public void ModifyMesh(List<Vertex> mesh)
        {
            var (low, high) = (mesh.Min(vertex => vertex.Position.Y), mesh.Max(vertex => vertex.Position.Y));
            for (var i = 0; i < mesh.Count; i++)
            {
                var t = (mesh[i].Position.Y - low) / (high - low);
                mesh[i] = mesh[i] with { Color = new Color(t, t, t, mesh[i].Color.A) };
            }
        }
    }
}
