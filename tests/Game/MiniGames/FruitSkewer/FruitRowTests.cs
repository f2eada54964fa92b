/*
 * Checks how ListSelected lays picked pieces out in a row, how LastPositonOfList follows the
 * newest slot, how HandleListSelected reveals hidden pieces and how SortingLayerChange orders
 * sprites. The row tests build their scene with Row and Piece, run frames so that an active row is
 * set up, then call AddToQueue and compare slots, events and world positions. The expected
 * distances follow from the piece widths and the row's borderWidth of 0.5. The tests after them
 * need no slots and build their own small scenes.
 */
using Pancove.Scripts.LevelScripts.Level52;

namespace Yumvale.Tests;

public sealed class FruitRowTests
{
    /// <summary>
    /// With the end at 3.5 the slots fall at x 1, 3, 4.5 and 6, each step being half of both
    /// neighbouring widths plus the border. The first two slots stop short of the end and report
    /// nothing; the last two reach it and report once each, so four picks give a full count of 2.
    /// </summary>
    [Fact]
    public void TheRowLaysPiecesOutEdgeToEdgeBehindEachOtherAndReportsItsEndFromTheSlotThatReachesIt()
    {
        using var run = new TestRun();
        var row = Row(run, end: 3.5f);
        var (added, full) = (0, 0);
        row.OnListSelectedAdd.Add(() => added++);
        row.OnReachLimitLength.Add(() => full++);
        var follower = new SceneObject("Follower").Add<LastPositonOfList>(last => last.listSelected = row);
        run.Frames();

        var wide = Piece("Wide", 2, order: 10);
        row.AddToQueue(wide.Owner);
        // The start point itself serves as the first slot, so one pick leaves exactly one entry in
        // listPosition.
        Assert.Equal((1, 0, 1), (added, full, row.listPosition.Count));
        Assert.Equal(new Vector3(1, 2, 0), wide.Owner.Position);
        Assert.Equal(new Vector3(1, 2, 0), follower.Owner.Position);

        var narrow = Piece("Narrow", 1, order: 0);
        row.AddToQueue(narrow.Owner);
        // Centres lie 2 / 2 + 1 / 2 + 0.5 = 2 apart. The order becomes 10 - 2 = 8, taken from the
        // piece before it and not from the 0 the narrow piece came with.
        Assert.Equal(2, narrow.Owner.Position.X - wide.Owner.Position.X, 0.001f);
        Assert.Equal(2, narrow.Owner.Position.Y);
        Assert.Equal(8, narrow.Order);
        Assert.Equal(narrow.Owner.Position, follower.Owner.Position);
        Assert.Equal((2, 0), (added, full));

        row.AddToQueue(Piece("Third", 1, order: 0).Owner);
        row.AddToQueue(Piece("Fourth", 1, order: 0).Owner);
        Assert.Equal((4, 2), (added, full));
        // Slots the row makes share the start point's parent, so they move along with the shelf.
        Assert.Same(row.startPosition!.Parent, row.listPosition[^1]!.Parent);

        // Each enabling adds the follower's handler once more; every run puts it on the same spot.
        var before = row.OnListSelectedAdd.ListenerCount;
        follower.Owner.Hide();
        follower.Owner.Show();
        row.AddToQueue(Piece("Fifth", 1, order: 0).Owner);
        Assert.Equal(before + 1, row.OnListSelectedAdd.ListenerCount);
        Assert.Equal(row.listPosition[^1]!.Position, follower.Owner.Position);
    }

