/*
 * Checks what the scene turns into when it is drawn. Put places a sprite with a texture of its
 * own, Drawn collects the stage into a new DrawList, and the order of the batches' textures then
 * shows the drawing order. Another group follows an SVG picture that is turned into a texture when
 * needed, let go, released and made again. The others cover bounds, dashes, trails, masks,
 * materials, the camera's conversions and particles.
 */
namespace Yumvale.Tests;

public class DrawingTests
{
    /// <summary>
    /// The upper half is red at half opacity and the lower half is clear, so a texture made from it
    /// starts with a coloured pixel and ends with an empty one. The border of 20 on each side lets
    /// it be drawn as nine slices.
    /// </summary>
    private const string RedSquare = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="60" data-pivot="0 10" data-border="20 20 20 20">
          <rect width="100" height="30" fill="#f00" fill-opacity="0.5"/>
        </svg>
        """;

    [Fact]
    public void Renderers_go_by_layer_then_order_then_depth_then_hierarchy()
    {
        using var run = new TestRun();
        // The low order is set against the high layer on purpose: the layer decides first, so this
        // one still comes last.
        var front = Put(each => (each.Layer, each.Order) = (SortingLayer.Front, -9));
        var raised = Put(each => each.Order = 1);
        var first = Put();
        // An unknown layer name falls back to the default layer, so only the place in the
        // hierarchy puts this one after the first.
        var second = Put(each => each.LayerName = "NoSuchLayer");
        var far = Put(each => each.Owner.Position = Vector3.UnitZ);
        Put(each => each.Enabled = false);
        // This one is outside the camera's view and the one before is switched off, so neither may
        // leave a batch.
        Put(each => each.Owner.Point = new Vector2(50, 0));

        Assert.Equal(
            new[] { far, first, second, raised, front }.Select(each => each.Sprite!.Texture),
            Drawn().Batches.ToArray().Select(batch => batch.Texture));
    }

    [Fact]
    public void Every_kind_of_renderer_sorts_by_its_named_layer_and_its_order()
    {
        using var run = new TestRun();
        // The orders 100, -5, -3 and 7 disagree with the layers, so the expected sequence comes
        // out only if the layer is compared first for lines, trails and particles too.
        var sprite = Put(each => (each.LayerName, each.Order) = ("Middle2", 100));
        var line = new SceneObject("Line").Add<LineRenderer>();
        (line.Points, line.Sprite, line.LayerName, line.Order) = ([Vector3.Zero, new(100, 0, 0)], Square(), "Front", -5);
        var trail = new SceneObject("Trail").Add<TrailRenderer>();
        (trail.Sprite, trail.LayerName, trail.Order) = (Square(), "NoSuchLayer", -3);
        var sparks = new SceneObject("Sparks").Add<ParticleEmitter>();
        (sparks.Sprites, sparks.LayerName, sparks.Order) = ([Square()], "Background", 7);
        sparks.Emit(1);
        run.Frames();
        // A trail needs two different places to draw a strip between, so its object moves between
        // the two frames.
        trail.Owner.Point = new Vector2(1, 0);
        run.Frames();

        Assert.Equal((SortingLayer.Default, SortingLayer.Front), (trail.Layer, line.Layer));
        Assert.Equal(
            new[] { sparks.Sprites[0], trail.Sprite, sprite.Sprite, line.Sprite }.Select(each => each!.Texture),
            Drawn().Batches.ToArray().Select(batch => batch.Texture));
    }

    [Fact]
    public void A_switched_off_renderer_leaves_its_children_drawn_and_a_hidden_object_does_not()
    {
        using var run = new TestRun();
        var parent = Put(each => each.Enabled = false);
        var child = new SceneObject("Child", parent.Owner).Add<SpriteRenderer>();
        child.Sprite = Square();
        // This renderer has no sprite: it must add no batch, and its bounds must be an empty
        // rectangle at its position, not an error.
        var empty = new SceneObject("Empty", parent.Owner).Add<SpriteRenderer>();

        Assert.Equal([child.Sprite.Texture], Drawn().Batches.ToArray().Select(batch => batch.Texture));
        Assert.Equal(Rect.Around(Vector2.Zero, Vector2.Zero), empty.Bounds);
        parent.Owner.Hide();
        Assert.Equal(0, Drawn().Vertices.Length);
    }

    /// <summary>
    /// 200 x 100 units at a scale of 0.01 are 2 x 1 in the world, and a quarter turn swaps width
    /// and height.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(90, 1, 2)]
    public void A_sprite_knows_its_world_bounds(float degrees, float width, float height)
    {
        using var run = new TestRun();
        var sprite = Put(each => each.Sprite = new Sprite(new Texture(2, 1), new Vector2(200, 100)));
        (sprite.Owner.Point, sprite.Owner.LocalScale, sprite.Owner.LocalAngle) = (new Vector2(3, 4), new Vector3(0.01f), degrees);

        Assert.Equal(Rect.Around(new Vector2(3, 4), new Vector2(width, height)), sprite.Bounds, CloseRect);
    }

    /// <summary>
    /// The scale counts dashes over the whole line, or per segment when the line repeats per
    /// segment: three segments of two dashes make 6. A dash takes 6 + 3 + 3 = 12 vertices, and caps
    /// and corners are set to 0 so that they add none.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(12, false, 12)]
    [InlineData(2, true, 6)]
    public void A_plain_line_falls_into_as_many_dashes_as_its_texture_scale_says(float scaleY, bool perSegment, int dashes)
    {
        using var run = new TestRun();
        var line = new SceneObject("Line").Add<LineRenderer>();
        (line.CapVertices, line.CornerVertices, line.TextureScale, line.RepeatsPerSegment) = (0, 0, new Vector2(1, scaleY), perSegment);
        line.Points = perSegment ? [Vector3.Zero, new(1, 0, 0), new(1, 1, 0), new(2, 1, 0)] : [Vector3.Zero, new(3, 0, 0)];

        // A dash is a quad with a triangle at either end.
        Assert.Equal(dashes * 12, Drawn().Vertices.Length);
    }

    [Fact]
    public void A_cleared_trail_starts_again_from_where_its_object_is()
    {
        using var run = new TestRun();
        var trail = new SceneObject("Trail").Add<TrailRenderer>();
        for (var x = 0; x < 5; x++)
        {
            trail.Owner.Point = new Vector2(x, 0);
            run.Frames();
        }

        Assert.InRange(trail.Bounds.Width, 3.9f, 4.2f);
        trail.Clear();
        // Moving right after Clear must not draw a strip from the old place. The next frame
        // records (0, 5) as the new start, and after that the bounds reach to the object's current
        // place without another frame.
        trail.Owner.Point = new Vector2(0, 5);
        Assert.Equal(0, Drawn().Vertices.Length);
        run.Frames();
        trail.Owner.Point = new Vector2(1, 5);
        Assert.InRange(trail.Bounds.Width, 0.9f, 1.2f);
    }

    [Fact]
    public void A_picture_keeps_its_pivot_and_is_rasterised_for_its_size_until_freed()
    {
        using var content = new TestContent(("art/red.svg", RedSquare));
        using var run = new TestRun(content.Use);
        var sprite = AssetFiles.Named<Sprite>("red");
        var renderer = Put(each => (each.Sprite, each.FlipX, each.Owner.LocalScale) = (sprite, true, new Vector3(0.02f)));

        // The pivot is at the left edge, 10 below the top. Flipping puts the 100 units of width to
        // its left, and of the 60 units of height 10 lie above it and 50 below.
        Assert.Equal(new Rect(-100, -50, 100, 60), renderer.LocalBounds);
        var texture = Drawn().Batches[0].Texture;
        // Colour is stored multiplied by alpha, so red at half opacity reads 128 in both channels.
        // A second draw at the same size must reuse this texture.
        Assert.Equal((200, new Pixel(128, 0, 0, 128), default(Pixel)), (texture.Width, texture.Pixels[0], texture.Pixels[^1]));
        Assert.Same(texture, Drawn().Batches[0].Texture);

        sprite.Free();
        renderer.Size = new Vector2(300, 300);
        Assert.True(texture.IsReleased);
        // At 300 x 300 the border splits the sprite into nine quads of 6 vertices each. Drawing
        // after Free also shows that the picture is made again when needed.
        Assert.Equal(9 * 6, Drawn().Vertices.Length);
    }

    [Fact]
    public void Under_a_cover_a_frame_does_not_wait_for_a_new_picture_which_shows_once_made()
    {
        using var content = new TestContent(("art/red.svg", RedSquare));
        using var run = new TestRun(options => content.Use(options) with { IsStepped = false });
        Put(each => (each.Sprite, each.Owner.LocalScale) = (AssetFiles.Named<Sprite>("red"), new Vector3(0.02f)));

        DrawList.IsStageCovered = true;
        // Under the cover the draw goes on without the unfinished picture, so there is no batch
        // yet.
        Assert.Equal(0, Drawn().Batches.Length);

        DrawList.IsStageCovered = false;
        // This blocks until the requested picture is made, so the next draw finds it however long
        // the work takes.
        VectorPicture.AwaitRequests(Timeout.InfiniteTimeSpan, sharperOnesToo: false);
        Assert.Equal(200, Drawn().Batches[0].Texture.Width);
    }

    [Fact]
    public void Pixels_let_go_once_copied_are_drawn_again_when_read_and_a_released_one_is_made_anew()
    {
        using var content = new TestContent(("art/red.svg", RedSquare));
        using var run = new TestRun(content.Use);
        var renderer = Put(each => (each.Sprite, each.Owner.LocalScale) = (AssetFiles.Named<Sprite>("red"), new Vector3(0.02f)));
        var texture = Drawn().Batches[0].Texture;
        var before = texture.Pixels.ToArray();

        // Reading Pixels afterwards draws them again from the picture. The content is the same, so
        // Version stays 0 and the sprite keeps using this texture.
        texture.LetPixelsGo();
        Assert.Equal(before, texture.Pixels.ToArray());
        Assert.Equal(0, texture.Version);
        Assert.Same(texture, Drawn().Batches[0].Texture);

        texture.Release();
        var remade = Drawn().Batches[0].Texture;
        Assert.NotSame(texture, remade);
        Assert.Equal(before, remade.Pixels.ToArray());

        // Pixels written by hand are kept, and a texture made to be read, not drawn, keeps its pixels from the start.
        remade.Pixels[0] = default;
        remade.MarkChanged();
        // Drawing the picture again would bring back the red pixel in place of the cleared one, so
        // after a marked change letting go must leave the pixels alone.
        remade.LetPixelsGo();
        Assert.Equal(default, remade.Pixels[0]);
        Assert.False(renderer.Sprite!.Rasterise().CanRedraw);
    }

    [Theory]
    [InlineData(MaskInteraction.Inside, 0, 1)]
    [InlineData(MaskInteraction.Inside, 3, null)]
    [InlineData(MaskInteraction.Outside, 0, 1)]
    [InlineData(MaskInteraction.Outside, 3, 0)]
    public void Only_masks_that_touch_a_renderer_cut_it(MaskInteraction masking, float maskX, int? masksUsed)
    {
        using var run = new TestRun();
        var renderer = Put(each => each.Masking = masking);
        new SceneObject("Mask") { Point = new Vector2(maskX, 0) }.Add<SpriteMask>().Sprite = renderer.Sprite;

        // A mask that misses the sprite hides it when only the inside shows, so there is no batch
        // and the result is null. When the outside shows, the sprite is drawn whole and needs no
        // mask: 0.
        Assert.Equal(masksUsed, Drawn().Batches is [var only] ? only.State.Masks.Count : null);
    }

    [Fact]
    public void An_own_material_leaves_the_shared_one_alone()
    {
        using var run = new TestRun();
        var shared = AssetFiles.Named<Material>("wave");
        var renderer = Put(each => each.Material = shared);
        // OwnMaterial gives this renderer a material of its own, so switching the keyword off here
        // must not reach the shared one that other renderers use.
        renderer.OwnMaterial.SetKeyword("WAVEUV_ON", on: false);

        Assert.True(shared.HasKeyword("WAVEUV_ON"));
        Assert.Equal(0, ShaderEffects.Chosen(renderer.Material, renderer.Properties));
        // A property set on the renderer alone can bring an effect in as well, so the choice has
        // to look at material and properties together.
        renderer.Properties.SetFloat("_FadeAmount", 0.5f);
        Assert.NotEqual(0, ShaderEffects.Chosen(renderer.Material, renderer.Properties));
    }

    [Fact]
    public void The_camera_converts_both_ways()
    {
        using var run = new TestRun();
        var camera = Camera.Main;
        (camera.Owner.Point, camera.HalfHeight) = (new Vector2(1, 2), 4.8f);

        // A half height of 4.8 gives 1920 / 9.6 = 200 pixels a unit. One unit right and up of the
        // camera is the screen's centre (540, 960) plus 200 each way.
        Assert.True(Vector2.Distance(new Vector2(740, 1160), camera.WorldToScreen(new Vector2(2, 3))) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(2, 3), camera.ScreenToWorld(new Vector2(740, 1160))) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(1, 2 + 4.8f), camera.ViewportToWorld(new Vector2(0.5f, 1))) < 0.001f);
        // Half the view is 4.8 x 0.5625 = 2.7 units wide, so 1.8 times that to the right is 0.5 +
        // 0.9 = 1.4. Viewport values are not cut off at 1.
        Assert.True(Vector2.Distance(new Vector2(1.4f, 0.25f), camera.WorldToViewport(new Vector2(1 + 2.7f * 1.8f, 2 - 2.4f))) < 0.001f);
        Assert.Equal(0.5625f, camera.Aspect);
        Assert.Equal(new Rect(1 - 2.7f, 2 - 4.8f, 5.4f, 9.6f), camera.WorldBounds, CloseRect);
    }

    [Fact]
    public void A_burst_starts_where_it_was_put_and_hides_when_spent()
    {
        using var run = new TestRun();
        var effect = AssetFiles.Named<Template>("fx/sparkles").Instantiate();
        (effect.Point, effect.LocalScale) = (new Vector2(4, 4), new Vector3(0.01f));
        var emitter = effect.Get<ParticleEmitter>()!;
        // The effect is moved after it is instantiated but before its first frame, so the whole
        // burst must start at (4, 4) and leave the origin out of its bounds.
        run.Frames();

        Assert.Equal(emitter.Burst, emitter.Count);
        Assert.False(emitter.Bounds.Contains(Vector2.Zero));
        run.Until(() => !effect.IsActive, seconds: 1);
    }

    [Fact]
    public void Particles_drift_by_a_velocity_over_their_lifetime_in_the_emitter_s_units()
    {
        using var run = new TestRun();
        var smoke = new SceneObject("Smoke") { LocalScale = new Vector3(0.01f) }.Add<ParticleEmitter>();
        (smoke.Speed, smoke.Life, smoke.Drift, smoke.PlayOnEnable) = (0, 5, new Vector2(-20, 0), false);
        smoke.Play();
        smoke.Emit(1);
        run.Seconds(1);

        // A particle without a picture is a square of 12 units, here 0.12 world units.
        Assert.True(smoke.IsPlaying);
        // In 1 s the drift moves the particle 20 x 0.01 = 0.2 units to the left, and half its
        // width of 0.12 adds another 0.06.
        Assert.Equal(-0.2f - 0.06f, smoke.Bounds.X, 3);
    }

    /// <summary>
    /// Rectangles count as equal when their corners are together less than 0.001 apart. Only
    /// equality is given and no hash, so this cannot serve as the comparer of a set or dictionary.
    /// </summary>
    private static readonly IEqualityComparer<Rect> CloseRect = EqualityComparer<Rect>.Create(
        (a, b) => Vector2.Distance(a.Min, b.Min) + Vector2.Distance(a.Max, b.Max) < 1e-3f);

    private static Sprite Square() => new(Texture.Filled(2, 2, Color.White), new Vector2(100));

    /// <summary>
    /// The sprite is set before adjust runs, so a caller can replace it. Its texture is new on each
    /// call, which is what lets tests tell renderers apart by their batches.
    /// </summary>
    private static SpriteRenderer Put(Action<SpriteRenderer>? adjust = null)
    {
        var renderer = new SceneObject("Sprite").Add<SpriteRenderer>();
        renderer.Sprite = new Sprite(new Texture(1, 1));
        adjust?.Invoke(renderer);
        return renderer;
    }

    /// <summary>
    /// The list is built afresh on each call, so a change to the scene shows in the next call
    /// without stepping a frame.
    /// </summary>
    private static DrawList Drawn()
    {
        var list = new DrawList();
        list.DrawStage();
        return list;
    }
}
