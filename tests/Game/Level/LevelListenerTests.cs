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
        steps[2].InvokeHandle();
        run.Frames(2);

        Assert.Equal(1, fired);
    }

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
            seen.Add(objects.Last(item => item.IsActiveSelf).Name);
        }

        Assert.Equal(shown, seen);
        Assert.Equal(doneEvents, done);
    }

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

    private static StepHandle Step(string name) => new SceneObject(name).Add<StepHandle>();
}
