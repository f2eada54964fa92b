/*
 * Checks two props that fill a row of hidden slots, one slot a call: the cream stack, which passes
 * its calls on to a linked stack, and the peaches dropped into a sink. Each keeps an index of the
 * next free slot that stops at the row's length. The slots change within the call itself, so the
 * tests read sprites, active flags and the index straight afterwards without letting time pass.
 */
namespace Yumvale.Tests;

public sealed class SlotRowTests
{
    [Fact]
    public void ALinkedCreamStackFillsWithTheSamePictureAndBothIgnoreCallsPastTheirLastScoop()
    {
        using var run = new TestRun();
        var pictures = new List<Sprite?> { Picture("peach"), Picture("cream") };
        // The linked stack has one slot more than the main one. The third call therefore shows
        // that a full stack still passes the call on: the main stack ends with pictures 1 and 0,
        // the linked one with 1, 0 and 1.
        var shadow = Stack("Shadow", 3, pictures, null);
        var stack = Stack("Stack", 2, pictures, shadow);
        run.Frames();

        stack.ShowIceCream(1);
        stack.ShowIceCream(0);
        stack.ShowIceCream(1);
        Assert.Equal([pictures[1], pictures[0]], stack.listCream.Select(slot => slot!.Sprite));
        Assert.Equal([pictures[1], pictures[0], pictures[1]], shadow.listCream.Select(slot => slot!.Sprite));
        Assert.All(shadow.listCream, slot => Assert.True(slot!.Owner.IsActiveSelf));
        Assert.Equal((2, 3), (stack.currentIndex, shadow.currentIndex));
    }

    /// <summary>
    /// With two pictures the valid numbers are 0 and 1, so 2 and -1 are the nearest wrong ones on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void ACreamNumberWithoutAPictureFillsNothingAndKeepsThePlace(int number)
    {
        using var run = new TestRun();
        var pictures = new List<Sprite?> { Picture("peach"), Picture("cream") };
        var shadow = Stack("Shadow", 2, pictures, null);
        var stack = Stack("Stack", 2, pictures, shadow);
        run.Frames();

        stack.ShowIceCream(number);
        Assert.Equal((0, 0), (stack.currentIndex, shadow.currentIndex));
        Assert.All(stack.listCream.Concat(shadow.listCream), slot => Assert.False(slot!.Owner.IsActiveSelf));
        Assert.Contains(run.Lines, line => line.Message == $"Stack has no cream picture {number}.");

        // A valid number after the refused one has to land in slot 0, which proves that the
        // refusal used up no slot in either stack.
        stack.ShowIceCream(1);
        Assert.Equal((1, 1), (stack.currentIndex, shadow.currentIndex));
        Assert.Same(pictures[1], stack.listCream[0]!.Sprite);
    }

    [Fact]
    public void PeachesInTheSinkShowOneACallUntilAllAreIn()
    {
        using var run = new TestRun();
        var peaches = Enumerable.Range(0, 2).Select(i => (SceneObject?)new SceneObject($"Peach{i}", active: false)).ToList();
        var sink = new SceneObject("Sink").Add<PeachDropToSink>(drop => drop.listPeach = peaches);
        run.Frames();

        sink.DropPeach();
        Assert.Equal([true, false], peaches.Select(peach => peach!.IsActiveSelf));
        sink.DropPeach();
        // Both peaches are in by now, so this third call must leave the index at 2.
        sink.DropPeach();
        Assert.All(peaches, peach => Assert.True(peach!.IsActiveSelf));
        Assert.Equal(2, sink.index);
    }

    /// <summary>
    /// A linked stack has to be built first, because it is handed over here. The name goes on the
    /// stack's object and appears in its log line about a missing picture.
    /// </summary>
    private static CreamStack Stack(string name, int places, List<Sprite?> pictures, CreamStack? linked)
    {
        var slots = Enumerable.Range(0, places)
            .Select(i => (SpriteRenderer?)new SceneObject($"{name}{i}", active: false).Add<SpriteRenderer>())
            .ToList();
        return new SceneObject(name).Add<CreamStack>(stack => (stack.listCream, stack.listCreamSprite, stack.creamStackTwo) = (slots, pictures, linked));
    }

    /// <summary>
    /// Each call makes a new sprite, so the tests keep the list and compare the slots with its
    /// entries.
    /// </summary>
    private static Sprite Picture(string colour) => new(Texture.Filled(4, 4, Color.Named[colour]));
}
