/*
 * Checks the components that set a sprite's layer, its order within a layer, or the order of child
 * objects. Each test opens a TestRun, builds scene objects, and moves time on with run.Seconds
 * where a component waits. Owners whose component acts on being shown are built inactive, so the
 * sprite and the component are both in place before Show.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class SortingTests
{
    [Fact]
    public void ALiftedSpriteReturnsToItsFirstLayerAfterScaledTimeUnlessHiddenFirst()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Owner", active: false);
        var sprite = owner.Add<SpriteRenderer>(renderer => renderer.Layer = SortingLayer.Front);
        owner.Add<ChangeLayer>();
        owner.Show();
        Assert.Equal(SortingLayer.VFX, sprite.Layer);
        // The lift lasts at least 0.25 seconds and is over by 0.35, counted from the showing.
        run.Seconds(0.25f);
        Assert.Equal(SortingLayer.VFX, sprite.Layer);
        run.Seconds(0.1f);
        Assert.Equal(SortingLayer.Front, sprite.Layer);

        // Middle is a decoy. The last assertion still expects Front, so the component must keep
        // the layer it found at the first showing and not read it again later.
        sprite.Layer = SortingLayer.Middle;
        owner.Hide();
        owner.Show();
        Clock.Scale = 0;
        run.Seconds(1);
        Assert.Equal(SortingLayer.VFX, sprite.Layer);
        Clock.Scale = 1;
        // Hiding drops the pending return: a second of running time later the sprite is still in
        // VFX, and it takes another showing to bring it back.
        owner.Hide();
        run.Seconds(1);
        Assert.Equal(SortingLayer.VFX, sprite.Layer);
        owner.Show();
        run.Seconds(0.35f);
        Assert.Equal(SortingLayer.Front, sprite.Layer);
    }

    [Fact]
    public void ADelayedChangeNeverPutsTheOldLayerBack()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Owner", active: false);
        var sprite = owner.Add<SpriteRenderer>(renderer => renderer.Layer = SortingLayer.VFX);
        owner.Add<ChangeLayerWithDelay>(change => change.targetLayer = "Front");
        owner.Show();
        Assert.Equal(SortingLayer.VFX, sprite.Layer);
        run.Seconds(1);
        Assert.Equal(SortingLayer.Front, sprite.Layer);
    }

    [Fact]
    public void ObjectsShownOneAfterAnotherTakeRisingOrdersFromOneCounter()
    {
        using var run = new TestRun();
        var control = new SceneObject("Control").Add<LayerControl>();
        // ToList builds the items once. Left lazy, the loop and the assertion would each create
        // their own set, and the orders read would belong to sprites that were never shown, still
        // at 40.
        var sprites = Enumerable.Range(0, 3).Select(i =>
        {
            var item = new SceneObject($"Item{i}", active: false);
            var sprite = item.Add<SpriteRenderer>(renderer => renderer.Order = 40);
            item.Add<LayerCheck>(check => check.layerControl = control);
            return (item, sprite);
        }).ToList();
        foreach (var (item, _) in sprites)
            item.Show();
        Assert.Equal([0, 1, 2], sprites.Select(pair => pair.sprite.Order));
        // The next number is 3, so three showings used up exactly 0, 1 and 2.
        Assert.Equal(3, control.GetLayerIndex());
    }

    /// <summary>
    /// The layer is compared before the order: Middle 5 beats Default 900 and gives Middle 6. In
    /// the last row Default 2 beats Background 999.
    /// </summary>
    [Theory]
    [InlineData(SortingLayer.Middle, 5, SortingLayer.Default, 900, SortingLayer.Middle, 6)]
    [InlineData(SortingLayer.Front, 2, SortingLayer.Front, 2, SortingLayer.Front, 3)]
    [InlineData(SortingLayer.Background, 999, SortingLayer.Default, 2, SortingLayer.Default, 3)]
    public void TheOwnSpriteGoesJustAboveTheTopmostOfTheList(
        SortingLayer firstLayer, int firstOrder, SortingLayer secondLayer, int secondOrder, SortingLayer layer, int order)
    {
        using var run = new TestRun();
        var first = new SceneObject("First").Add<SpriteRenderer>(s => (s.Layer, s.Order) = (firstLayer, firstOrder));
        var second = new SceneObject("Second").Add<SpriteRenderer>(s => (s.Layer, s.Order) = (secondLayer, secondOrder));
        var owner = new SceneObject("Owner");
        var own = owner.Add<SpriteRenderer>();
        // The null entry must be skipped, not end the search or throw.
        owner.Add<SetLayerToTop>(top => top.listSprite = [null, first, second]).SetLayerToTopNow();
        Assert.Equal((layer, order), (own.Layer, own.Order));
    }

    [Fact]
    public void ARandomOrderStaysBelowTheEndIndex()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Owner");
        var sprite = owner.Add<SpriteRenderer>();
        var random = owner.Add<RandomSortingOrder>();
        var seen = new HashSet<int>();
        // With ten equally likely values, the chance that 300 draws miss one is about 2 in 10
        // trillion, so the exact set can be demanded.
        for (var i = 0; i < 300; i++)
        {
            random.RandomIndex();
            seen.Add(sprite.Order);
        }

        Assert.Equal(Enumerable.Range(0, 10), seen.Order());
    }

    [Fact]
    public void ChildrenAreSortedByNameAndSpritesBelowPutIntoOneLayer()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Owner");
        // The child "c" is inactive, yet it must be sorted and counted with the others.
        var children = new[] { "b", "a", "c" }.Select(name => new SceneObject(name, owner, active: name != "c")).ToList();
        children.ForEach(child => child.Add<SpriteRenderer>());
        owner.Add<SortChildren>().SortByAlphabet();
        Assert.Equal(["a", "b", "c"], owner.Children.Select(child => child.Name));

        owner.Add<ChangeAllSpriteLayerName>().SetAllChildSortingLayerName();
        Assert.All(children, child => Assert.Equal(SortingLayer.VFX, child.Get<SpriteRenderer>()!.Layer));
        Assert.Contains(run.Lines, line => line.Message == "Change 3 child layer!");
    }
}
