namespace Yumvale.Tests;

public class DrawingTests
{
    private const string RedSquare = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="60" data-pivot="0 10" data-border="20 20 20 20">
          <rect width="100" height="30" fill="#f00" fill-opacity="0.5"/>
        </svg>
        """;

    [Fact]
    public void Renderers_go_by_layer_then_order_then_depth_then_hierarchy()
    {
        using var run = new TestRun();
        var front = Put(each => (each.Layer, each.Order) = (SortingLayer.Front, -9));
        var raised = Put(each => each.Order = 1);
        var first = Put();
        var second = Put(each => each.LayerName = "NoSuchLayer");
        var far = Put(each => each.Owner.Position = Vector3.UnitZ);
        Put(each => each.Enabled = false);
        Put(each => each.Owner.Point = new Vector2(50, 0));

        Assert.Equal(
            new[] { far, first, second, raised, front }.Select(each => each.Sprite!.Texture),
            Drawn().Batches.ToArray().Select(batch => batch.Texture));
    }

    [Fact]
    public void A_picture_keeps_its_pivot_and_is_rasterised_for_its_size_until_freed()
    {
        using var content = new TestContent(("art/red.svg", RedSquare));
        using var run = new TestRun(content.Use);
        var sprite = AssetFiles.Named<Sprite>("red");
        var renderer = Put(each => (each.Sprite, each.FlipX, each.Owner.LocalScale) = (sprite, true, new Vector3(0.02f)));

        Assert.Equal(new Rect(-100, -50, 100, 60), renderer.LocalBounds);
        var texture = Drawn().Batches[0].Texture;
        Assert.Equal((200, new Pixel(128, 0, 0, 128), default(Pixel)), (texture.Width, texture.Pixels[0], texture.Pixels[^1]));
        Assert.Same(texture, Drawn().Batches[0].Texture);

        sprite.Free();
        renderer.Size = new Vector2(300, 300);
        Assert.True(texture.IsReleased);
        Assert.Equal(9 * 6, Drawn().Vertices.Length);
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

        Assert.Equal(masksUsed, Drawn().Batches is [var only] ? only.State.Masks.Count : null);
    }

    [Fact]
    public void An_own_material_leaves_the_shared_one_alone()
    {
        using var run = new TestRun();
        var shared = AssetFiles.Named<Material>("wave");
        var renderer = Put(each => each.Material = shared);
        renderer.OwnMaterial.SetKeyword("WAVEUV_ON", on: false);

        Assert.True(shared.HasKeyword("WAVEUV_ON"));
        Assert.Equal(0, ShaderEffects.Chosen(renderer.Material, renderer.Properties));
        renderer.Properties.SetFloat("_FadeAmount", 0.5f);
        Assert.NotEqual(0, ShaderEffects.Chosen(renderer.Material, renderer.Properties));
    }

    [Fact]
    public void The_camera_converts_both_ways()
    {
        using var run = new TestRun();
        var camera = Camera.Main;
        (camera.Owner.Point, camera.HalfHeight) = (new Vector2(1, 2), 4.8f);

        Assert.True(Vector2.Distance(new Vector2(740, 1160), camera.WorldToScreen(new Vector2(2, 3))) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(2, 3), camera.ScreenToWorld(new Vector2(740, 1160))) < 0.001f);
    }

    [Fact]
    public void A_burst_starts_where_it_was_put_and_hides_when_spent()
    {
        using var run = new TestRun();
        var effect = AssetFiles.Named<Template>("fx/sparkles").Instantiate();
        (effect.Point, effect.LocalScale) = (new Vector2(4, 4), new Vector3(0.01f));
        var emitter = effect.Get<ParticleEmitter>()!;
        run.Frames();

        Assert.Equal(emitter.Burst, emitter.Count);
        Assert.False(emitter.Bounds.Contains(Vector2.Zero));
        run.Until(() => !effect.IsActive, seconds: 1);
    }

    private static SpriteRenderer Put(Action<SpriteRenderer>? adjust = null)
    {
        var renderer = new SceneObject("Sprite").Add<SpriteRenderer>();
        renderer.Sprite = new Sprite(new Texture(1, 1));
        adjust?.Invoke(renderer);
        return renderer;
    }

    private static DrawList Drawn()
    {
        var list = new DrawList();
        list.DrawStage();
        return list;
    }
}
