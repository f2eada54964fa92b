/*
 * Checks the peach basket, the tapped grapes and the object that jumps in when enabled, using
 * objects built in code and simulated time. A peach sets off by itself once it exists and, on
 * landing, hides and has the basket show its next place, so the basket is built and run for its
 * first frames before any peach is made. The basket's index counts the filled places and decides
 * both where the next peach goes and when the basket is full.
 */
namespace Yumvale.Tests;

public sealed class PeachPropTests
{
    [Fact]
    public void CaughtPeachesFillThePlacesInTurnASpoiledOneLooksSpoiledAndTheBasketGoesBack()
    {
        using var run = new TestRun();
        var spoiled = new Sprite(Texture.Filled(4, 4, Color.Named["cocoa"]));
        var basket = Basket(places: 2, spoiled);
        var tree = new SceneObject("Tree") { Position = new Vector3(3, 0, 0) };
        run.Frames();

        basket.MoveToPostion(tree);
        run.Seconds(0.5f);
        Assert.Equal(3, basket.Owner.Position.X, 0.01f);
        var landing = basket.GetCurrentPos();
        // The basket stands at 3 and its first place is 0.5 to the left, which gives 2.5. The
        // landing point lies one unit above the place.
        Assert.Equal(new Vector3(2.5f, 1, 0), landing);

        var peach = Peach(basket, spoiled: true, at: new Vector3(3, 4, 0));
        run.Seconds(0.25f);
        // Halfway through its flight the peach is above its starting height of 4, so it flies in
        // an arc and does not drop straight down.
        Assert.True(peach.Position.Y > 4);
        run.Seconds(0.27f);
        Assert.Equal((false, true), (peach.IsActiveSelf, basket.listPeach[0]!.IsActiveSelf));
        Assert.Same(spoiled, basket.listPeachSpr[0]!.Sprite);

        // It waits a fifth of a second, then glides back in half a second.
        run.Seconds(0.15f);
        // At most 0.17 seconds have passed since the landing, still inside the wait. The next 0.6
        // bring the total past the 0.7 that wait and glide need together.
        Assert.Equal(3, basket.Owner.Position.X, 0.01f);
        run.Seconds(0.6f);
        Assert.Equal(Vector3.Zero, basket.Owner.Position);

        Peach(basket, spoiled: false, at: new Vector3(0, 4, 0));
        run.Seconds(0.6f);
        Assert.Equal((2, true), (basket.index, basket.listPeach[1]!.IsActiveSelf));
        Assert.NotSame(spoiled, basket.listPeachSpr[1]!.Sprite);
    }

    [Fact]
    public void APeachPastTheLastPlaceStaysWhereItIsAndTheFullBasketIsLeftAlone()
    {
        using var run = new TestRun();
        var basket = Basket(places: 1, spoiled: null);
        run.Frames();
        var first = Peach(basket, spoiled: false, at: new Vector3(0, 4, 0));
        var second = Peach(basket, spoiled: false, at: new Vector3(1, 4, 0));
        run.Seconds(0.6f);

        // Both took off for the one place; the second found it taken on landing.
        Assert.Equal((false, true, 1), (first.IsActiveSelf, second.IsActiveSelf, basket.index));
        // The index is already 1 of 1 when this peach is made, so it never takes off. The second
        // peach left while the place was still free and was turned away only on landing.
        var late = Peach(basket, spoiled: false, at: new Vector3(2, 4, 0));
        run.Seconds(0.6f);
        Assert.Equal((new Vector3(2, 4, 0), true, 1), (late.Position, late.IsActiveSelf, basket.index));
        // Calling the basket directly must respect the same limit as a landing peach, for a good
        // and for a spoiled one.
        basket.ShowPeach();
        basket.PeachHong();
        Assert.Equal(1, basket.index);
        // With no free place left the basket answers with the point one unit above itself. The
        // last place would have given X -0.5.
        Assert.Equal(new Vector3(0, 1, 0), basket.GetCurrentPos());
    }

