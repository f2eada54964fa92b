using System.Globalization;

/// <summary>
/// One full-screen format of the mediation adapter. All ids of the list load at once and each retries by itself on a growing
/// real-time wait; the module's load succeeds with the first id ready and fails only when the whole batch failed; a show
/// takes the first ready id in list order.
/// </summary>
public sealed class MaxFullScreen(MaxFullScreenTexts texts, Func<List<string>> ids, MaxUnitCalls units, Component? routineRunner)
{
    /// <summary>Timed retries in one streak of failures of an id.</summary>
    public const int RetryLimit = 6;

    public readonly HashSet<string> loadingIds = [];
    public readonly HashSet<string> scheduledRetryIds = [];
    public readonly HashSet<string> pendingLoadIds = [];
    public readonly Dictionary<string, int> retryAttempts = [];

    public AdsCallback? loadCallback;
    public AdsCallback? showCallback;

    /// <summary>The id being shown, from the show call until it is hidden or fails to display.</summary>
    public string? activeId;

    public List<string> Ids => ids();

    public bool IsReady() => GetReadyId(Ids) != null;

    public static float GetRetryDelay(int retryAttempt) => MathF.Pow(2, Math.Min(retryAttempt, RetryLimit));

    public string? GetReadyId(List<string>? list) => list?.Find(id => id != "" && units.IsReady(id));

    public static bool ContainsId(List<string>? list, string? id) => list != null && !string.IsNullOrEmpty(id) && list.Contains(id);

    public void Load(AdsCallback? callback)
    {
        loadCallback = callback;
        pendingLoadIds.Clear();
        var list = Ids;
        if (list.Count == 0)
        {
            TakeLoadCallback()?.onFail?.Invoke($"MAX {texts.Kind} ID list is empty");
            return;
        }

        var oneIsReady = false;
        foreach (var id in list)
        {
            if (id != "" && units.IsReady(id))
                oneIsReady = true;
            else
                LoadId(id, trackInitialBatch: true);
        }

        if (oneIsReady)
        {
            pendingLoadIds.Clear();
            TakeLoadCallback()?.onSuccess?.Invoke();
        }
        else if (pendingLoadIds.Count == 0)
        {
            TakeLoadCallback()?.onFail?.Invoke($"MAX {texts.Kind} IDs are already loading or waiting for retry");
        }
    }

    public void Show(AdsCallback? callback)
    {
        if (activeId != null)
        {
            callback?.onFail?.Invoke(texts.AlreadyShowing);
            return;
        }

        if (GetReadyId(Ids) is not { } id)
        {
            callback?.onFail?.Invoke(texts.NotReady);
            return;
        }

        activeId = id;
        showCallback = callback;
        units.Show(id);
    }

    public void OnLoaded(string id)
    {
        if (!ContainsId(Ids, id))
            return;

        loadingIds.Remove(id);
        pendingLoadIds.Remove(id);
        retryAttempts.Remove(id);
        pendingLoadIds.Clear();
        TakeLoadCallback()?.onSuccess?.Invoke();
    }

    public void OnLoadFailed(string id, string message)
    {
        if (!ContainsId(Ids, id))
            return;

        loadingIds.Remove(id);
        pendingLoadIds.Remove(id);
        ScheduleRetry(id);
        if (loadCallback != null && !IsReady() && pendingLoadIds.Count == 0)
            TakeLoadCallback()!.onFail?.Invoke($"All MAX {texts.Kind} IDs failed initial load. Last error: {message}");
    }

    /// <summary>A show report counts only for the id being shown.</summary>
    public AdsCallback? ShowCallbackFor(string id) => id == activeId ? showCallback : null;

    public bool IsActive(string id) => id == activeId;

    /// <summary>Hidden or failed to display: the show is over, and its bundle is handed back one last time.</summary>
    public AdsCallback? EndShow()
    {
        var callback = showCallback;
        (showCallback, activeId) = (null, null);
        return callback;
    }

    private void LoadId(string id, bool trackInitialBatch)
    {
        if (id == "" || units.IsReady(id))
            return;

        if (trackInitialBatch)
            pendingLoadIds.Add(id);
        if (loadingIds.Contains(id) || scheduledRetryIds.Contains(id))
            return;

        loadingIds.Add(id);
        units.Load(id);
    }

    private void ScheduleRetry(string id)
    {
        var attempt = retryAttempts.GetValueOrDefault(id);
        retryAttempts[id] = attempt + 1;
        if (attempt >= RetryLimit)
        {
            Log.Warning($"[MAX] {texts.Title} retry limit reached: {id}");
            return;
        }

        if (routineRunner.Exists() && scheduledRetryIds.Add(id))
            routineRunner.StartRoutine(RetryAfterDelay(id, attempt + 1));
    }

    private IEnumerator<Wait> RetryAfterDelay(string id, int retryAttempt)
    {
        var delay = GetRetryDelay(retryAttempt);
        Log.Info($"[MAX] Retry {texts.Kind} {id} in {delay.ToString(CultureInfo.InvariantCulture)}s (attempt {retryAttempt})");
        yield return Wait.RealSeconds(delay);

        scheduledRetryIds.Remove(id);
        if (ContainsId(Ids, id) && !units.IsReady(id))
            LoadId(id, trackInitialBatch: false);
    }

    private AdsCallback? TakeLoadCallback()
    {
        var callback = loadCallback;
        loadCallback = null;
        return callback;
    }
}
