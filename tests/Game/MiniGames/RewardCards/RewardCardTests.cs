/*
 * Checks the card-matching game and the idle swing of a card. The matching tests put a controller
 * and cards in one scene without handing either to the other, run a frame, then tap cards and read
 * the animator's state name, the objects' visibility and the rewards. The swing test needs no
 * controller and samples the angle at whole seconds.
 */
namespace Yumvale.Tests;

public sealed class RewardCardTests
{
    [Fact]
    public void AMatchedPairGoesAndShowsItsRewardWhileAMismatchClosesBothAndTapsWait()
    {
        using var run = new TestRun();
        var rewards = Enumerable.Range(0, 2).Select(i => new SceneObject($"Reward{i}", active: false)).ToList();
        var controller = new SceneObject("Cards").Add<NFlipCardController>(cards => cards.listRewards = [.. rewards]);
        var cards = new[] { 0, 1, 0, 1 }.Select(Card).ToList();
        run.Frames();

        // Ids 0 and 1 do not match, and the third tap comes while both are open, so that card
        // stays at Idle. The pair is still open at 0.3 s and has closed by 0.5 s.
        cards[0].CLick();
        cards[1].CLick();
        cards[2].CLick();
        run.Seconds(0.3f);
        Assert.Equal(("Open", "Open"), (States(cards, 0), States(cards, 1)));
        Assert.False(controller.CheckCanOpenCard());
        run.Seconds(0.2f);
        Assert.Equal(("Close", "Close"), (States(cards, 0), States(cards, 1)));
        Assert.Equal("Idle", States(cards, 2));
        Assert.True(controller.canOpenCard);

        // Both cards have id 0, so they vanish and the reward at index 0 appears while index 1
        // stays hidden.
        cards[0].CLick();
        cards[2].CLick();
        run.Seconds(0.5f);
        Assert.False(cards[0].Owner.IsActiveSelf || cards[2].Owner.IsActiveSelf);
        Assert.True(rewards[0].IsActiveSelf);
        Assert.False(rewards[1].IsActiveSelf);
    }

    [Fact]
    public void ASecondTapOnTheOpenCardIsIgnoredSoItsPartnerStillMatches()
    {
        using var run = new TestRun();
        var reward = new SceneObject("Reward", active: false);
        new SceneObject("Cards").Add<NFlipCardController>(cards => cards.listRewards = [reward]);
        var cards = new[] { 0, 0 }.Select(Card).ToList();
        run.Frames();

        cards[0].CLick();
        // If this tap counted as the second card, the card would be paired with itself, as the ids
        // are equal, and would vanish with its partner still on the table.
        cards[0].CLick();
        run.Seconds(0.5f);
        Assert.True(cards[0].Owner.IsActiveSelf);
        Assert.False(reward.IsActiveSelf);

        cards[1].CLick();
        run.Seconds(0.5f);
        Assert.True(reward.IsActiveSelf);
        Assert.False(cards[0].Owner.IsActiveSelf || cards[1].Owner.IsActiveSelf);
    }

    [Theory]
    [InlineData(-5, 5)]
    [InlineData(4, 4)]
    public void ASwingGoesToItsAngleAndBackWithoutEndAndStaysStillOnceSwitchedOff(float min, float max)
    {
        using var run = new TestRun();
        // Equal durations fix each leg at 1 s: at the angle after 1 s, back at 0 after 2 s, at the
        // same angle again after 3 s.
        var swing = new SceneObject("Card").Add<CardSwing>(card => (card.minAngle, card.maxAngle, card.minDuration, card.maxDuration) = (min, max, 1, 1));
        run.Frames();
        run.Seconds(1);
        var angle = Angle(swing);
        Assert.InRange(angle, min - 0.01f, max + 0.01f);
        run.Seconds(1);
        Assert.Equal(0, Angle(swing), 0.05f);
        run.Seconds(1);
        Assert.Equal(angle, Angle(swing), 0.05f);

        // Switching the component back on does not resume the swing: half a second later the card
        // still holds its angle.
        swing.Enabled = false;
        swing.Enabled = true;
        run.Seconds(0.5f);
        Assert.Equal(angle, Angle(swing), 0.05f);
    }

    private static NCard Card(int id, int index)
    {
        var card = new SceneObject($"Card{index}");
        var anim = card.Add<Animator>(animator => animator.States = new()
        {
            ["Idle"] = new AnimationState(),
            ["Open"] = new AnimationState(),
            ["Close"] = new AnimationState(),
        });
        return card.Add<NCard>(item => (item.cardID, item.anim) = (id, anim));
    }

    /// <summary>
    /// Measures the turn from 0 with its sign, so a swing towards -5 can be compared with min
    /// directly.
    /// </summary>
    private static float Angle(CardSwing swing) => Rotations.Between(0, swing.Owner.LocalAngle);

    private static string? States(List<NCard> cards, int index) => cards[index].anim!.StateName;
}
