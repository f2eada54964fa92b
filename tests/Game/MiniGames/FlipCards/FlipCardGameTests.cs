using Pancove.Scripts.TeskDev.Game.MiniGame;

namespace Yumvale.Tests;

public sealed class FlipCardGameTests
{
    private const string Card = """
        name: Card
        collider: { box: [1.5, 1.5] }
        FlipCard: { imgIcon: Face, imgHide: Back }
        children:
          - { name: Face, SpriteRenderer: }
          - { name: Back, SpriteRenderer: }
        """;

    [Theory]
    [InlineData(16, 16)]
    [InlineData(15, 15)]
    [InlineData(20, 16)]
    public void DealsRowByRowFromTheTopLeftAndStopsWithTheData(int data, int dealt)
    {
        using var run = new TestRun();
        var game = Game(data);
        run.Frames();

        var cards = game.Owner.Children;
        Assert.Equal(dealt, cards.Count);
        Assert.Equal(new Vector3(-3, 3, 0), cards[0].LocalPosition);
        Assert.Equal(new Vector3(-1, 3, 0), cards[1].LocalPosition);
        Assert.Equal("Card_0_1 (Index: 1)", cards[1].Name);
        Assert.Equal(new Vector3(1, -3, 0), cards[14].LocalPosition);
    }

    [Fact]
    public void TappingTheCardThatWaitsTurnsItBackAndAMismatchTurnsBothBackWhileTapsWait()
    {
        using var run = new TestRun();
        var game = Game(4);
        run.Frames();
        var (a, b) = Pair(game, 0);
        var other = Cards(game).First(card => card.cardData!.Type != 0);

        Tap(run, a);
        run.Seconds(0.6f);
        Assert.False(a.imgHide!.Enabled);
        Tap(run, a);
        run.Seconds(0.6f);
        Assert.Null(game.currentCard);
        Assert.True(a.imgHide.Enabled);

        Tap(run, a);
        run.Seconds(0.6f);
        Tap(run, other);
        run.Seconds(0.2f);
        Tap(run, b);
        Assert.True(game.isComparing);
        run.Seconds(1.2f);
        Assert.True(a.imgHide.Enabled && other.imgHide!.Enabled && b.imgHide!.Enabled);
        Assert.False(game.isComparing);
        Assert.Null(game.currentCard);
    }

    [Fact]
    public void AMatchedPairFliesToTheTargetFiresEachCardsEventGoesAndIgnoresLaterTaps()
    {
        using var run = new TestRun();
        var game = Game(4);
        var spot = new SceneObject("Spot") { LocalPosition = new Vector3(0, -6, 0) };
        game.target = spot;
        var landed = 0;
        game.cardsData.ForEach(data => data.OnComplete.Add(() => landed++));
        run.Frames();
        var (a, b) = Pair(game, 0);
        var start = a.Owner.Position;

        Tap(run, a);
        run.Seconds(0.6f);
        Tap(run, b);
        run.Seconds(0.6f);
        Assert.True(a.isMatched && b.isMatched);

        // Still in flight and then hidden in its place: neither is a card to play any longer.
        Tap(run, start);
        run.Seconds(1);
        Assert.Equal(2, landed);
        Assert.Equal(spot.Position, a.Owner.Position);
        Tap(run, a.Owner.Position);
        Assert.Null(game.currentCard);
        run.Seconds(2.2f);
        Assert.False(a.Owner.IsActiveSelf || b.Owner.IsActiveSelf);
        Assert.Equal(2, landed);
    }

    [Fact]
    public void ATapOnAMatchedCardLingeringOverAnotherTurnsTheOneBeneath()
    {
        using var run = new TestRun();
        var game = Game(6);
        var spot = new SceneObject("Spot");
        game.target = spot;
        run.Frames();
        var cards = Cards(game);
        var beneath = cards[^1];
        var type = cards[0].cardData!.Type == beneath.cardData!.Type ? cards[1].cardData!.Type : cards[0].cardData!.Type;
        var (a, b) = Pair(game, type);
        spot.Position = beneath.Owner.Position;

        Tap(run, a);
        run.Seconds(0.6f);
        Tap(run, b);
        run.Seconds(1.6f);
        Assert.Equal(beneath.Owner.Position, a.Owner.Position);
        Assert.True(a.Owner.IsActiveSelf);

        Tap(run, beneath);
        run.Seconds(0.6f);
        Assert.Same(beneath, game.currentCard);
        Assert.False(beneath.imgHide!.Enabled);
    }

    [Fact]
    public void WithoutACardTemplateNothingIsDealt()
    {
        using var run = new TestRun();
        var game = new SceneObject("Game").Add<FlipTheCardGameManager>(manager => manager.cardsData = [new()]);
        run.Frames();

        Assert.Empty(game.Owner.Children);
        Assert.Contains(run.TakeFailures(), line => line.Contains("Card Prefab", StringComparison.Ordinal));
    }

    [Fact]
    public void EverySoManyTriggersRevealTheNextObject()
    {
        using var run = new TestRun();
        var objects = Enumerable.Range(0, 3).Select(i => new SceneObject($"Item{i}", active: false)).ToList();
        var reveal = new SceneObject("Reveal").Add<ActiveMultiType>(multi => (multi.activeCards, multi.triggerRequire) = ([.. objects], 2));

        var shown = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            reveal.Trigger();
            shown.Add(objects.Count(item => item.IsActiveSelf));
        }

        Assert.Equal([0, 1, 1, 2, 2, 3, 3], shown);
    }

    private static FlipTheCardGameManager Game(int cards) => new SceneObject("Game").Add<FlipTheCardGameManager>(manager =>
    {
        manager.cardPrefab = Template.Parse(Card);
        manager.cardsData = [.. Enumerable.Range(0, cards).Select(i => new FlipCardData { Type = i / 2 })];
    });

    private static List<FlipCard> Cards(FlipTheCardGameManager game) => [.. game.Owner.Children.Select(card => card.Get<FlipCard>()!)];

    private static (FlipCard, FlipCard) Pair(FlipTheCardGameManager game, int type)
    {
        var pair = Cards(game).Where(card => card.cardData!.Type == type).ToList();
        return (pair[0], pair[1]);
    }

    private static void Tap(TestRun run, FlipCard card) => Tap(run, card.Owner.Position);

    private static void Tap(TestRun run, Vector3 world) => run.Tap(Camera.Main.WorldToScreen(new Vector2(world.X, world.Y)));
}