    /// <summary>
    /// The end at 100 is out of reach for two pieces of width 1, so only the slot bookkeeping is
    /// under test here.
    /// </summary>
    [Fact]
    public void WithoutTheLimitPicksAreOnlyRecordedAndReEnablingForgetsTheSlots()
    {
        using var run = new TestRun();
        var row = Row(run, end: 100);
        var added = 0;
        row.OnListSelectedAdd.Add(() => added++);
        run.Frames();
        row.AddToQueue(Piece("A", 1, 0).Owner);
        row.AddToQueue(Piece("B", 1, 0).Owner);
        Assert.Equal(2, row.listPosition.Count);

        // Enabling starts the slots over from the start point alone, while the picks in row.list
        // survive, which is why the list counts three after the next pick.
        row.Owner.Hide();
        row.Owner.Show();
        Assert.Equal([row.startPosition], row.listPosition);

        // With isLimitLength off, a pick goes into the list but raises no add event, gets no slot
        // and is not moved: added stays at 2 and the piece stays at the origin.
        row.isLimitLength = false;
        var loose = Piece("C", 1, 0);
        row.AddToQueue(loose.Owner);
        Assert.Equal((3, 2, 1), (row.list!.Count, added, row.listPosition.Count));
        Assert.Equal(Vector3.Zero, loose.Owner.Position);

        row.list.ForEach(item => item!.Hide());
        row.EnableListSelection();
        Assert.All(row.list, item => Assert.True(item!.IsActiveSelf));

        // Without even the start slot there is nothing to lay out from, so arranging logs a line
        // and does not throw.
        row.listPosition.Clear();
        row.ArrangePositionOfList();
        Assert.Contains(run.Lines, line => line.Message == "List position is empty");

        row.CreateLastPosPoint();
        Assert.Same(row, row.Owner.Find("Last Pos Point")!.Get<LastPositonOfList>()!.listSelected);
    }

    /// <summary>
    /// The row is built inactive, so its start slot does not exist yet when the first pick arrives.
    /// The pick must not be lost: the next one after showing arranges the whole list, putting the
    /// early piece on the start point and the new one 0.5 + 0.5 + 0.5 = 1.5 further on.
    /// </summary>
    [Fact]
    public void APickForARowThatWasNeverShownIsRecordedWithoutASlotAndLaidOutOnceShown()
    {
        using var run = new TestRun();
        var row = Row(run, end: 100, shown: false);
        run.Frames();
        var early = Piece("Early", 1, 0);
        row.AddToQueue(early.Owner);
        Assert.Equal((1, 0), (row.list!.Count, row.listPosition.Count));
        Assert.Contains(run.Lines, line => line.Message == "List position is empty");

        row.Owner.Show();
        var next = Piece("Next", 1, 0);
        row.AddToQueue(next.Owner);
        Assert.Equal(row.startPosition!.Position, early.Owner.Position);
        Assert.Equal(1.5f, next.Owner.Position.X - early.Owner.Position.X, 0.001f);
    }

    /// <summary>
    /// Each chosen apple uses up one hidden piece, so two apples with one piece reveal just that
    /// one, and one apple with two pieces leaves the second hidden. The shown array lists the
    /// revealed pieces only; the assertion pads it with false.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new[] { true, true })]
    [InlineData(2, 1, new[] { true })]
    [InlineData(1, 2, new[] { true })]
    public void EachChosenKindRevealsOneHiddenPieceOfTheFirstHolderOfItsKindThatStillHasOne(int apples, int pieces, bool[] shown)
    {
        using var run = new TestRun();
        var row = new SceneObject("Row").Add<ListSelected>();
        // Both decoys come before the real holder: one is of another kind, the other is the right
        // kind but inactive and has no pieces. The search has to get past them.
        new SceneObject("Banana", row.Owner).Add<FruitType>(tag => tag.fruitType = Fruit.Banana);
        new SceneObject("Off", row.Owner, active: false).Add<FruitType>(tag => tag.fruitType = Fruit.Apple);
        var holder = new SceneObject("Apples", row.Owner).Add<FruitType>(tag => tag.fruitType = Fruit.Apple);
        var hidden = Enumerable.Range(0, pieces).Select(i => new SceneObject($"Piece{i}", holder.Owner, active: false)).ToList();
        var chosen = new SceneObject("Chosen").Add<HandleListSelected>();

        // Nothing is chosen yet, so this call must leave fruitParts null.
        chosen.HandleInitListFruit(row);
        Assert.Null(chosen.fruitParts);
        chosen.AddFruit(Fruit.Apple);
        for (var i = 1; i < apples; i++)
            chosen.AddFruit(1);
        // No holder carries this kind; choosing it must neither throw nor reveal an apple piece.
        chosen.AddFruit(Fruit.Kiwi);
        chosen.HandleInitListFruit(row);

        Assert.Equal(shown.Concat(Enumerable.Repeat(false, pieces - shown.Length)), hidden.Select(piece => piece.IsActiveSelf));
        Assert.False(row.Owner.Find("Off")!.Children.Any());
    }

