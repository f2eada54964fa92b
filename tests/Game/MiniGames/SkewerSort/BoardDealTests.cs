/*
 * Checks the order in which food is dealt to a board: fixed deals by exact text, shuffled ones by
 * their rules. A deal is one flat list, filled skewer by skewer with four pieces each, and holds
 * four pieces of every kind.
 */
using Pancove.Scripts.LevelScripts.SortGameScript;
using BoardData = Pancove.Scripts.LevelScripts.SortGameScript.LevelData;

namespace Yumvale.Tests;

public sealed class BoardDealTests
{
    /// <summary>The teaching deals follow the entry's own id; a board of one kind is dealt without the endless reshuffle.</summary>
    [Theory]
    [InlineData(1, 1, "SausageItem CornItem CornItem CornItem CornItem SausageItem SausageItem SausageItem", "SausageItem", "CornItem")]
    [InlineData(3, 2, "MushroomItem MushroomItem SausageItem CornItem CornItem MushroomItem SausageItem MushroomItem CornItem CornItem SausageItem SausageItem", "SausageItem", "CornItem", "MushroomItem")]
    [InlineData(5, 1, "A A A A", "A")]
    public void FixedAndSingleKindDeals(int setupLv, int levelId, string expected, params string[] kinds)
    {
        using var run = new TestRun();

        var dealt = BoardDeal.Deal(Board(levelId, kinds), setupLv);

        Assert.Equal(expected, string.Join(' ', dealt));
    }

    [Fact]
    public void ShuffledDealsHoldFourOfEachAndNeverFourInARowAcrossSkewers()
    {
        using var run = new TestRun();
        // The seed makes the 50 shuffles the same on each run, so a failure can be repeated.
        Rng.Seed(3);
        var board = Board(4, "A", "B");
        for (var round = 0; round < 50; round++)
        {
            var dealt = BoardDeal.Deal(board, BoardDeal.FirstShuffledBoard);
            // Sorting drops the random order, leaving just the count of each kind to compare.
            Assert.Equal(["A", "A", "A", "A", "B", "B", "B", "B"], dealt.Order());
            Assert.False(BoardDeal.Has4InRow(dealt));
        }

        // Cut into fours this is A B B B and B A: no skewer holds four B, yet the run across the
        // boundary counts.
        Assert.True(BoardDeal.Has4InRow(["A", "B", "B", "B", "B", "A"]));
    }

    private static BoardData Board(int levelId, params string[] kinds) => new()
    {
        levelId = levelId,
        adrFoods = [.. kinds.Select(kind => new AdrFood { item = kind, complete = kind + "Done" })],
    };
}
