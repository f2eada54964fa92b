using System.Reflection;

namespace Yumvale.Engine;

/// <summary>One run of the game: its start, its frames and its end. A process holds one run at a time.</summary>
public static class Runtime
{
    public static RunOptions Options { get; private set; } = new();

    /// <summary>The engine, then the assemblies of the options.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; private set; } = [];

    public static bool IsRunning { get; private set; }

    /// <summary>
    /// Begins, on workers, what a start of these options will need and takes a while to find: the methods that the engine's
    /// marks call, and the usual fonts. A window can open meanwhile.
    /// </summary>
    public static void LookAhead(RunOptions options)
    {
        foreach (var assembly in options.Assemblies.Prepend(typeof(Runtime).Assembly).Distinct())
            Task.Run(() => MarkedMethods.In<RunHookAttribute>(assembly));
        Face.OpenAhead();
    }

    public static void Start(RunOptions options)
    {
        Stop();
        Options = options;
        Assemblies = [.. options.Assemblies.Prepend(typeof(Runtime).Assembly).Distinct()];
        IsRunning = true;
        Log.Restart(options.LogSink);
        MainThread.Claim();
        Face.OpenAhead();
        ContentFiles.Open(options.ContentFolder, Assemblies);
        Preferences.Open(options.DataFolder);

        RunHookAttribute.RunAll(RunStage.Reset);
        RunHookAttribute.RunAll(RunStage.BeforeFirstScene);
        SceneLoader.LoadFirst(options.FirstScene);
        RunHookAttribute.RunAll(RunStage.AfterFirstScene);
    }

    /// <summary>One frame. <paramref name="present"/> draws it; a run without a window passes nothing.</summary>
    public static void Frame(float realSeconds, Action? present = null)
    {
        Clock.Advance(realSeconds);
        QuietLoads.Frame();
        SceneLoader.ActivateReady();
        Stage.StartNewcomers();

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        GuiPasses.TakeInput();
        UiPointer.Dispatch();
        Pointer.HideWhenCaptured();

        while (Clock.TakeFixedStep())
        {
            Stage.FixedSteps.Call();
            Tweens.Step(TweenPhase.Fixed);
            Contacts.Step();
        }

        Stage.Frames.Call();

        Worker.CompleteFinished();
        MainThread.RunPosted();
        Wakeups.Run();
        Tweens.Step(TweenPhase.Normal);

        Stage.StartNewcomers();
        Stage.LateFrames.Call();
        Tweens.Step(TweenPhase.Late);
        Stage.DestroyDoomed();
        UiLayout.Rebuild();
        GuiPasses.Run();

        present?.Invoke();
        Routine.ResumeAtEndOfFrame();
        Options.SoundDevice?.Update();
    }

    public static void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Stage.Broadcast(Hook.AppQuit);
        Stage.Clear(keepPersistent: false);
        RunHookAttribute.RunAll(RunStage.Shutdown);
        Preferences.Close();
        MainThread.Release();
    }
}
