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
        Expect("");

        parent.Show();
        Expect("a.create b.create a.enable b.enable");
        run.Frames();
        Expect("a.start b.start a.frame b.frame a.late b.late");

        parent.Hide();
        parent.Show();
        run.Frames();
        Expect("a.disable b.disable a.enable b.enable a.frame b.frame a.late b.late");
    }

    [Fact]
    public void HidingOneselfAtCreationPutsOffEnableAndStart()
    {
        using var run = new TestRun();
        var shy = new SceneObject("a");
        Spy(shy, onCreate: shy.Hide);
        run.Frames();
        Expect("a.create");

        shy.Show();
        run.Frames();
        Expect("a.enable a.start a.frame a.late");
    }

    [Fact]
    public void DestructionWaitsForTheFrameAndDisablesFirst()
    {
        using var run = new TestRun();
        var parent = new SceneObject("a");
        var spy = Spy(new SceneObject("b", parent));
        Spy(new SceneObject("never shown", parent, active: false));
        run.Frames();
        calls.Clear();

        parent.Destroy();
        Assert.True(spy.Exists());
        run.Frames();

        Expect("b.frame b.late b.disable b.destroy");
        Assert.False(spy.Exists());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void AThrowingHookOrListenerIsLoggedAndTheRestGoOn()
    {
        using var run = new TestRun();
        Spy(new SceneObject("a"), onCreate: () => throw new InvalidOperationException("burnt"));
        var signal = new Signal();
        signal.Add(() => throw new InvalidOperationException("spilt"));
        signal.Add(() => calls.Add("code"));
        signal.Wire(new WiredCall(new SceneObject("b"), "Stir", () => calls.Add("wired")));
        signal.Invoke();

        Expect("a.create a.enable wired code");
        Assert.Equal(2, run.TakeFailures().Count);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        using var run = new TestRun();
        var parent = new SceneObject("a") { Position = new(1, 2, 0), LocalAngle = 90, LocalScale = new(0.01f) };
        var child = new SceneObject("b", parent) { LocalPosition = new(100, 0, 0), LocalAngle = -100 };
        Assert.True(Vector3.Distance(new(1, 3, 0), child.Position) < 1e-4f);

        child.SetParent(null);
        Assert.True(Vector3.Distance(new(1, 3, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(350, child.LocalAngle, 2);
        Assert.Equal(0.01f, child.LocalScale.X, 5);

        child.SetParent(parent, keepWorldPose: false);
        Assert.True(Vector3.Distance(new(0.97f, 2.01f, 0), child.Position) < 1e-4f);
    }

    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    private HookSpy Spy(SceneObject owner, Action? onCreate = null) =>
        owner.Add<HookSpy>(spy => (spy.Calls, spy.Created) = (calls, onCreate));

    private sealed class HookSpy : Component
    {
        public List<string> Calls = [];
        public Action? Created;

        protected override void OnCreate()
        {
            Note("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => Calls.Add($"{Owner.Name}.{hook}");
    }
}
