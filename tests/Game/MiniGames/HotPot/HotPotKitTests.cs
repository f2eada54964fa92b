/*
 * Covers the hot pot's helpers: placing chosen ingredients and toppings on points, moving objects
 * around or within an ellipse, a delayed move, and painting the pot's sections. The tests share no
 * state; each builds its own objects, runs time only where movement is involved, and reads
 * parents, layers, sprites and positions. Sprite makes an object with a renderer on a given layer,
 * while Flat and Near compare positions without depth and within a tolerance.
 */
using Pancove.Scripts.LevelScripts.Level59;

namespace Yumvale.Tests;

public sealed class HotPotKitTests
{
    /// <summary>
    /// Choices are placed in the order they were made, one per point. Every second one is mirrored
    /// by an x scale of -1, and with three points the fourth choice, the egg, keeps no parent.
    /// </summary>
    [Fact]
    public void ChosenIngredientsLandOnTheirPointsEverySecondMirroredAndTheRestWait()
    {
        using var run = new TestRun();
        var manager = new SceneObject("Choices").Add<IngredientManager>();
        manager.ChangeSelected(Ingredient.Tofu);
        manager.AddCurrentSelected();
        manager.AddIngredient(Ingredient.Shrimp);
        manager.AddIngredient(Ingredient.Corn);
        manager.AddIngredient(Ingredient.Egg);
        var kinds = Enumerable.Range(0, 12).Select(i => Sprite($"Kind{i}", SortingLayer.Default)).ToList();
        // P1 has no renderer to take a layer from, so the shrimp placed there keeps its Default
        // layer and a line is logged.
        var points = new List<SceneObject?> { Sprite("P0", SortingLayer.Front), new SceneObject("P1"), Sprite("P2", SortingLayer.VFX) };
        // Built inactive, so that the manager, points and kinds are all filled in before showing
        // it triggers the placing.
        var layout = new SceneObject("Table", active: false).Add<IngredientInit>(one =>
            (one.ingredientManager, one.spawnPoints, one.ingredientsInit) = (manager, points, [.. kinds]));

        layout.Owner.Show();

        Assert.Equal([Ingredient.Tofu, Ingredient.Shrimp, Ingredient.Corn, Ingredient.Egg], manager.listIngredient);
        // The kinds are looked up by the ingredient's number, not by the order of choice: tofu is
        // entry 5 although it was picked first.
        var (tofu, shrimp, corn, egg) = (kinds[5], kinds[4], kinds[10], kinds[9]);
        Assert.Equal((points[0], points[1], points[2]), (tofu.Parent, shrimp.Parent, corn.Parent));
        Assert.Equal([1f, -1, 1], new[] { tofu, shrimp, corn }.Select(kind => kind.LocalScale.X));
        Assert.Equal([SortingLayer.Front, SortingLayer.Default, SortingLayer.VFX], new[] { tofu, shrimp, corn }.Select(kind => kind.Get<SpriteRenderer>()!.Layer));
        Assert.Null(egg.Parent);
        Assert.Contains(run.Lines, line => line.Message == "Kind4 is missing a SpriteRenderer");
    }

    /// <summary>
    /// The argument picks the topping, while currentIndex picks the point and moves on only when a
    /// topping is placed. So 2 goes left, 7 matches nothing and uses no point, 0 goes right, and 1
    /// finds the pot full and stays hidden.
    /// </summary>
    [Fact]
    public void ToppingsFillThePointsInTurnOnTheirLayersAndAFullPotTakesNoMore()
    {
        using var run = new TestRun();
        var points = new List<SceneObject?> { Sprite("Left", SortingLayer.Front), Sprite("Right", SortingLayer.VFX) };
        foreach (var point in points)
            point!.Add<AutoChangeChildLayer>();
        var toppings = Enumerable.Range(0, 3).Select(i => Sprite($"Topping{i}", SortingLayer.Default, active: false)).ToList();
        toppings[2].LocalScale = new Vector3(0.5f);
        var pot = new SceneObject("Pot").Add<HotPotFoodDrop>(one => (one.toppingPoints, one.toppingInit) = (points, [.. toppings]));

        pot.SetToppingToPoint(2);
        pot.SetToppingToPoint(7);
        pot.SetToppingToPoint(0);
        pot.SetToppingToPoint(1);

        Assert.Equal((points[0], points[1]), (toppings[2].Parent, toppings[0].Parent));
        Assert.True(toppings[2].IsActiveSelf && toppings[0].IsActiveSelf);
        // Taking a new parent must put the topping on the point's centre without losing the scale
        // of 0.5 it had.
        Assert.Equal((Vector3.Zero, new Vector3(0.5f)), (toppings[2].LocalPosition, toppings[2].LocalScale));
        Assert.Equal((SortingLayer.Front, SortingLayer.VFX), (toppings[2].Get<SpriteRenderer>()!.Layer, toppings[0].Get<SpriteRenderer>()!.Layer));
        Assert.False(toppings[1].IsActiveSelf);
        Assert.Equal(2, pot.currentIndex);
    }

