namespace Pancove.Scripts.TeskDev;

/// <summary>
/// Hides its own object a wait of scaled time after every enabling, firing its event just before. Hiding or destroying it
/// early cancels the wait, so each showing restarts the full delay.
/// </summary>
public class AutoDisableWithEvent : Component
{
    /// <summary>Seconds of scaled time from enabling to hiding.</summary>
    public float delay = 2;

    public Signal onDisable { get; } = new();

    private CancellationTokenSource? pending;

    protected override void OnEnable()
    {
        Cancel();
        pending = new CancellationTokenSource();
        HideLater(pending.Token).Forget();
    }

    protected override void OnDisable() => Cancel();

    protected override void OnDestroy() => Cancel();

    private async Task HideLater(CancellationToken cancel)
    {
        await Delay.Seconds(delay, cancel);
        if (!this.Exists() || !Owner.IsActive || cancel.IsCancellationRequested)
            return;

        pending = null;
        onDisable.Invoke();
        Owner.Hide();
    }

    private void Cancel()
    {
        pending?.Cancel();
        pending = null;
    }
}
