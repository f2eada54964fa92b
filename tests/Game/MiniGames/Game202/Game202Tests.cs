/*
 * Drives the card matching of Game202 by index through FlipCard and lets time run between taps,
 * because a pair is judged and removed only after pauses. Game builds one card per name, each with
 * four child looks, and Look reads which of them is active. Cards with equal names form a pair.
 */
namespace Yumvale.Tests;

public sealed class Game202Tests
{
    /// <summary>
    /// The first pause is over by 0.6 s, when the cards show their vanishing look; the second by
    /// 1.1 s, when they are hidden and the events fire. The entry for "A" fires once, for its own
    /// pair only.
    /// </summary>
    [Fact]
    public void APairGoesAfterTwoPausesAndTheFourthAndLaterPairsFireTheEnd()
    {
        using var run = new TestRun();
        var game = Game("A", "A", "B", "B", "C", "C", "D", "D", "E", "E");
        var (each, all, matchedA) = (0, 0, 0);
        game.onEachDone.Add(() => each++);
        game.onAllDone.Add(() => all++);
        var entry = new CardEvent { cardName = "A" };
        entry.onMatched.Add(() => matchedA++);
        game.cardEvents = [entry];
        run.Frames();

        game.FlipCard(0);
        game.FlipCard(1);
        run.Seconds(0.6f);
        Assert.True(Look(game, 0, "Disapear"));
        Assert.False(Look(game, 0, "Up"));
        run.Seconds(0.5f);
        Assert.Equal((1, 0, 1), (each, all, matchedA));
        Assert.False(game.listCards[0].IsActiveSelf || game.listCards[1].IsActiveSelf);

        var ends = new List<int>();
        for (var pair = 1; pair < 5; pair++)
        {
            game.FlipCard(2 * pair);
            game.FlipCard(2 * pair + 1);
            run.Seconds(1.1f);
            ends.Add(all);
        }

        // Index 0 here is the second pair, as the first was played above. The end event therefore
        // fires on the fourth pair and again on the fifth, while the per-pair event reaches 5.
        Assert.Equal([0, 0, 1, 2], ends);
        Assert.Equal((5, 1), (each, matchedA));
    }

    /// <summary>
    /// The second tap on card 0 must not count as a partner for itself, and card 2 stays unturned
    /// although it would match card 0, because two cards are already open.
    /// </summary>
    [Fact]
    public void AMismatchTurnsBackShowingTheLaterBackWhileUpCardsAndThirdTapsAreIgnored()
    {
        using var run = new TestRun();
        var game = Game("A", "B", "A", "B");
        run.Frames();

        game.FlipCard(0);
        game.FlipCard(0);
        Assert.Equal([0], game.openedCards);
        game.FlipCard(1);
        game.FlipCard(2);
        Assert.False(Look(game, 2, "Up"));
        run.Seconds(0.6f);

        Assert.True(Look(game, 0, "Down") && Look(game, 1, "Down"));
        // A turned-back card shows "Down", not the "Defaulse" look it began with, and it can be
        // opened again.
        Assert.False(Look(game, 0, "Up") || Look(game, 0, "Defaulse"));
        Assert.Empty(game.openedCards);
        game.FlipCard(0);
        Assert.True(Look(game, 0, "Up"));
        Assert.False(Look(game, 0, "Down"));
    }

    private static Game202 Game(params string[] names)
    {
        var cards = names.Select((name, i) =>
        {
            var card = new SceneObject(name, new SceneObject($"Slot{i}"));
            // The looks are found by child name, so these spellings must match what the game
            // searches for. Only the starting look is active.
            foreach (var look in new[] { "Defaulse", "Down", "Up", "Disapear" })
                _ = new SceneObject(look, card, active: look == "Defaulse");
            return card;
        });
        return new SceneObject("Game").Add<Game202>(game => game.listCards = [.. cards]);
    }

    private static bool Look(Game202 game, int card, string look) => game.listCards[card].Find(look)!.IsActiveSelf;
}