    /// <summary>
    /// The path is 3 wide and 1.5 high to each side of the centre. A quarter of five seconds, 1.25,
    /// brings the bubble to the top, and the remaining 3.75 bring it back to the right-hand end.
    /// </summary>
    [Fact]
    public void AnOrbitTakesFiveSecondsFromTheRightHandEnd()
    {
        using var run = new TestRun();
        var bubble = new SceneObject("Bubble").Add<MoveObjectInEllipse>();
        run.Frames();
        Assert.Equal(3, bubble.Owner.LocalPosition.X, 1);

        run.Seconds(1.25f);
        Assert.Equal(new Vector2(0, 1.5f), Flat(bubble.Owner.LocalPosition), new Near(0.1f));
        run.Seconds(3.75f);
        Assert.Equal(new Vector2(3, 0), Flat(bubble.Owner.LocalPosition), new Near(0.1f));
    }

    /// <summary>
    /// Positions are random, so twenty rounds over eight bits are checked against x² / 16 + y²
    /// &lt;= 1, with a sliver for rounding. Shaking has strength 0 so that it cannot push a bit
    /// across the edge.
    /// </summary>
    [Fact]
    public void ScatteredObjectsStayInsideTheEllipseAndShakeAgainWhereTheyLand()
    {
        using var run = new TestRun();
        var bits = Enumerable.Range(0, 8).Select(i => new SceneObject($"Bit{i}").Add<AutoShake>(shake => shake.strength = 0).Owner).ToList();
        var range = new SceneObject("Broth").Add<MoveObjectInRange>(one => (one.radiusX, one.radiusY, one.listGameObject) = (4, 1, [.. bits]));
        run.Frames();

        for (var round = 0; round < 20; round++)
        {
            range.ChangePosition();
            run.Seconds(0.15f);
            foreach (var bit in bits)
            {
                var p = bit.LocalPosition;
                Assert.InRange((p.X / 4 * (p.X / 4)) + (p.Y * p.Y), 0, 1.0001f);
            }
        }

        // Each round leaves 0.15 s to land; a tween still running after that shows that the shake
        // has started again.
        Assert.True(Tweens.IsTweening(bits[0]));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(range.GetRandomAngleDegrees(), 0, 360));
    }

    /// <summary>
    /// The target is an offset: (1, 1) + (2, -1) = (3, 0). At 0.25 s the delay of 0.3 s still holds
    /// and onStart has not fired; at 0.85 s the move is over. The object starts hidden because
    /// autoPlay begins on showing, by which time the listener must be attached.
    /// </summary>
    [Fact]
    public void AQuickMoveGoesByItsOffsetAfterItsDelayAndSaysWhenItBegins()
    {
        using var run = new TestRun();
        var spoon = new SceneObject("Spoon", active: false) { Position = new(1, 1, 0) };
        var move = spoon.Add<QuickMoveTween>(one => (one.moveTo, one.autoPlay, one.delay) = (new Vector3(2, -1, 0), true, 0.3f));
        var started = 0;
        move.onStart.Add(() => started++);

        spoon.Show();
        run.Seconds(0.25f);
        Assert.Equal((0, new Vector3(1, 1, 0)), (started, spoon.Position));
        run.Seconds(0.6f);
        Assert.Equal(1, started);
        Assert.Equal(new Vector3(3, 0, 0), spoon.Position);
    }

    [Fact]
    public void TheFirstFewRenderersOfThePotTakeThePictureAndANumberPastTheRowStopsAtItsEnd()
    {
        using var run = new TestRun();
        var broth = new Sprite(Texture.White, new Vector2(8), "broth");
        var spicy = new Sprite(Texture.White, new Vector2(8), "spicy");
        var sections = Enumerable.Range(0, 3).Select(i => new SceneObject($"Section{i}").Add<SpriteRenderer>()).ToList();
        var pot = new SceneObject("Pot").Add<SetUpHotPot>(one => one.listStep = [.. sections]);

        // Asking for 9 of 3 sections paints all three without running off the list. The next step
        // paints one, always counted from the front, so only the first section turns spicy.
        pot.AddNewStep(broth, 9);
        pot.AddNewStep(new HotPotStep(spicy, 1));

        Assert.Equal([spicy, broth, broth], sections.Select(section => section.Sprite));
    }

    /// <summary>
    /// A template handler passes one argument, so the bracketed pair must be turned into a single
    /// HotPotStep. Its count of 1 changes the left section to corn and leaves the right one with
    /// its egg.
    /// </summary>
    [Fact]
    public void ATemplateHandsThePotAPictureAndANumberInOneArgument()
    {
        using var run = new TestRun();
        var pot = Template.Parse("""
            name: Pot
            SetUpHotPot: { listStep: [Left, Right] }
            children:
              - { name: Left, sprite: food/egg }
              - { name: Right, sprite: food/egg }
              - { name: Pour, DetectClick: { handleClick: ['Pot/SetUpHotPot.AddNewStep([food/corn, 1])'] } }
            """).Instantiate();

        pot.GetInChildren<DetectClick>(includeInactive: true)!.Click();

        var sections = pot.Get<SetUpHotPot>()!.listStep;
        Assert.Equal(["corn", "egg"], sections.Select(section => section!.Sprite!.Name));
    }

    private static SceneObject Sprite(string name, SortingLayer layer, bool active = true)
    {
        var owner = new SceneObject(name, active: active);
        owner.Add<SpriteRenderer>(sprite => sprite.Layer = layer);
        return owner;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>
    /// Distance decides equality here, so the hash has to be the same for all points.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
