/*
 * Runs the start of an animation and leaves its end to subclasses. PlayAnim waits in StartAfter
 * and then calls the virtual StartAnimation, which fires the start signal and switches the sorting
 * layer. Nothing here calls EndAnimation, so a subclass must do so, or call RestoreLayer, once its
 * motion is over. Each enabling makes a new cancellation source, which disabling cancels to drop
 * starts still waiting.
 */
namespace Pancove.Scripts.TeskDev.Game.Anim;

/// <summary>
/// An animation started by a signal after a scaled delay that hiding cancels. It raises the sprite's layer while it runs and
/// fires its events at the start and the end.
/// </summary>
public class ABaseAnim : Component
{
    public Signal startAnimation = new();
    public Signal endAnimation = new();
    public bool playOnAwake;
    public string playingSortingLayer = "";
    /// <summary>
    /// Recorded once in OnCreate, so a layer set on the sprite later is overwritten by
    /// RestoreLayer.
    /// </summary>
    public string currentSortingLayer = "";

    protected SpriteRenderer? spriteRenderer;
    private CancellationTokenSource? disableCts;

    public void PlayAnim(float delay) => StartAfter(delay).Forget();

    public virtual void StartAnimation()
    {
        startAnimation.Invoke();
        if (spriteRenderer != null)
            spriteRenderer.LayerName = playingSortingLayer;
    }

    public virtual void EndAnimation()
    {
        endAnimation.Invoke();
        RestoreLayer();
    }

    protected void RestoreLayer()
    {
        if (spriteRenderer != null)
            spriteRenderer.LayerName = currentSortingLayer;
    }

    protected override void OnCreate()
    {
        spriteRenderer = Get<SpriteRenderer>();
        if (spriteRenderer != null)
            currentSortingLayer = spriteRenderer.LayerName;
    }

    protected override void OnEnable()
    {
        // Must exist before PlayAnim, because StartAfter links to its token at once.
        disableCts = new CancellationTokenSource();
        if (playOnAwake)
            PlayAnim(0);
    }

    protected override void OnDisable()
    {
        disableCts?.Cancel();
        disableCts?.Dispose();
        disableCts = null;
    }

    private async Task StartAfter(float delay)
    {
        // Either the end of the component's lifetime or a disabling ends the wait; without a
        // disable source only the lifetime counts.
        using var cancel = disableCts == null
            ? CancellationTokenSource.CreateLinkedTokenSource(Lifetime)
            : CancellationTokenSource.CreateLinkedTokenSource(Lifetime, disableCts.Token);
        try
        {
            await Delay.Seconds(delay, cancel.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        StartAnimation();
    }
}
