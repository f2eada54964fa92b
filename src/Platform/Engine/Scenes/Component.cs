namespace Yumvale.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created when its object is first active, runs while it is
/// enabled and its object is active, and starts once before its first frame. A hook that throws is logged; the frame goes on.
/// </summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;
    private bool created;
    private bool dying;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch, apart from its object's.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Sync();
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The stage's call lists that hold this component.</summary>
    internal Hook Listed { get; set; }

    /// <summary>The <see cref="Gui.Depth"/> that its last pass of the interface left.</summary>
    internal int GuiDepth { get; set; }

    /// <summary>What the interface keeps of this component between passes: its layout.</summary>
    internal GuiLayoutTree? GuiTree { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public override void DestroyNow()
    {
        if (dying)
            return;

        Retire();
        Finish();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object is first active. Components activated together are all created before any is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enable and before the first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> of scaled time, so not during a pause.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, and after routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The player left the game (true) or came back to it (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Every pass of the immediate-mode interface, several a frame; <see cref="Gui.Event"/> tells which. See <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    /// <summary>The interface's caller catches what this throws.</summary>
    internal void RunGui() => OnGui();

    internal void Create()
    {
        if (created || dying || !Owner.IsActive)
            return;

        created = true;
        Call(Hook.Create);
    }

    /// <summary>Enables or disables, when that is due. Hooks may switch objects themselves, so this looks at the state afresh.</summary>
    internal void Sync()
    {
        var shouldRun = created && enabled && !dying && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Stage.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Retire()
    {
        dying = true;
        Sync();
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        if (created)
        {
            created = false;
            Call(Hook.Destroy);
        }

        IsDestroyed = true;
        destroyed?.Cancel();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPause: OnAppPause(App.IsPaused); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
