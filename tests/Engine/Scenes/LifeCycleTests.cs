/*
 * Pins down the order in which components get their hooks as objects are made, shown, hidden,
 * reparented and destroyed. Most tests attach a HookSpy, which writes "owner.hook" into the list
 * of the test class, and then run frames and compare the whole list with one expected string.
 * Expect empties the list, so each call checks only what happened since the previous one.
 * Callbacks given to a spy act from inside a hook, which is how nested activation, destruction and
 * exceptions are provoked.
 */
namespace Yumvale.Tests.Scenes;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AHiddenTreeIsCreatedThenEnabledWhenShownAndStartsBeforeItsFirstFrame()
    {
        using var run = new TestRun();
        var parent = new SceneObject("a", active: false);
        Spy(parent);
        Spy(new SceneObject("b", parent));
        run.Frames();
        // Nothing is noted for b either: it is active itself, but its parent is hidden, and
        // creation waits until the whole chain is shown.
        Expect("");

        parent.Show();
        // Both objects are created before either is enabled, so an enable hook may rely on its
        // neighbours having been created.
        Expect("a.create b.create a.enable b.enable");
        run.Frames();
        // Each phase goes through all the objects before the next begins: starts, then frames,
        // then late frames.
        Expect("a.start b.start a.frame b.frame a.late b.late");

        parent.Hide();
        parent.Show();
        run.Frames();
        // Hiding and showing again acts at once, outside a frame, and repeats neither create nor
        // start.
        Expect("a.disable b.disable a.enable b.enable a.frame b.frame a.late b.late");
    }

    [Fact]
    public void HidingOneselfAtCreationPutsOffEnableAndStart()
    {
        using var run = new TestRun();
        var shy = new SceneObject("a");
        // The object is active, so the spy is created right here and hides its owner before enable
        // is reached.
        Spy(shy, onCreate: shy.Hide);
        run.Frames();
        Expect("a.create");

        shy.Show();
        run.Frames();
        // Creation happened the first time and isn't repeated; only the hooks that were put off
        // follow.
        Expect("a.enable a.start a.frame a.late");
    }

    [Fact]
    public void DestructionWaitsForTheFrameAndDisablesFirst()
    {
        using var run = new TestRun();
        var parent = new SceneObject("a");
        var spy = Spy(new SceneObject("b", parent));
        // Its name must not turn up below: a component that was never created gets no disable or
        // destroy hook.
        Spy(new SceneObject("never shown", parent, active: false));
        run.Frames();
        calls.Clear();

        parent.Destroy();
        Assert.True(spy.Exists());
        run.Frames();

        // The destroyed tree still plays its last frame in full; disable and destroy come after
        // the late hooks.
        Expect("b.frame b.late b.disable b.destroy");
        Assert.False(spy.Exists());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void StartsWaitForEveryCreationAndComeBeforeTheFirstFrameAlsoForObjectsMadeInAFrame()
    {
        using var run = new TestRun();
        var maker = new SceneObject("a", active: false);
        // This b is active, so it is created and enabled inside the first create hook of a, before
        // the second spy on a is created.
        Spy(maker, onCreate: () => Spy(new SceneObject("b")));
        Spy(maker, onFrame: () =>
        {
            // Without this check the hook would make another c in each frame it runs.
            if (Stage.Find("c") is null)
                Spy(new SceneObject("c"));
        });
        maker.Show();
        Expect("a.create b.create b.enable a.create a.enable a.enable");

        run.Frames();
        // Starts follow the order of enabling, so b leads. The c made during the frame hooks
        // catches up within the same frame: it gets its start and frame before the late hooks
        // begin.
        Expect("b.start a.start a.start b.frame a.frame a.frame c.create c.enable c.start c.frame b.late a.late a.late c.late");
    }

    [Fact]
    public void ActivationInsideAHookRunsInsideIt()
    {
        using var run = new TestRun();
        var later = new SceneObject("b", active: false);
        Spy(later);
        var first = new SceneObject("a", active: false);
        Spy(first, onEnable: later.Show);
        // Runs in the create hook of the second spy, before the first spy is enabled, so b must
        // still be hidden.
        Spy(first, onCreate: () => calls.Add($"b is {(later.IsActive ? "shown" : "hidden")}"));

        first.Show();
        // Showing b from the first enable hook runs b's create and enable to the end before the
        // second spy on a is enabled.
        Expect("a.create a.create b is hidden a.enable b.create b.enable a.enable");
        first.Show();
        // Showing an object that is already shown calls no hook.
        Expect("");
    }

    [Fact]
    public void AnObjectDestroyedByItsOwnCreationFinishesTheHookAndGoesAtTheEndOfTheFrame()
    {
        using var run = new TestRun();
        var box = new SceneObject("box");
        var old = new SceneObject("old", box);
        var duplicate = new SceneObject("a", active: false);
        var spy = Spy(duplicate, onCreate: () =>
        {
            // Destroy only marks the object: the rest of this hook runs, and enable, start and one
            // whole frame still follow.
            duplicate.Destroy();
            calls.Add("went on");
        });

        duplicate.Show();
        old.Destroy();
        // Joins the box while old is still in it; after the frame the new child must be the only
        // one left.
        var dealt = new SceneObject("new", box);
        Expect("a.create went on a.enable");
        Assert.True(spy.Exists() && old.Exists());

        run.Frames();
        Expect("a.start a.frame a.late a.disable a.destroy");
        Assert.False(spy.Exists() || old.Exists() || duplicate.Exists());
        Assert.Equal([dealt], box.Children);
    }

    [Fact]
    public void AComponentHasItsOwnSwitchAndCanBeAddedOrRemovedWhileTheGameRuns()
    {
        using var run = new TestRun();
        var shown = new SceneObject("a");
        var hidden = new SceneObject("b", active: false);
        var quitter = Spy(shown, onFrame: () => calls.Add("quits"));
        Spy(hidden);
        Expect("a.create a.enable");

        quitter.Enabled = false;
        Expect("a.disable");
        hidden.Show();
        hidden.Hide();
        // Start is still owed, because no frame has run since creation. It therefore comes after
        // this second enable, and only once; b, hidden again by then, gets none.
        quitter.Enabled = true;
        run.Frames();
        Expect("b.create b.enable b.disable a.enable a.start a.frame quits a.late");

        // Set to null first because the callback captures the variable; it is read only when a
        // frame runs, after Spy has returned the component.
        HookSpy? removed = null;
        removed = Spy(shown, onFrame: () => removed!.Destroy());
        run.Frames();
        // Destroying a component spares its owner and the other spy. The removed one still gets
        // its late hook before it is disabled and destroyed.
        Expect("a.create a.enable a.start a.frame quits a.frame a.late a.late a.disable a.destroy");
        Assert.False(removed.Exists());
        Assert.Equal([quitter], shown.Components);
    }

    [Fact]
    public void FixedStepsStopInAPauseWhileFramesGoOn()
    {
        using var run = new TestRun();
        var stepper = new SceneObject("a").Add<Stepper>();
        run.Seconds(1);
        // One second holds 60 frames but 50 fixed steps, so a step takes 0.02 seconds of game
        // time.
        Assert.Equal((50, 60), (stepper.Steps, stepper.Frames));

        Clock.Scale = 0;
        run.Seconds(1);
        Assert.Equal((50, 120), (stepper.Steps, stepper.Frames));
        // Only the real time moved during the pause; rounding hides the small errors of summing up
        // frame times.
        Assert.Equal((1, 2), ((int)MathF.Round(Clock.Time), (int)MathF.Round(Clock.RealTime)));
    }

    [Fact]
    public void AThrowingHookOrListenerIsLoggedAndTheRestGoOn()
    {
        using var run = new TestRun();
        Spy(new SceneObject("a"), onCreate: () => throw new InvalidOperationException("burnt"));
        var signal = new Signal();
        signal.Add(() => throw new InvalidOperationException("spilt"));
        signal.Add(() => calls.Add("code"));
        // Wired calls run ahead of listeners added in code, although this one is attached last.
        signal.Wire(new WiredCall(new SceneObject("b"), "Stir", () => calls.Add("wired")));
        signal.Invoke();

        // The create hook notes itself before it throws, and the component is enabled all the
        // same.
        Expect("a.create a.enable wired code");
        Assert.Equal(2, run.TakeFailures().Count);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        using var run = new TestRun();
        var parent = new SceneObject("a") { Position = new(1, 2, 0), LocalAngle = 90, LocalScale = new(0.01f) };
        var child = new SceneObject("b", parent) { LocalPosition = new(100, 0, 0), LocalAngle = -100 };
        // The offset (100, 0, 0) shrinks to (1, 0, 0), turns by 90 degrees to (0, 1, 0) and is
        // added to (1, 2, 0).
        Assert.True(Vector3.Distance(new(1, 3, 0), child.Position) < 1e-4f);

        child.SetParent(null);
        Assert.True(Vector3.Distance(new(1, 3, 0), child.LocalPosition) < 1e-4f);
        // The world angle is 90 - 100 = -10, which reads back as 350.
        Assert.Equal(350, child.LocalAngle, 2);
        Assert.Equal(0.01f, child.LocalScale.X, 5);

        child.SetParent(parent, keepWorldPose: false);
        // The local (1, 3, 0) is kept and now read in the parent's space: scaled to (0.01, 0.03,
        // 0), turned to (-0.03, 0.01, 0), then moved by (1, 2, 0).
        Assert.True(Vector3.Distance(new(0.97f, 2.01f, 0), child.Position) < 1e-4f);
    }

    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    /// <summary>
    /// The fields are set in the callback of Add, which runs before the create hook; set
    /// afterwards, they would miss the creation of a component on an active object.
    /// </summary>
    private HookSpy Spy(SceneObject owner, Action? onCreate = null, Action? onEnable = null, Action? onFrame = null) =>
        owner.Add<HookSpy>(spy => (spy.Calls, spy.Created, spy.Enabling, spy.Framing) = (calls, onCreate, onEnable, onFrame));

    private sealed class Stepper : Component
    {
        public int Steps;
        public int Frames;

        protected override void OnFixedStep() => Steps++;

        protected override void OnFrame() => Frames++;
    }

    private sealed class HookSpy : Component
    {
        public List<string> Calls = [];
        public Action? Created;
        public Action? Enabling;
        public Action? Framing;

        protected override void OnCreate()
        {
            Note("create");
            Created?.Invoke();
        }

        protected override void OnEnable()
        {
            Note("enable");
            Enabling?.Invoke();
        }

        protected override void OnStart() => Note("start");

        protected override void OnFrame()
        {
            Note("frame");
            Framing?.Invoke();
        }

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => Calls.Add($"{Owner.Name}.{hook}");
    }
}
