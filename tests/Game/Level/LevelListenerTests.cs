/*
 * Checks components that watch the play and call back: a counter of started steps, a switcher of
 * objects, a swipe detector and a tap detector. Each test adds listeners that count or record,
 * drives the component by method calls or by pointer input from the world origin, and compares
 * what was heard. Swipes and taps also spend moves in the EnergyController, which gets its moves
 * from RegisterEnergy first.
 */
namespace Yumvale.Tests;

public sealed class LevelListenerTests
{
    [Fact]
    public void ACountFiresOnceAtTheDoneEventAfterEnoughStepsStarted()
    {
        using var run = new TestRun();
        var steps = new[] { Step("A"), Step("B"), Step("C") };
        var counter = new SceneObject("Count").Add<CountHandleComplete>(count =>
        {
            count.target = 2;
            count.listStepListen = [.. steps];
        });
        var fired = 0;
        counter.callBackDone.Add(() => fired++);
        run.Frames();

        steps[0].InvokeHandle();
        run.Frames(2);
        Assert.Equal(0, fired);
        steps[1].InvokeHandle();
        // Both steps start before another frame runs, so the count goes from 1 to 3, past its
        // target of 2, and must still fire just once.
        steps[2].InvokeHandle();
        run.Frames(2);

        Assert.Equal(1, fired);
    }

    /// <summary>
    /// With the limit the last object stays, and five calls raise the done event twice, as many as
    /// the calls past the third object. Without it the fourth call wraps to the first object and
    /// the event is not raised.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "1", "2", "3", "3", "3" }, 2)]
    [InlineData(false, new[] { "1", "2", "3", "1", "2" }, 0)]
    public void ChangeStepShowsOneObjectPerCall(bool limitStep, string[] shown, int doneEvents)
    {
        using var run = new TestRun();
        var objects = new[] { new SceneObject("1"), new SceneObject("2"), new SceneObject("3") };
        var change = new SceneObject("Change").Add<ChangeStep>(step =>
        {
            step.limitStep = limitStep;
            step.listStep = [.. objects];
        });
        var done = 0;
        change.callBackDoneEvent.Add(() => done++);
        var seen = new List<string>();

        for (var i = 0; i < shown.Length; i++)
        {
            change.Change();
            // The objects start out active, so taking the last active one shows that Change has
            // hidden those that come after the current one.
            seen.Add(objects.Last(item => item.IsActiveSelf).Name);
        }

        Assert.Equal(shown, seen);
        Assert.Equal(doneEvents, done);
    }

    /// <summary>
    /// The two lengths lie just on either side of the threshold; the shorter neither fires nor
    /// costs a move.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 0, 0)]
    [InlineData(0.31f, 1, 1)]
    public void ASwipeCountsFromItsThreshold(float length, int upEvents, int movesSpent)
    {
        using var run = new TestRun();
        var energy = new SceneObject("Energy").Add<EnergyController>();
        var swipe = new SceneObject("Dough").Add<DetectSwipe>(detect => detect.checkUp = true);
        swipe.Owner.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        var up = 0;
        swipe.upEventCallBack.Add(() => up++);
        run.Frames();
        energy.RegisterEnergy(5);

        run.Drag(Camera.Main.WorldToScreen(Vector2.Zero), Camera.Main.WorldToScreen(new Vector2(0, length)));

        Assert.Equal((upEvents, movesSpent), (up, 5 - energy.totalEnergy));
    }

    /// <summary>
    /// All four directions are on, so the larger part decides, and a tie goes to the vertical: 0.3
    /// against 0.3 is up, 0.31 against 0.3 is right.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f, "up")]
    [InlineData(-0.3f, -0.3f, "down")]
    [InlineData(0.31f, 0.3f, "right")]
    public void ADiagonalSwipeWithEqualPartsCountsAsUpOrDown(float x, float y, string expected)
    {
        using var run = new TestRun();
        var swipe = new SceneObject("Dough").Add<DetectSwipe>(detect =>
            (detect.checkUp, detect.checkDown, detect.checkRight, detect.checkLeft) = (true, true, true, true));
        swipe.Owner.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        var seen = new List<string>();
        swipe.upEventCallBack.Add(() => seen.Add("up"));
        swipe.downEventCallBack.Add(() => seen.Add("down"));
        swipe.rightEventCallBack.Add(() => seen.Add("right"));
        swipe.leftEventCallBack.Add(() => seen.Add("left"));
        run.Frames();

        run.Drag(Camera.Main.WorldToScreen(Vector2.Zero), Camera.Main.WorldToScreen(new Vector2(x, y)));

        Assert.Equal([expected], seen);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 3)]
    [InlineData(false, true, 0)]
    public void ATapFiresAndSpendsAMoveOnceOrEachTimeButNotDuringAStep(bool oneTime, bool duringStep, int taps)
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller =>
        {
            controller.isLoadLevel = false;
            controller.target = 5;
        });
        var energy = new SceneObject("Energy").Add<EnergyController>();
        var egg = new SceneObject("Egg").Add<DetectClick>(click => click.isOneTimeClick = oneTime);
        egg.Owner.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        var clicks = 0;
        egg.handleClick.Add(() => clicks++);
        run.Frames();
        energy.RegisterEnergy(5);
        if (duringStep)
        {
            // Ten seconds outlast the three taps, so the step keeps the input shut for each of
            // them.
            new SceneObject("Crack").Add<StepHandle>(step => step.handleTime = 10).InvokeHandle();
        }

        for (var i = 0; i < 3; i++)
        {
            run.Tap(Camera.Main.WorldToScreen(Vector2.Zero));
        }

        Assert.Equal((taps, taps), (clicks, 5 - energy.totalEnergy));
    }

    private static StepHandle Step(string name) => new SceneObject(name).Add<StepHandle>();
}
