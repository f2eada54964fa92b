/*
 * Checks two picture-sorting games: MiniGame133, where a picked picture moves to an empty slot,
 * and MiniMatchGame, whose pick is put down without moving. Boards are written as letters, three
 * to a box, and Board turns them into slots whose sprites hold the pictures. The tests then tap
 * slots through ClickItem and read the sprites, the pick and the win count. Items dealt at the
 * start have to be listed before the board is shown, since showing it starts the game.
 */
using Pancove.Scripts.LevelScripts.Level133CheckSame3Item;

namespace Yumvale.Tests;

public sealed class BoxSortingTests
{
    /// <summary>
    /// Each letter maps to one shared sprite, so equal letters give equal pictures.
    /// </summary>
    private static readonly Sprite Pink = new(Texture.White, new Vector2(8), "pink");
    private static readonly Sprite Mint = new(Texture.White, new Vector2(8), "mint");
    private static readonly Sprite Lemon = new(Texture.White, new Vector2(8), "lemon");

    /// <summary>
    /// P, M and L are pictures and an underscore is an empty slot. A box with two equal pictures
    /// and a gap is unsolved, while a board with nothing on it counts as solved.
    /// </summary>
    [Theory]
    [InlineData("PPP MMM LLL", true)]
    [InlineData("PPP MMM ___", true)]
    [InlineData("PPM MMP LLL", false)]
    [InlineData("PP_ MMM LLL", false)]
    [InlineData("___ ___ ___", true)]
    public void TheBoardIsSolvedWhenEveryBoxHoldsThreeEqualPicturesOrNone(string board, bool solved)
    {
        using var run = new TestRun();
        var (game, slots) = Board(run, board.Replace(" ", ""), boxes: 3);
        var wins = 0;
        // The listener is added after Board has run the first frame, so a win raised at the start
        // is not counted here.
        game.onWinGame.Add(() => wins++);

        game.CheckWin();

        Assert.Equal(solved ? 1 : 0, wins);
        Assert.Equal(9, slots.Count);
    }

    [Fact]
    public void APickedItemMovesOnlyToAnEmptySlotAndATapOnAnItemPicksThatOneInstead()
    {
        using var run = new TestRun();
        var (game, slots) = Board(run, "PMP MMP LLL ___", boxes: 4);
        var wins = 0;
        game.onWinGame.Add(() => wins++);

        // Slot 9 is empty, and tapping an empty slot with nothing picked must not start a pick.
        game.ClickItem(slots[9]);
        Assert.Null(game.selectedSource);
        game.ClickItem(slots[1]);
        // Slot 0 holds a picture, so the pick passes to it and slot 1 keeps its mint.
        game.ClickItem(slots[0]);
        Assert.Equal(slots[0], game.selectedSource);
        Assert.Equal(Mint, Picture(slots[1]));

        game.ClickItem(slots[9]);
        Assert.Null(game.selectedSource);
        Assert.Null(Picture(slots[0]));
        Assert.Equal(Pink, Picture(slots[9]));
        Assert.Equal(0, wins);

        // Slot 9 already has a pink. Moving 2 and 5 completes PPP in the fourth box, then moving 1
        // to 5 makes the second box MMM and leaves the first one empty, so only the last move
        // solves the board.
        foreach (var (from, to) in new[] { (2, 10), (5, 11), (1, 5) })
        {
            Assert.Equal(0, wins);
            game.ClickItem(slots[from]);
            game.ClickItem(slots[to]);
        }

        // Solved from the last move on: every further tap raises the win again.
        Assert.Equal(1, wins);
        game.ClickItem(slots[6]);
        Assert.Equal(2, wins);
    }

    [Fact]
    public void TappingThePickedSlotAgainDropsThePickAndRestoresItsScaleExactly()
    {
        using var run = new TestRun();
        var (game, slots) = Board(run, "PPM MMP LLL", boxes: 3);
        // An uneven scale shows that the slot gets its own scale back rather than a plain 1.
        slots[2].LocalScale = new Vector3(1.25f, 0.8f, 1);

        game.ClickItem(slots[2]);
        run.Seconds(0.5f);
        Assert.NotEqual(new Vector3(1.25f, 0.8f, 1), slots[2].LocalScale);
        game.ClickItem(slots[2]);
        run.Seconds(0.5f);

        Assert.Null(game.selectedSource);
        Assert.Equal(new Vector3(1.25f, 0.8f, 1), slots[2].LocalScale);
    }

