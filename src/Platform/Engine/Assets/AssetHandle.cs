namespace Yumvale.Engine;

/// <summary>How an operation of the asset catalogue stands.</summary>
public enum AssetStatus
{
    Pending,
    Succeeded,
    Failed,
}

/// <summary>One operation of the asset catalogue. It keeps the pictures that it prepared until it is released.</summary>
public abstract class AssetHandle
{
    private Action? giveBack;

    public AssetStatus Status { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsDone => Status != AssetStatus.Pending;

    public Exception? Error { get; private set; }

    /// <summary>What the operation gave; null until it has succeeded, and after its release.</summary>
    public object? Value { get; private set; }

    /// <summary>Completes on a later frame, and never fails: look at <see cref="Status"/>.</summary>
    public Task Task { get; private set; } = Task.CompletedTask;

    public void Release()
    {
        IsValid = false;
        Value = null;
        var pending = giveBack;
        giveBack = null;
        pending?.Invoke();
    }

    internal void Start<T>(Func<Task<T>> operation) => Task = Run(operation);

    /// <summary>Adds something to undo on release; done at once if that has already happened.</summary>
    internal void OnRelease(Action undo)
    {
        giveBack += undo;
        if (!IsValid)
        {
            Release();
        }
    }

    private async Task Run<T>(Func<Task<T>> operation)
    {
        var run = QuietLoads.Started();
        try
        {
            var result = await operation();
            Value = IsValid ? result : throw new OperationCanceledException("released before it was done");
            Status = AssetStatus.Succeeded;
        }
        catch (Exception error)
        {
            Error = error;
            Status = AssetStatus.Failed;
        }
        finally
        {
            QuietLoads.Ended(run);
        }
    }
}

/// <summary>An operation that gives a <typeparamref name="T"/>.</summary>
public sealed class AssetHandle<T> : AssetHandle
{
    internal AssetHandle(Func<AssetHandle, Task<T>> operation)
    {
        Start(() => operation(this));
    }

    public T? Result => Value is T result ? result : default;
}