    /// <summary>
    /// The last grape lands on place (grapes - 1) modulo places: the fourth grape over three places
    /// gives 3 % 3 = 0, and the third gives 2.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(3, 3, 2)]
    [InlineData(1, 2, 0)]
    public void TappedGrapesTakeThePlacesInTurnAndStartOverAtTheFirst(int places, int grapes, int lastPlace)
    {
        using var run = new TestRun();
        var spots = Enumerable.Range(0, places).Select(i => (SceneObject?)new SceneObject($"Spot{i}") { Position = new Vector3(i, 2, 0) }).ToList();
        var control = new SceneObject("Grapes").Add<GrapeControl>(grape => grape.listPosition = spots);
        var tapped = Enumerable.Range(0, grapes).Select(i => new SceneObject($"Grape{i}") { Position = new Vector3(i, -3, 0) }).ToList();
        run.Frames();

        // All taps fall in the same frame, so each grape has to claim its place when tapped;
        // claiming on landing would send them all to the first.
        foreach (var grape in tapped)
            control.ClickGrape(grape);
        run.Seconds(0.35f);
        Assert.Equal(spots[lastPlace]!.Position, tapped[^1].Position);
        Assert.Equal(spots[0]!.Position, tapped[0].Position);
    }

    [Fact]
    public void AtEachEnablingTheObjectJumpsInFromOneOfItsStartsToWhereItWasMade()
    {
        using var run = new TestRun();
        var starts = new List<SceneObject?> { new("Left") { Position = new Vector3(-4, 0, 0) }, new("Right") { Position = new Vector3(4, 0, 0) } };
        // The chunk is made inactive so that its starts and duration are set before the first
        // enabling. Its position here is the one each jump must end at.
        var chunk = new SceneObject("Chunk", active: false) { Position = new Vector3(0, 1, 0) };
        chunk.Add<JumpFromRandomTarget>(jump => (jump.listStartPosition, jump.duration) = (starts, 0.5f));
        var seen = new HashSet<float>();
        // The start is picked at random. If both are equally likely, twelve rounds miss one side
        // about once in 2048 runs.
        for (var i = 0; i < 12; i++)
        {
            chunk.SetActive(true);
            run.Frames();
            seen.Add(MathF.Sign(chunk.Position.X));
            Assert.True(MathF.Abs(chunk.Position.X) > 3.5f);
            run.Seconds(0.5f);
            Assert.Equal(new Vector3(0, 1, 0), chunk.Position);
            chunk.SetActive(false);
        }

        Assert.Equal([-1f, 1f], seen.Order());
    }

    /// <summary>
    /// The two lists run in parallel: entry i of one is the place and entry i of the other its
    /// picture. Places stand at X -0.5, 0.5 and so on, and are hidden until filled.
    /// </summary>
    private static PeachBasket Basket(int places, Sprite? spoiled)
    {
        var basket = new SceneObject("Basket");
        var spots = new List<SceneObject?>();
        var pictures = new List<SpriteRenderer?>();
        for (var i = 0; i < places; i++)
        {
            var spot = new SceneObject($"Place{i}", active: false) { Position = new Vector3(-0.5f + i, 0, 0) };
            spot.SetParent(basket);
            pictures.Add(spot.Add<SpriteRenderer>(renderer => renderer.Sprite = new Sprite(Texture.Filled(4, 4, Color.Named["peach"]))));
            spots.Add(spot);
        }

        return basket.Add<PeachBasket>(made => (made.listPeach, made.listPeachSpr, made.peachHongSpr) = (spots, pictures, spoiled));
    }

    private static SceneObject Peach(PeachBasket basket, bool spoiled, Vector3 at)
    {
        var peach = new SceneObject("Peach") { Position = at };
        peach.Add<PeachDrop>(drop => (drop.basket, drop.isHong) = (basket, spoiled));
        return peach;
    }
}