    /// <summary>
    /// The other sprite starts at 5. The plain before form lowers it to 4 and takes 5, ending above
    /// it; the form with a number leaves it at 5 and takes 5 - 3 = 2, ending below; the after form
    /// raises it to 6 and takes 5. The layer is copied in all three cases.
    /// </summary>
    [Theory]
    [InlineData("Before", 4, 5)]
    [InlineData("BeforeBy3", 5, 2)]
    [InlineData("After", 6, 5)]
    public void TheTwoBeforeFormsPutTheSpriteOnOppositeSidesOfTheOther(string call, int otherOrder, int ownOrder)
    {
        using var run = new TestRun();
        var other = new SceneObject("Other").Add<SpriteRenderer>(sprite => (sprite.Layer, sprite.Order) = (SortingLayer.Front, 5));
        var own = new SceneObject("Own").Add<SpriteRenderer>();
        var change = own.Owner.Add<SortingLayerChange>();

        if (call == "Before")
            change.ChangeOrderBeforeSpriteRenderer(other);
        else if (call == "BeforeBy3")
            change.ChangeOrderBeforeSpriteRenderer(other, 3);
        else
            change.ChangeOrderAfterSpriteRenderer(other);

        Assert.Equal((SortingLayer.Front, otherOrder, ownOrder), (own.Layer, other.Order, own.Order));
        change.ChangeSortingLayer("VFX");
        change.ChangeOrderInLayer(-4);
        Assert.Equal((SortingLayer.VFX, -4), (own.Layer, own.Order));
    }

    /// <summary>
    /// Three calls must give three log lines, and the other sprite must keep its 5, so the missing
    /// renderer has to be noticed before the other one is changed.
    /// </summary>
    [Fact]
    public void WithoutASpriteEveryCallSaysSoAndChangesNothing()
    {
        using var run = new TestRun();
        var other = new SceneObject("Other").Add<SpriteRenderer>(sprite => sprite.Order = 5);
        var change = new SceneObject("Bare").Add<SortingLayerChange>();

        change.ChangeOrderBeforeSpriteRenderer(other);
        change.ChangeOrderAfterSpriteRenderer(other);
        change.ChangeOrderInLayer(3);

        Assert.Equal(3, run.Lines.Count(line => line.Message == "Sprite Renderer not find!"));
        Assert.Equal(5, other.Order);
    }

    /// <summary>
    /// The fields are filled in the Add callback, so a row that is active from the start has its
    /// points and limit before the first frame runs.
    /// </summary>
    private static ListSelected Row(TestRun run, float end, bool shown = true)
    {
        var shelf = new SceneObject("Shelf") { Position = new Vector3(0, 1, 0) };
        var start = new SceneObject("Start", shelf) { Position = new Vector3(1, 2, 0) };
        var finish = new SceneObject("End", shelf) { Position = new Vector3(end, 0, 0) };
        return new SceneObject("Row", active: shown).Add<ListSelected>(row =>
        {
            (row.isLimitLength, row.startPosition, row.endPosition, row.borderWidth) = (true, start, finish, 0.5f);
        });
    }

    /// <summary>
    /// The texture is 4 by 4 for every piece; it is the Size set here, not the picture, that gives
    /// the width the row spaces by.
    /// </summary>
    private static SpriteRenderer Piece(string name, float width, int order) =>
        new SceneObject(name).Add<SpriteRenderer>(sprite =>
        {
            sprite.Sprite = new Sprite(Texture.Filled(4, 4, Color.White));
            (sprite.Size, sprite.Order) = (new Vector2(width, 1), order);
        });
}
