namespace KUVLibsSDK;

/// <summary>
/// Moves the library's work from the ad networks' threads to the main thread: work handed over elsewhere waits in a queue
/// that the one dispatcher object, "[KUVLibsSDK] MainThreadDispatcher", empties every frame.
/// </summary>
public class MainThreadDispatcher : Component
{
    public const string ObjectName = "[KUVLibsSDK] MainThreadDispatcher";

    private static readonly Queue<Action> _actionQueue = new();
    private static readonly object _lock = new();
    private static MainThreadDispatcher? _instance;
    private static int _mainThreadManagedId;
    private static volatile bool _mainThreadIdReady;

    /// <summary>False until the main thread is known, so that work handed over that early waits in the queue.</summary>
    public static bool IsMainThread() => _mainThreadIdReady && Environment.CurrentManagedThreadId == _mainThreadManagedId;

    /// <summary>Now on the main thread, else in a coming frame. Any thread may call this.</summary>
    public static void RunOnMainThread(Action? action)
    {
        if (action == null)
        {
            return;
        }

        if (IsMainThread())
        {
            Invoke(action);
        }
        else
        {
            Enqueue(action);
        }
    }

    public static void Enqueue(Action? action)
    {
        if (action == null)
        {
            return;
        }

        lock (_lock)
        {
            _actionQueue.Enqueue(action);
        }
    }

    [RunHook(RunStage.BeforeFirstScene)]
    public static void CaptureMainThreadId()
    {
        _mainThreadManagedId = Environment.CurrentManagedThreadId;
        _mainThreadIdReady = true;
    }

    [RunHook(RunStage.AfterFirstScene)]
    public static void EnsureInstanceExists()
    {
        if (_instance.Exists() || Stage.FindFirst<MainThreadDispatcher>(includeInactive: true) != null)
        {
            return;
        }

        var holder = new SceneObject(ObjectName);
        holder.MakePersistent();
        holder.Add<MainThreadDispatcher>();
    }

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
    }

    protected override void OnFrame()
    {
        if (!_instance.Exists())
        {
            return;
        }

        // A hand-over from inside an action runs at once, as it is on the main thread already.
        lock (_lock)
        {
            while (_actionQueue.TryDequeue(out var action))
            {
                Invoke(action);
            }
        }
    }

    private static void Invoke(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        lock (_lock)
        {
            _actionQueue.Clear();
        }

        (_instance, _mainThreadManagedId, _mainThreadIdReady) = (null, 0, false);
    }
}
