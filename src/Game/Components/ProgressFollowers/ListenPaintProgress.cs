namespace Pancove.Scripts.VekDev;

/// <summary>
/// Gives a sprite the painted share of the paintable on its object, clicks while the paint changes, and stops when the
/// share passes its mark. It fires nothing; the level's paint components report the end.
/// </summary>
public sealed class ListenPaintProgress : Component
{
    public PaintType paintType;
    public SpriteRenderer? spriteRenderer;

    /// <summary>Share from the end at which the painting counts as complete.</summary>
    public float percentCheck = 0.1f;

    public bool isComplete;
    public int count;
    public int total;
    public float ratio;

    /// <summary>Seconds of scaled time between clicks at least.</summary>
    public float soundInterval = 0.1f;

    public int lastCount;
    public float soundTimeCount;
    public SoundClip? soundEffectClip;

    private PaintableSprite? counter;

    public void PaintComplete() => isComplete = true;

    public void PlaySound()
    {
        soundTimeCount = 0;
        if (soundEffectClip != null)
        {
            SoundManager.Current?.PlaySound(soundEffectClip);
        }
    }

    protected override void OnCreate() => counter = Get<PaintableSprite>();

    protected override void OnFrame()
    {
        if (isComplete || counter == null)
        {
            return;
        }

        soundTimeCount += Clock.Delta;
        (count, total) = (counter.CoveredPixels, counter.TotalPixels);
        if (total > 0)
        {
            ratio = (float)count / total;
            spriteRenderer?.Alpha = ratio;
            if (paintType.IsDone(ratio, percentCheck))
            {
                PaintComplete();
            }
        }

        if (count != lastCount && soundTimeCount >= soundInterval)
        {
            PlaySound();
        }

        lastCount = count;
    }
}
