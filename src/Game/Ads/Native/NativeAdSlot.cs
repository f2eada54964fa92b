/// <summary>
/// The running load and the running show of one native format. A load asks for every listed id at once, succeeds with the
/// first that loads and fails with the last that fails; a show takes the first ready id. Answers count only for their id.
/// </summary>
internal sealed partial class NativeAdSlot(NativeAdFormat format, Func<string, IReadOnlyList<string>?> idLists)
{
    private readonly HashSet<string> pending = new(StringComparer.Ordinal);
    private AdsCallback? loadCallback;
    private AdsCallback? showCallback;

    public NativeAdFormat Format => format;

    /// <summary>The id of the running show.</summary>
    public string? ActiveId { get; set; }

    public IReadOnlyList<string>? Ids => idLists(format.ListName);

    public bool IsReady => GetReadyId(Ids) != null;

    public string? GetReadyId(IReadOnlyList<string>? ids)
    {
        foreach (var id in ids ?? [])
        {
            if (!string.IsNullOrEmpty(id) && format.IsReady(id))
                return id;
        }

        return null;
    }

    public void StartLoad(AdsCallback? callback)
    {
        loadCallback = callback;
        var ids = Ids;
        if (ids is not { Count: > 0 })
        {
            FailLoad($"{format.ListName} is empty");
            return;
        }

        if (GetReadyId(ids) != null)
        {
            SucceedLoad();
            return;
        }

        PreparePendingLoadIds(ids);
        if (pending.Count == 0)
        {
            FailLoad($"{format.ListName} has no valid id to load");
            return;
        }

        foreach (var id in ids)
        {
            if (pending.Contains(id))
                format.Load(id);
        }
    }

    /// <summary>The show goes out through <paramref name="send"/> with the first ready id.</summary>
    public void StartShow(AdsCallback? callback, Action<string> send)
    {
        showCallback = callback;
        if (GetReadyId(Ids) is not { } id)
        {
            showCallback = null;
            callback?.onFail?.Invoke($"{format.Title} not ready");
            return;
        }

        ActiveId = id;
        send(id);
    }

    private void PreparePendingLoadIds(IReadOnlyList<string> ids)
    {
        pending.Clear();
        foreach (var id in ids)
        {
            if (!string.IsNullOrEmpty(id) && !format.IsReady(id))
                pending.Add(id);
        }
    }

    /// <summary>The bundle goes before it is called, so that a request made from inside the call keeps its own.</summary>
    private void SucceedLoad()
    {
        var callback = loadCallback;
        loadCallback = null;
        pending.Clear();
        callback?.onSuccess?.Invoke();
    }

    private void FailLoad(string reason)
    {
        var callback = loadCallback;
        loadCallback = null;
        callback?.onFail?.Invoke(reason);
    }
}
