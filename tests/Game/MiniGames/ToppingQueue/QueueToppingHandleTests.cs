/*
 * Feeds spices one at a time to a pot that expects them in a fixed order, and checks which steps
 * it invokes and how its counters move. Pot builds the queue with one completion step and one
 * failure step, both read at index 0. HandleTopping acts at once, so the assertions follow it
 * without further frames.
 */
using Pancove.Scripts.LevelScripts.Level54;

namespace Yumvale.Tests;

public sealed class QueueToppingHandleTests
{
    [Fact]
    public void RightSpicesInvokeTheirStepsInOrderAndTheLastOneTheCompletion()
    {
        using var run = new TestRun();
        var pot = Pot([Topping.Salt, Topping.Sugar], trueSteps: 2);
        var right = 0;
        pot.onRightTopping.Add(() => right++);
        run.Frames();

        pot.HandleTopping(Spice(Topping.Salt));
        Assert.True(pot.stepsTrueTopping[0]!.isInvoked);
        Assert.False(pot.stepsTrueTopping[1]!.isInvoked);
        Assert.False(pot.listStepHandleOnComplete[0]!.isInvoked);

        pot.HandleTopping(Spice(Topping.Sugar));
        Assert.True(pot.stepsTrueTopping[1]!.isInvoked);
        Assert.True(pot.listStepHandleOnComplete[0]!.isInvoked);
        // The last spice raises the right-topping event too, besides starting the completion.
        Assert.Equal(2, right);
        Assert.Contains(run.Lines, line => line.Message == "Sugar is right topping");
        Assert.Contains(run.Lines, line => line.Message == "Completed topping!");
    }

    [Fact]
    public void TheSecondWrongSpiceFailsAndEveryFurtherOneFailsAgainWhileRightOnesStillAdvance()
    {
        using var run = new TestRun();
        var pot = Pot([Topping.Tea, Topping.Anise, Topping.Ginger], trueSteps: 3);
        var fails = 0;
        pot.listStepHandleOnFail[0]!.OnStartEvent.Add(() => fails++);
        // Lets the failure step start again, so that the counter sees each failure and not just
        // the first.
        pot.listStepHandleOnFail[0]!.isOneTimeHandle = false;
        run.Frames();

        pot.HandleTopping(Spice(Topping.Salt));
        pot.HandleTopping(Spice(Topping.Tea));
        // Salt is wrong and leaves the index at 0, then Tea is right and moves it to 1. The right
        // spice does not reset the wrong count, and a single mistake does not yet fail.
        Assert.Equal((1, 1, 0), (pot.currentIndex, pot.wrongCount, fails));

        pot.HandleTopping(Spice(Topping.Pepper));
        pot.HandleTopping(Spice(Topping.Sugar));
        pot.HandleTopping(Spice(Topping.Anise));
        // Pepper raises the wrong count to 2 and fails, Sugar raises it to 3 and fails again, and
        // Anise still moves the index from 1 to 2.
        Assert.Equal((2, 3, 2), (pot.currentIndex, pot.wrongCount, fails));
        Assert.Equal(2, run.Lines.Count(line => line.Message == "Wrong topping many times!"));
    }

    [Fact]
    public void ASpiceAfterTheLastChangesNothing()
    {
        using var run = new TestRun();
        var pot = Pot([Topping.Cinnamon], trueSteps: 1);
        var events = 0;
        pot.onRightTopping.Add(() => events++);
        pot.onWrongTopping.Add(() => events++);
        run.Frames();
        pot.HandleTopping(Spice(Topping.Cinnamon));

        // The order is already complete, so these three count as neither right nor wrong. Bay leaf
        // comes twice because two counted mistakes would have started the failure step; the one
        // event is from the first cinnamon.
        pot.HandleTopping(Spice(Topping.Cinnamon));
        pot.HandleTopping(Spice(Topping.BayLeaf));
        pot.HandleTopping(Spice(Topping.BayLeaf));

        Assert.Equal((1, 0, 1), (pot.currentIndex, pot.wrongCount, events));
        Assert.False(pot.listStepHandleOnFail[0]!.isInvoked);
        Assert.Empty(run.TakeFailures());
    }

    [Fact]
    public void AnEmptyOrderAnswersWrongAndFewerStepsThanSpicesStillComplete()
    {
        using var run = new TestRun();
        var empty = Pot([], trueSteps: 0);
        Assert.False(empty.IsHandleRightTopping(Topping.Salt));
        Assert.Contains(run.Lines, line => line.Message == "Not have a topping!");

        // The second spice has no step of its own at index 1, yet completion must still run.
        var short_ = Pot([Topping.Salt, Topping.SoySauce], trueSteps: 1);
        short_.HandleTopping(Spice(Topping.Salt));
        short_.HandleTopping(Spice(Topping.SoySauce));
        Assert.True(short_.listStepHandleOnComplete[0]!.isInvoked);
    }

    /// <summary>
    /// Takes the number of steps apart from the order, so that a test can make the two lengths
    /// differ.
    /// </summary>
    private static QueueToppingHandle Pot(List<Topping> order, int trueSteps) =>
        new SceneObject("Pot").Add<QueueToppingHandle>(queue =>
        {
            queue.toppings = order;
            queue.stepsTrueTopping = [.. Enumerable.Range(0, trueSteps).Select(i => Step($"Right{i}"))];
            queue.listStepHandleOnComplete = [Step("Done")];
            queue.listStepHandleOnFail = [Step("Spoilt")];
        });

    private static StepHandle Step(string name) => new SceneObject(name).Add<StepHandle>();

    private static ToppingElement Spice(Topping topping) =>
        new SceneObject(topping.ToString()).Add<ToppingElement>(element => element.topping = topping);
}
