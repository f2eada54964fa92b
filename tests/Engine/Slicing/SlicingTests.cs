namespace Yumvale.Tests;

public class SlicingTests
{
    /// <summary>A 20 x 20 picture, opaque but for its right quarter when asked, shown 2 x 2 world units at the origin.</summary>
    private static SliceableSprite Cake(bool clearRightQuarter = false)
    {
        var texture = Texture.Filled(20, 20, Color.Named["butter"]);
        for (var i = 0; clearRightQuarter && i < texture.Pixels.Length; i++)
            texture.Pixels[i] = i % 20 >= 15 ? default : texture.Pixels[i];

        var cake = new SceneObject("Cake") { LocalScale = new Vector3(0.1f) };
        cake.Add<SpriteRenderer>(made => (made.Sprite, made.Order) = (new Sprite(texture), 3));
        cake.Add<BoxCollider>(made => made.IsTrigger = false);
        return cake.Add<SliceableSprite>();
    }

    private static float ShareOf(SceneObject piece) => piece.Get<SliceableSprite>()!.SolidShare;

    [Fact]
    public void A_diagonal_cut_makes_two_real_pieces_whose_shares_add_to_one()
    {
        using var run = new TestRun();
        var cake = Cake();
        cake.Owner.LocalAngle = 30;
        var (from, to) = (cake.Owner.ToWorld(new Vector3(-12, -12, 0)).AsVector2(), cake.Owner.ToWorld(new Vector3(12, 12, 0)).AsVector2());
        var piece = cake.CutAlong([from, to])!;

        Assert.Equal(0.5f, cake.SolidShare, 0.03f);
        Assert.Equal(1, cake.SolidShare + ShareOf(piece), 0.0001f);
        Assert.Equal((2, 30, 3), (cake.Pieces, (int)MathF.Round(piece.LocalAngle), piece.Get<SpriteRenderer>()!.Order));

        // Each shows only its own side: the top left corner stays with one, the bottom right goes with the other.
        var (kept, given) = (cake.Get<SpriteRenderer>()!.Sprite!.Texture!, piece.Get<SpriteRenderer>()!.Sprite!.Texture!);
        Assert.True(kept.Pixels[0].A == 255 ^ given.Pixels[0].A == 255);
        Assert.True(kept.Pixels[0].A != kept.Pixels[^1].A && given.Pixels[0].A != given.Pixels[^1].A);

        // Each has a collider of its own shape, and the box that stood for the whole is off.
        var keptShape = cake.Get<PolygonCollider>()!;
        Assert.False(cake.Get<BoxCollider>()!.Enabled);
        Assert.False(keptShape.IsTrigger);
        Assert.Equal(1, new[] { keptShape, piece.Get<PolygonCollider>()! }.Count(shape => shape.Contains(cake.Owner.ToWorld(new Vector3(-8, 8, 0)).AsVector2())));

        // Rebuilt, it is whole again, with its own collider back.
        cake.Rebuild();
        Assert.Equal((1f, 1, true, null), (cake.SolidShare, cake.Pieces, cake.Get<BoxCollider>()!.Enabled, cake.Get<PolygonCollider>()));
    }

    [Fact]
    public void A_cutter_that_follows_the_pointer_cuts_along_the_drawn_stroke()
    {
        using var run = new TestRun();
        var cake = Cake();
        new SceneObject("Knife").Add<SpriteCutter>(made => made.FollowPointer = true);
        var camera = Camera.Main;

        run.Drag(camera.WorldToScreen(new Vector2(-2, 0.5f)), camera.WorldToScreen(new Vector2(2, 0.5f)));

        Assert.Equal(0.75f, cake.SolidShare, 0.001f);
        Assert.Equal(2, cake.Pieces);
    }