    [Fact]
    public void AnItemPickedAgainWhileItLandsReturnsToItsFullSize()
    {
        using var run = new TestRun();
        var (game, slots) = Board(run, "PPM ___ MML", boxes: 3);

        game.ClickItem(slots[2]);
        game.ClickItem(slots[3]);
        run.Frames();
        // One frame after the move the picture is still landing, so the slot's scale is in
        // between. Were that taken as its resting scale, dropping the pick would leave it at the
        // wrong size.
        game.ClickItem(slots[3]);
        run.Seconds(0.3f);
        game.ClickItem(slots[3]);
        run.Seconds(0.3f);

        Assert.Equal(Vector3.One, slots[3].LocalScale);
    }

    [Fact]
    public void FivePicturesInNineSlotsLeaveFourEmptyAndASolvedDealWinsAtStart()
    {
        using var run = new TestRun();
        var (game, slots) = Board(run, "_________", boxes: 3, start: false);
        // Five pictures in nine slots leave four empty, and the null entry adds none. Only counts
        // are compared, so the test does not depend on where each picture lands.
        game.listItemInit = [.. "PPMLM".Select(Source), null];
        game.Owner.Show();
        run.Frames();

        Assert.Equal(4, slots.Count(slot => Picture(slot) == null));
        Assert.Equal(2, slots.Count(slot => Picture(slot) == Pink));

        var (solved, _) = Board(run, "_________", boxes: 1, start: false);
        var wins = 0;
        // Here the listener comes before Show, so the win at the start is counted. Three equal
        // pictures in one box are solved in any order.
        solved.onWinGame.Add(() => wins++);
        solved.listItemInit = [.. "LLL".Select(Source)];
        solved.Owner.Show();
        run.Frames();
        Assert.Equal(1, wins);
    }

    [Fact]
    public void TheShelfPicksAndPutsDownWithoutMovingAndPadsItsItemList()
    {
        using var run = new TestRun();
        var (_, slots) = Board(run, "PML ___", boxes: 2);
        var shelf = new SceneObject("Shelf").Add<MiniMatchGame>(game =>
        {
            game.listBoxView = [new() { slot1 = slots[0], slot2 = slots[1], slot3 = slots[2] }];
            game.listItemInit = [slots[0], slots[1]];
        });
        // Two items were given for one box of three, so the list is padded to 3. No frame has run,
        // so this has to happen as the component is added.
        Assert.Equal((3, 3), (shelf.totalBox, shelf.listItemInit.Count));

        // An object without a sprite cannot be picked.
        shelf.ClickItem(new SceneObject("Bare"));
        Assert.Null(shelf.itemPick);
        shelf.ClickItem(slots[1]);
        run.Seconds(0.4f);
        Assert.True(slots[1].LocalScale.X < 1);
        // Slot 4 is empty, yet the mint stays in slot 1: the tap ends the pick and its animation
        // without a move.
        shelf.ClickItem(slots[4]);
        Assert.Null(shelf.itemPick);
        Assert.False(Tweens.IsTweening(slots[1]));
        Assert.Equal(Mint, Picture(slots[1]));
    }

    private static (MiniGame133 Game, List<SceneObject> Slots) Board(TestRun run, string board, int boxes, bool start = true)
    {
        // The root stays inactive while the boxes are filled, so the game cannot start on a
        // half-built board.
        var root = new SceneObject("Board", active: false);
        var game = root.Add<MiniGame133>();
        for (var box = 0; box < boxes; box++)
        {
            var three = new List<SceneObject>();
            for (var i = 0; i < 3; i++)
            {
                var slot = new SceneObject($"Slot{box}{i}", root);
                // Box 1, place 2 reads letter 5. Past the end of the text this gives the null
                // character, which PictureOf turns into an empty slot.
                var kind = board.Replace(" ", "").ElementAtOrDefault(3 * box + i);
                slot.Add<SpriteRenderer>(renderer => renderer.Sprite = PictureOf(kind));
                three.Add(slot);
            }

            game.listBoxView.Add(new() { slot1 = three[0], slot2 = three[1], slot3 = three[2] });
        }

        if (start)
        {
            root.Show();
            run.Frames();
        }

        // The slots come back in the order of the letters, so slots[9] is the first slot of the
        // fourth box.
        return (game, [.. game.listBoxView.SelectMany(box => new[] { box!.slot1!, box.slot2!, box.slot3! })]);
    }

    private static SceneObject Source(char kind)
    {
        var item = new SceneObject("Item" + kind, active: false);
        item.Add<SpriteRenderer>(renderer => renderer.Sprite = PictureOf(kind));
        return item;
    }

    private static Sprite? PictureOf(char kind) => kind switch { 'P' => Pink, 'M' => Mint, 'L' => Lemon, _ => null };

    private static Sprite? Picture(SceneObject slot) => slot.Get<SpriteRenderer>()?.Sprite;
}
