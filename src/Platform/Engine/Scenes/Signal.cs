namespace Yumvale.Engine;

/// <summary>A listener that a content file wired: an operation of a component or an object, with its argument already bound.</summary>
public sealed record WiredCall(Entity Target, string Operation, Action Call);

/// <summary>
/// An event that content files wire and code listens to. Wired calls run first, then the listeners added in code, each in
/// order. A listener that throws is logged and the rest still run; a wired call whose target is gone is skipped.
/// </summary>
public class Signal
{
    // Replaced rather than changed, so that a listener may add or remove listeners.
    private WiredCall[] wired = [];
    private Delegate[] listeners = [];

    public IReadOnlyList<WiredCall> Wired => wired;

    public bool HasWired => wired.Length > 0;

    /// <summary>The listeners added in code, apart from the wired calls.</summary>
    public int ListenerCount => listeners.Length;

    public void Wire(WiredCall call) => wired = [.. wired, call];

    public void Add(Action listener) => Listen(listener);

    public void Remove(Action listener) => Forget(listener);

    /// <summary>Removes the listeners added in code; the wired ones stay.</summary>
    public void RemoveListeners() => listeners = [];

    public void Invoke()
    {
        foreach (var call in wired)
        {
            if (call.Target.Exists())
                Log.Guard(call.Call);
        }

        foreach (var listener in listeners)
            Hear(listener);
    }

    private protected void Listen(Delegate listener) => listeners = [.. listeners, listener];

    private protected void Forget(Delegate listener) => listeners = Array.FindAll(listeners, added => !added.Equals(listener));

    /// <summary>Calls a listener of code, in the order it was added among all kinds.</summary>
    private protected virtual void Hear(Delegate listener) => Log.Guard((Action)listener);
}

/// <summary>A <see cref="Signal"/> that also hands a value to the listeners that want it.</summary>
public sealed class Signal<T> : Signal
{
    /// <summary>The value of the latest invocation, for wired calls that take it.</summary>
    public T Value { get; private set; } = default!;

    public void Add(Action<T> listener) => Listen(listener);

    public void Remove(Action<T> listener) => Forget(listener);

    public void Invoke(T value)
    {
        Value = value;
        Invoke();
    }

    private protected override void Hear(Delegate listener)
    {
        if (listener is Action<T> taking)
            Log.Guard(taking, Value);
        else
            base.Hear(listener);
    }
}
