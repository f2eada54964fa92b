using Pancove.Scripts.LevelScripts.SortGameScript;

namespace Yumvale.Tests;

/// <summary>A board of skewers built in code over a small content folder: the board data and one template per piece.</summary>
public sealed class SortFoodControllerTests
{
    /// <summary>Real seconds for any move to land, and for a finished board to report.</summary>
    private const float Landing = 1, BoardReport = 2.5f;

    [Theory]
    [InlineData("A", 3, "B")]
    [InlineData("B A", 2, "B A")]
    [InlineData("B A A A", 0, "B A A A")]
    public void ARunMovesAsFarAsTheReceiverHasRoom(string receiver, int moved, string senderLeft)
    {
        using var content = Content(Boards("[[A, ADone], [B, BDone]]", empty: 1));
        using var run = new TestRun(content.Use);
        var board = Dealt(run, 4);
        Fill(board, "B A A A", receiver, "", "");

        board.OnclickStick(1);
        board.OnclickStick(2);
        run.Seconds(Landing);

        Assert.Equal(senderLeft, string.Join(' ', board.lStick[0].foodData));
        Assert.Equal(receiver.Split(' ').Length + moved, board.lStick[1].Count);
        Assert.Equal(board.lStick[1].Count, board.lStick[1].spawnedFoods.Count);
        Assert.True(board.selectStick < 0);
    }

    /// <summary>
    /// A move of three pieces finishes its skewer once; the last kind finishes the board once, 2 s later, and a solved board
    /// is neither offered a skewer nor lost. The board's entry has an id of its own, and its finished skewers still come.
    /// </summary>
    [Fact]
    public void EachSkewerAndTheBoardFinishOnce()
    {
        using var content = Content(Boards("[[A, ADone], [B, BDone]]", empty: 1, levelId: 9));
        using var run = new TestRun(content.Use);
        var (offer, lost, won) = (Offer(), 0, 0);
        var board = Dealt(run, 3, done => won++, () => lost++);
        board.fxCompleteLv = new SceneObject("Confetti", active: false);
        Fill(board, "B A A A", "A", "B B B");

        Move(run, board, 1, 2);
        Move(run, board, 1, 3);
        Assert.Equal(["ADone", "BDone"], board.doneStick);
        Assert.Equal((0, false), (won, board.fxCompleteLv.IsActive));

        run.Seconds(BoardReport);
        Assert.Equal((1, 0, false, true), (won, lost, offer.IsActive, board.fxCompleteLv.IsActive));
        Assert.Single(board.lStick[1].Owner.Children, child => child.Name == "ADone");
        Assert.Single(board.lStick[2].Owner.Children, child => child.Name == "BDone");
        Assert.True(board.lStick[1].isDone);
    }

    /// <summary>Only a move that does not fit whole is left: that is stuck. The offer comes once; after the extra skewer the next stuck board is lost.</summary>
    [Fact]
    public void AStuckBoardIsOfferedOneSkewerAndThenLost()
    {
        using var content = Content(Boards("[[A, ADone], [B, BDone], [C, CDone]]", empty: 1));
        using var run = new TestRun(content.Use);
        var game = new SceneObject("Game").Add<GameController>();
        var (offer, lost) = (Offer(), 0);
        var board = Dealt(run, 5, lose: () => lost++);
        Fill(board, "C C A B", "B B A A", "B C B", "C B A B");

        // Left: the two A of the second skewer onto the first, which has room for one.
        Move(run, board, 1, 3);
        Assert.Equal((true, 0, false), (offer.IsActive, lost, board.isContinueGame));
        Assert.True(game.CheckCanAddNewStick());

        game.AddNewStick();
        Assert.Equal((1, 4, false), (board.totalAddStick, board.totalStick, game.CheckCanAddNewStick()));
        Assert.True(board.lStick[4].Owner.IsActive);

        offer.Hide();
        Fill(board, "C C A B", "B B A A", "B C B", "C B A B", "A C A C");
        Move(run, board, 1, 3);
        Assert.Equal((false, 1), (offer.IsActive, lost));
    }

    /// <summary>Taps at random, in flight and during a pause, twice on one skewer too: every piece stays, once, in the slot of its text, and every skewer can be tapped again.</summary>
    [Fact]
    public void RandomTapsNeverLoseOrDuplicateAPiece()
    {
        using var content = Content(Boards("[[A, ADone], [B, BDone], [C, CDone]]", empty: 2));
        using var run = new TestRun(content.Use);
        var board = Dealt(run, 5);
        Rng.Seed(11);
        for (var tap = 0; tap < 400; tap++)
        {
            board.lStick[Rng.Range(0, 5)].OnClick();
            Clock.Scale = tap % 50 < 10 ? 0 : 1;
            run.Frames(Rng.Range(0, 12));
        }

        Clock.Scale = 1;
        run.Seconds(Landing);
        var foods = board.lStick.SelectMany(stick => stick.foodData).Order().ToList();
        Assert.Equal(["A", "A", "A", "A", "B", "B", "B", "B", "C", "C", "C", "C"], foods);
        Assert.All(board.lStick, stick => Assert.Equal(stick.foodData, stick.spawnedFoods.Select(piece => piece.Name)));
        Assert.All(board.lStick, stick =>
        {
            Assert.Equal(0, stick.incoming);
            for (var i = 0; i < stick.Count; i++)
            {
                Assert.Equal(stick.Owner, stick.spawnedFoods[i].Parent);
                Assert.Equal(stick.foodTransform[i].Owner.LocalPosition, stick.spawnedFoods[i].LocalPosition);
            }
        });
    }

