/*
 * Takes a FlavorPipette through a pour from one bottle to another and back: PipetteMoveOut puts it
 * at the source, DropAnim makes it hop, and PipetteMoveIn hands it to the target. At either end
 * the pipette's sprites must take the layer of the bottle they are in and sit behind its bottom
 * layer. The two bottles differ in layer and order, so values left over from the wrong bottle
 * would show.
 */
using Pancove.Scripts.LevelScripts.Level52;
using Pancove.Scripts.LevelScripts.Level71;

namespace Yumvale.Tests;

public sealed class FlavorPipetteTests
{
    [Fact]
    public void EachPourHopsThePipetteToTheTargetDrawnTwoAndThreePlacesBehindTheBottomLayerOfTheBottleItIsIn()
    {
        using var run = new TestRun();
        var pick = new Sprite(Texture.White, new Vector2(8), "pick-matcha");
        // The pick sprites are indexed by juice, so matcha's sits in entry 1 and entry 0 can stay
        // empty.
        var manager = new SceneObject("Bar").Add<JuiceManager>(bar => bar.listSpritePick = [null, pick]);
        var (source, sourceBottom) = BottleAt(manager, new Vector3(-3, 0, 0), SortingLayer.Front, 4);
        var (target, targetBottom) = BottleAt(manager, new Vector3(3, 0, 0), SortingLayer.Middle, 10);
        var owner = new SceneObject("Pipette");
        // With autoStart off, the hop waits for DropAnim. It lasts 0.4 s, within the 0.5 s the
        // test runs.
        var hop = owner.Add<TweenJumpToTargetCustom>(jump => (jump.autoStart, jump.duration, jump.rotateAngle) = (false, 0.4f, 0));
        var juice = new SceneObject("Pick", owner).Add<SpriteRenderer>();
        var glass = new SceneObject("Glass", owner).Add<SpriteRenderer>();
        var pipette = owner.Add<FlavorPipette>(made =>
        {
            (made.jumpToTargetAnim, made.pick, made.juiceManager) = (hop, juice, manager);
            // Position in this list sets the depth: the first entry goes two places behind the
            // bottle, the second three.
            made.pickSortingLayer = [juice.Owner.Add<SortingLayerChange>(), glass.Owner.Add<SortingLayerChange>()];
        });
        run.Frames();

        // The second pass goes back the other way, so the pipette must leave from where it landed
        // with fresh orders: 4 gives 2 and 1, while 10 gives 8 and 7.
        foreach (var (from, to, fromBottom, toBottom) in new[] { (source, target, sourceBottom, targetBottom), (target, source, targetBottom, sourceBottom) })
        {
            pipette.PipetteMoveOut(from, Juice.Matcha);
            Assert.Equal(from.Owner.Position, owner.Position);
            Assert.Equal((fromBottom.Layer, fromBottom.Order - 2, fromBottom.Order - 3), (juice.Layer, juice.Order, glass.Order));
            Assert.Equal((Juice.Matcha, pick), (pipette.juice, juice.Sprite));

            pipette.DropAnim(from, to, Juice.Matcha);
            run.Seconds(0.5f);
            Assert.True(Vector3.Distance(to.Owner.Position, owner.Position) < 1e-3f, $"landed at {owner.Position}");

            pipette.PipetteMoveIn(to);
            Assert.Equal((toBottom.Layer, toBottom.Order - 2, toBottom.Order - 3), (glass.Layer, juice.Order, glass.Order));
        }

        // The bottles' own layers never move.
        Assert.Equal((4, 10), (sourceBottom.Order, targetBottom.Order));
    }

    /// <summary>
    /// All four layers get the same layer and order; the first is returned because it is the bottom
    /// one the pipette is measured against.
    /// </summary>
    private static (Bottle, SpriteRenderer) BottleAt(JuiceManager manager, Vector3 at, SortingLayer layer, int order)
    {
        var owner = new SceneObject("Bottle") { Position = at };
        var items = Enumerable.Range(0, 4)
            .Select(i => new SceneObject("Layer" + i, owner).Add<SpriteRenderer>(sprite => (sprite.Layer, sprite.Order) = (layer, order)))
            .ToList();
        var bottle = owner.Add<Bottle>(made => (made.juiceManager, made.items) = (manager, [.. items]));
        return (bottle, items[0]);
    }
}
