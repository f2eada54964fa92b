/// <summary>The bus on which managers tell the screens that something changed. Main thread only.</summary>
public static class EventManager
{
    private static readonly Dictionary<GameEvent, List<Action>> EventDictionary = [];

    /// <summary>Where each running call stands, innermost last, so that a removal can pull it back by one.</summary>
    private static readonly List<(List<Action> Listeners, int Next)> Calls = [];

    public static Action AddListener(GameEvent gameEvent, Action action)
    {
        if (!EventDictionary.TryGetValue(gameEvent, out var listeners))
        {
            EventDictionary[gameEvent] = listeners = [];
        }

        listeners.Add(action);
        return action;
    }

    public static void RemoveListener(GameEvent gameEvent, Action action)
    {
        if (!EventDictionary.TryGetValue(gameEvent, out var listeners) || listeners.IndexOf(action) is not (>= 0 and var index))
        {
            return;
        }

        listeners.RemoveAt(index);
        for (var i = 0; i < Calls.Count; i++)
        {
            if (Calls[i].Listeners == listeners && index < Calls[i].Next)
            {
                Calls[i] = (listeners, Calls[i].Next - 1);
            }
        }
    }

    /// <summary>Runs the listeners in the order added, including those added meanwhile. One that throws is logged.</summary>
    public static void CallEvent(GameEvent gameEvent)
    {
        if (!EventDictionary.TryGetValue(gameEvent, out var listeners))
        {
            return;
        }

        var depth = Calls.Count;
        Calls.Add((listeners, 0));
        while (Calls[depth].Next is var next && next < listeners.Count)
        {
            Calls[depth] = (listeners, next + 1);
            Log.Guard(listeners[next]);
        }

        Calls.RemoveAt(depth);
    }

    [RunHook(RunStage.Reset)]
    public static void Clear() => EventDictionary.Clear();
}