    /// <summary>
    /// Taps while the pieces are still coming in, one a frame: the first board's fixed deal puts a sausage under three corn
    /// on the first skewer. No skewer takes a tap before its own pieces are all there, so none is left without its picture.
    /// </summary>
    [Fact]
    public void TapsWhileThePiecesLoadNeitherLoseNorDuplicateAPiece()
    {
        using var content = new TestContent(
            ("addresses.yaml", "SortGameData: boards.yaml\n\"{name}\": pieces/{name}.yaml"),
            ("boards.yaml", Boards("[[SausageItem, SausageStick], [CornItem, CornStick]]", empty: 1)),
            ("pieces/SausageItem.yaml", Piece("SausageItem")), ("pieces/CornItem.yaml", Piece("CornItem")));
        using var run = new TestRun(content.Use);
        var board = Board(3, 1);
        run.Until(() => board.Board != null);
        for (var frame = 0; frame < 8; frame++)
        {
            board.lStick[0].OnClick();
            board.lStick[2].OnClick();
            run.Frames();
        }

        run.Seconds(Landing);
        Assert.All(board.lStick, stick => Assert.Equal(stick.foodData, stick.spawnedFoods.Select(piece => piece.Name)));
        Assert.Equal(8, board.lStick.Sum(stick => stick.Count));
        Assert.Equal(["CornItem", "CornItem", "CornItem"], board.lStick[2].foodData);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void ABoardNumberOutsideTheDataDealsNothing(int setupLv)
    {
        using var content = Content(Boards("[[A, ADone], [B, BDone]]", empty: 1));
        using var run = new TestRun(content.Use);
        var game = new SceneObject("Game").Add<GameController>();
        var board = Board(3, setupLv);
        run.Seconds(0.5f);

        Assert.Null(board.Board);
        Assert.All(board.lStick, stick => Assert.Empty(stick.foodData));
        board.OnclickStick(1);
        board.OnclickStick(12);

        // A board that was never dealt has no skewer to add: none is sold, and none appears.
        Assert.False(game.CheckCanAddNewStick());
        EventManager.CallEvent(GameEvent.AddNewStick);
        Assert.Equal(0, board.totalAddStick);
        Assert.All(board.lStick, stick => Assert.False(stick.Owner.IsActive));
    }

    private static TestContent Content(string boards) => new(
        ("addresses.yaml", "SortGameData: boards.yaml\n\"{name}\": pieces/{name}.yaml"),
        ("boards.yaml", boards),
        ("pieces/A.yaml", Piece("A")), ("pieces/B.yaml", Piece("B")), ("pieces/C.yaml", Piece("C")),
        ("pieces/ADone.yaml", "name: ADone"), ("pieces/BDone.yaml", "name: BDone"), ("pieces/CDone.yaml", "name: CDone"));

    private static string Piece(string name) => $"name: {name}\nchildren: [{{ name: Glow, active: false }}]";

    private static string Boards(string foods, int empty, int levelId = 1) =>
        $"asset: SortGameData\nlevelData:\n  - {{ levelId: {levelId}, emptySkewer: {empty}, adrFoods: {foods} }}";

    private static SceneObject Offer()
    {
        var offer = new SceneObject("Offer");
        offer.Hide();
        new SceneObject("Hud").Add<GameUIController>(hud => hud.addNewStickEndGame = offer);
        return offer;
    }

    private static SortFoodController Dealt(TestRun run, int sticks, Action<int>? done = null, Action? lose = null)
    {
        var board = Board(sticks, 1);
        if (done != null)
        {
            var signal = new Signal();
            signal.Add(() => done(1));
            board.callOnDoneAllStick.Add(signal);
        }

        if (lose != null)
        {
            var signal = new Signal();
            signal.Add(lose);
            board.callOnLose.Add(signal);
        }

        run.Until(() => board.Board != null && board.lStick.TrueForAll(stick => stick.spawnedFoods.Count == stick.foodData.Count));
        return board;
    }

    private static SortFoodController Board(int sticks, int setupLv)
    {
        var owner = new SceneObject("Board");
        var board = owner.Add<SortFoodController>(controller => controller.setupLv = setupLv);
        for (var i = 0; i < sticks; i++)
        {
            var stick = new SceneObject($"Stick{i + 1}", owner).Add<StickController>();
            for (var slot = 0; slot < StickController.Capacity; slot++)
            {
                stick.foodTransform.Add(new SceneObject($"Slot{slot + 1}", stick.Owner).Add<FoodController>());
            }

            board.lStick.Add(stick);
        }

        return board;
    }

    /// <summary>Replaces what the skewers hold, bottom first; a skewer not named is emptied.</summary>
    private static void Fill(SortFoodController board, params string[] stacks)
    {
        for (var i = 0; i < board.lStick.Count; i++)
        {
            var stick = board.lStick[i];
            stick.ClearFoods();
            foreach (var food in i < stacks.Length ? stacks[i].Split(' ', StringSplitOptions.RemoveEmptyEntries) : [])
            {
                var piece = new SceneObject(food, stick.Owner);
                new SceneObject("Glow", piece, active: false);
                stick.foodData.Add(food);
                stick.spawnedFoods.Add(piece);
            }
        }
    }

    private static void Move(TestRun run, SortFoodController board, int from, int to)
    {
        board.OnclickStick(from);
        board.OnclickStick(to);
        run.Seconds(Landing);
    }
}
