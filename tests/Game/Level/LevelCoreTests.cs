/*
 * Runs the rules of a level in play against small scenes: steps and progress, dragging, moves, the
 * countdown and the authors' pan outline. Invoking a step shuts the input that the LevelController
 * guards; when the step ends it adds progress, and reaching the target wins. The Controller and
 * Step helpers build those two, with steps of the type that counts towards the target. Moves begin
 * with RegisterEnergy, and a countdown with SetUp or with a timed Level.
 */
namespace Yumvale.Tests;

public sealed class LevelCoreTests
{
    [Fact]
    public void StepsShutInputWhileTheyRunAndTheLastOneWinsOnce()
    {
        using var run = new TestRun();
        var controller = Controller(target: 2);
        var first = Step("First", handleTime: 0);
        var second = Step("Second", handleTime: 0.5f);
        var progressEvents = 0;
        EventManager.AddListener(GameEvent.ChangeGameProgress, () => progressEvents++);
        run.Frames();

        first.InvokeHandle();
        // Even a step of zero length shuts the input at once, and its progress is counted a frame
        // later.
        Assert.Equal((false, 0), (controller.CheckCanHandleAction(), controller.currentProgress));
        run.Frames();
        Assert.Equal((true, 1), (controller.CheckCanHandleAction(), controller.currentProgress));

        // The first step has already been invoked, so this call adds nothing: progress ends at 2,
        // not 3.
        first.InvokeHandle();
        second.InvokeHandle();
        run.Seconds(0.6f);
        Assert.Equal((true, 2), (controller.isWin, controller.currentProgress));

        // A step that ends after the win still counts, taking progress to 3 with a target of 2 and
        // raising a third event. The input stays shut although no step is running, because the
        // level is won.
        var late = Step("Late", handleTime: 0);
        late.InvokeHandle();
        run.Frames();
        Assert.Equal((3, 3, true), (controller.currentProgress, progressEvents, controller.isWin));
        Assert.False(controller.CheckCanHandleAction());
    }

    [Fact]
    public void AHiddenStepStillFinishesAndADestroyedOneOpensTheInputAgain()
    {
        using var run = new TestRun();
        var controller = Controller(target: 5);
        var hidden = Step("Hidden", handleTime: 0.5f);
        var doomed = Step("Doomed", handleTime: 0.5f);
        run.Frames();

        // Hiding the object does not stop the step's time: after 0.6 seconds its 0.5 are over and
        // it has counted.
        hidden.InvokeHandle();
        hidden.Owner.Hide();
        run.Seconds(0.6f);
        Assert.Equal(1, controller.currentProgress);

        // A destroyed step adds no progress, but it must give the input back or the level would be
        // stuck. With a target of 5 no win can be what shuts the input.
        doomed.InvokeHandle();
        doomed.Owner.Destroy();
        run.Frames();
        Assert.True(controller.CheckCanHandleAction());
        Assert.Equal(1, controller.currentProgress);
    }

    [Fact]
    public void AnObjectDraggedOntoItsStepInvokesItAndIsLoweredAgain()
    {
        using var run = new TestRun();
        Controller(target: 5);
        new SceneObject("Drag").Add<DragObjectController>();
        var step = Step("Pan", handleTime: 0);
        step.Owner.Position = new Vector3(0, 2, 0);
        step.Owner.Add<CircleCollider>(circle => circle.Radius = 0.5f);
        var item = new SceneObject("Egg");
        // Order 5 on the default layer is the state that the drag must put back, even though the
        // item ends up hidden.
        var look = item.Add<SpriteRenderer>(renderer => renderer.Order = 5);
        item.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        var dragAble = item.Add<DragAble>(drag =>
        {
            drag.specialHandleObject = false;
            drag.spriteRenderer = look;
            drag.listStepHandle = [step];
        });
        var failures = 0;
        dragAble.faildEvent.Add(() => failures++);
        run.Frames();

        run.Drag(ScreenOf(Vector2.Zero), ScreenOf(new Vector2(0, 2)));

        Assert.True(step.isInvoked);
        Assert.False(item.IsActiveSelf);
        Assert.Equal((SortingLayer.Default, 5, 0), (look.Layer, look.Order, failures));
    }

    [Fact]
    public void NoMoveIsSpentOnceTheLevelHasEnded()
    {
        using var run = new TestRun();
        var controller = Controller(target: 5);
        var energy = new SceneObject("Energy").Add<EnergyController>();
        run.Frames();
        energy.RegisterEnergy(3);

        energy.ReduceEnergy();
        controller.Lose();
        // The first call took the moves from 3 to 2; this one comes after the loss and is ignored.
        energy.ReduceEnergy();

        Assert.Equal(2, energy.totalEnergy);
    }

    [Fact]
    public void TheMovesDisplayShowsTheMovesLeftThroughARevive()
    {
        using var run = new TestRun();
        Controller(target: 5);
        var energy = new SceneObject("Energy").Add<EnergyController>(moves =>
        {
            moves.energyTxt = new SceneObject("Count").Add<Label>();
            moves.energyFill = new SceneObject("Fill").Add<Picture>();
        });
        run.Frames();
        energy.RegisterEnergy(3);
        var shown = new List<string> { energy.energyTxt!.Text };

        energy.ReduceEnergy();
        shown.Add(energy.energyTxt.Text);
        // The fill is read here because the later calls change it: one of three moves is spent, so
        // it stands at 2 / 3.
        var fill = energy.energyFill!.Fill;
        energy.ReduceEnergy();
        energy.ReduceEnergy();
        shown.Add(energy.energyTxt.Text);
        // The revive comes at 0 moves and restores the 3 that were registered.
        energy.SaveMe();
        shown.Add(energy.energyTxt.Text);

        Assert.Equal(["3", "2", "0", "3"], shown);
        Assert.Equal(2f / 3, fill, 3);
    }