    [Theory]
    [InlineData(0.02f, 1f, 1)]
    [InlineData(0.01f, 0.985f, 2)]
    public void A_sliver_below_the_smallest_piece_is_refused(float smallest, float left, int objects)
    {
        using var run = new TestRun();
        var cake = Cake();
        cake.SmallestPiece = smallest;

        // Would cut off a corner of 6 pixels in 400.
        var piece = cake.CutAlong([new Vector2(-1.1f, -0.5f), new Vector2(-0.5f, -1.1f)]);

        Assert.Equal(objects == 2, piece is not null);
        Assert.Equal(left, cake.SolidShare, 0.0001f);
        Assert.Equal(objects, Stage.Roots.Count(root => root.Name.StartsWith("Cake")));
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1 / 3f)]
    public void Shares_count_the_solid_pixels_on_each_side_through_the_alpha_mask(bool clearRightQuarter, float smallerShare)
    {
        using var run = new TestRun();
        var cake = Cake(clearRightQuarter);
        var piece = cake.CutAlong([new Vector2(0, 2), new Vector2(0, -2)])!;

        Assert.Equal(smallerShare, ShareOf(piece), 0.001f);
        Assert.Equal(1 - smallerShare, cake.SolidShare, 0.001f);
    }

    [Fact]
    public void Pieces_cut_again_and_a_halved_mask_keeps_the_shares()
    {
        using var run = new TestRun();
        var cake = Cake();
        cake.Halve();
        var half = cake.CutAlong([new Vector2(0, 2), new Vector2(0, -2)])!;
        var quarter = half.Get<SliceableSprite>()!.CutAlong([new Vector2(-2, 0), new Vector2(2, 0)])!;

        Assert.Equal([0.5f, 0.25f, 0.25f], new[] { cake.SolidShare, ShareOf(half), ShareOf(quarter) });
        Assert.Equal(2, half.Get<SliceableSprite>()!.Pieces);
    }

    [Fact]
    public void The_cut_follows_a_bent_stroke()
    {
        using var run = new TestRun();
        var cake = Cake();

        // Down the middle to the centre, then off to the right: a quarter comes away.
        var piece = cake.CutAlong([new Vector2(0, 2), new Vector2(0, 0), new Vector2(2, 0)])!;

        Assert.Equal(0.25f, ShareOf(piece), 0.001f);
        Assert.True(piece.Get<PolygonCollider>()!.Contains(new Vector2(0.5f, 0.5f)));
        Assert.False(piece.Get<PolygonCollider>()!.Contains(new Vector2(-0.5f, -0.5f)));
    }

    [Fact]
    public void A_cutter_cuts_when_shown_hides_itself_and_the_requirement_fires_once()
    {
        using var run = new TestRun();
        var cake = Cake();
        var requirement = cake.Owner.Add<SliceRequirement>();
        requirement.CheckShare(0, 0.95f);
        var met = 0;
        requirement.Met.Add(() => met++);
        var cutter = new SceneObject("Cutter").Add<SpriteCutter>();
        run.Frames();
        Assert.Equal((1, true), (cake.Pieces, cutter.Owner.IsActive));
        cutter.Owner.Hide();

        // Placed at the stroke's start, turned so that y runs along it, and stretched to its length, as a stroke places it.
        void Stroke(Vector2 from, Vector2 to)
        {
            var along = to - from;
            (cutter.Owner.Point, cutter.Owner.LocalAngle) = (from, -MathF.Atan2(along.X, along.Y) * 180 / MathF.PI);
            cutter.Owner.LocalScale = new Vector3(cutter.Thickness, along.Length(), along.Length());
            cutter.Owner.Show();
            run.Frames();
        }

        // A corner of 15 pixels in 400 comes off, less than the 5 % asked for.
        Stroke(new Vector2(0.35f, 1.1f), new Vector2(1.1f, 0.35f));
        Assert.Equal((0, false, 0.9625f), (met, cutter.Owner.IsActive, cake.SolidShare));
        Assert.Single(cutter.Pieces);

        Stroke(new Vector2(0.5f, 2), new Vector2(0.5f, -2));
        Stroke(new Vector2(-2, -0.5f), new Vector2(2, -0.5f));
        Assert.Equal(1, met);
        Assert.Equal(4, cake.Pieces);

        // A tap cuts nothing.
        Stroke(new Vector2(0, 0), new Vector2(0, 0));
        Assert.Empty(cutter.Pieces);
    }

    [Fact]
    public void A_cut_from_a_corner_that_grazes_an_edge_ends()
    {
        // All but along the left edge, entering at the corner: so a second cut along the edge that a first one left.
        List<Vector2> square = [new(0, 0), new(20, 0), new(20, 20), new(0, 20)];
        const float Lean = 1.5e-7f;
        var split = OutlineSplit.Of(square, [new Vector2(Lean * -16.67f, -10), new Vector2(Lean * 23.33f, 30)]);

        Assert.True(split is null || split.Left.Count + split.Right.Count <= 12);
    }
}