    /// <summary>
    /// Minutes have no leading zero and seconds have two digits: 125 is 2 * 60 + 5 and shows as
    /// 2:05.
    /// </summary>
    [Theory]
    [InlineData(125, "2:05")]
    [InlineData(60, "1:00")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    public void TheCountdownShowsMinutesAndSeconds(int seconds, string shown)
    {
        using var run = new TestRun();
        Assert.Equal(shown, new SceneObject("Time").Add<RemainingTimeController>().ConvertSecondsToTimeString(seconds));
    }

    [Fact]
    public void BuyingTimeWithoutACountdownAddsNothing()
    {
        using var run = new TestRun();
        var timer = new SceneObject("Time").Add<RemainingTimeController>();
        run.Frames();

        // SetUp has not been called, so there is no countdown to lengthen. The two seconds that
        // follow would let one started by mistake show itself.
        timer.SaveMe();
        run.Seconds(2);

        Assert.Equal((0, false), (timer.currentTime, timer.IsCounting));
    }

    [Fact]
    public void OfflineWithTheSwitchOnEachCountdownTicksFasterDownToHalfASecond()
    {
        using var run = new TestRun();
        new SceneObject("Clock").Add<TimeManager>();
        FirebaseRemoteConfigManager.Instance.config.config_playoffline_reducetime_on_off = true;
        new SceneObject("Network").Add<NetworkChecking>();
        Settings.Set("network.reachable", false);
        var timer = new SceneObject("Time").Add<RemainingTimeController>();
        run.Frames();

        timer.SetUp(100);
        // Ticks of 0.9 seconds fall at 0.9 and 1.8, which takes 100 to 98 by now; ticks of a whole
        // second would leave 99.
        run.Seconds(1.95f);
        Assert.Equal(98, timer.currentTime);
        var ticks = new List<float> { timer.time_in_second };
        for (var revive = 0; revive < 5; revive++)
        {
            // Each revive takes 0.1 off the tick until it stands at 0.5, so the fourth reaches the
            // floor and the fifth changes nothing.
            timer.SaveMe();
            ticks.Add(timer.time_in_second);
        }

        Assert.Equal([0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.5f], ticks.Select(tick => MathF.Round(tick, 2)));
    }

    /// <summary>The countdown's length in seconds, or 0 for none.</summary>
    [Theory]
    [InlineData(GameMode.Normal, true, false, false, 90)]
    [InlineData(GameMode.Normal, true, false, true, 105)]
    [InlineData(GameMode.Normal, false, false, false, 0)]
    [InlineData(GameMode.Normal, true, true, false, 0)]
    [InlineData(GameMode.BBQ, false, false, false, 180)]
    [InlineData(GameMode.BBQ, true, true, true, 180)]
    public void TheLevelDecidesItsCountdown(GameMode mode, bool limited, bool liftedThisRun, bool goldenSpoon, int seconds)
    {
        using var run = new TestRun();
        // A normal level counts down from its totalTime of 90 if it is limited and the limit is
        // not lifted, and the golden spoon adds 15, making 105. In BBQ mode the result is 180
        // whether the three flags are all off or all on.
        new SceneObject("Game").Add<GameManager>(game => (game.currentMode, game.isRemoveLimitTimeAtThisSession) = (mode, liftedThisRun));
        new SceneObject("Save").Add<PlayerDataManager>().PlayerData.goldenSpoon = goldenSpoon ? 1 : 0;
        var timer = new SceneObject("Time").Add<RemainingTimeController>();
        Controller(target: 1);
        new SceneObject("Level").Add<Level>(level => (level.isLimitTime, level.totalTime) = (limited, 90));
        run.Frames();

        Assert.Equal((seconds, seconds > 0), (timer.currentTime, timer.IsCounting));
    }

    private static LevelController Controller(int target) =>
        new SceneObject("LevelController").Add<LevelController>(controller =>
        {
            controller.isLoadLevel = false;
            controller.target = target;
        });

    private static StepHandle Step(string name, float handleTime) =>
        new SceneObject(name).Add<StepHandle>(step =>
        {
            step.type = StepHandleType.IncreaseProgress;
            step.handleTime = handleTime;
        });

    private static Vector2 ScreenOf(Vector2 world) => Camera.Main.WorldToScreen(world);

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 65)]
    public void APanIsOutlinedOnlyForAuthors(bool authoring, int points)
    {
        using var run = new TestRun(options => options with { IsAuthoring = authoring });
        var pan = new SceneObject("Pan").Add<Pan>();
        run.Frames();
        // A missing outline object or renderer falls through to 0, so the case without authoring
        // expects nothing to have been made.
        Assert.Equal(points, pan.Owner.Find("Authoring outline")?.Get<LineRenderer>()?.Points.Count ?? 0);
    }
}
