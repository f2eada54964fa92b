/// <summary>
/// Watches the coverage of the painting on its object: fires start, resume, stop and completion events, scratches while
/// the paint changes, and drives an optional bar.
/// </summary>
public sealed class ListenPaintComplete : Component
{
    public PaintType paintType;

    public Signal startPaintEvent { get; } = new();
    public Signal resumePaintEvent { get; } = new();
    public Signal stopPaintEvent { get; } = new();
    public Signal completeEvent { get; } = new();

    /// <summary>The share of pixels short of the end that still counts as done.</summary>
    public float percentCheck = 0.1f;

    public bool isComplete;

    /// <summary>The painting on the same object, whose pixels are counted; found when the component starts.</summary>
    public PaintableSprite? paintableSprite;

    /// <summary>Changed pixels.</summary>
    public int count;

    /// <summary>Counted pixels.</summary>
    public int total;

    /// <summary><see cref="count"/> over <see cref="total"/>.</summary>
    public float ratio;

    /// <summary>Seconds of scaled time between scratches.</summary>
    public float soundInterval = 0.1f;

    public int lastCount;
    public float soundTimeCount;
    public SoundClip? soundEffectClip;

    public bool isPainting;
    public float countStopPaint;

    /// <summary>Seconds the count must stand still before the painting counts as stopped.</summary>
    public float intervalCheckStop = 0.3f;

    public bool hasProgressUI;
    public bool isStart;
    public ProgressPainting? progressPainting;

    /// <summary>Fires <see cref="startPaintEvent"/> once a component life.</summary>
    public void StartPaint()
    {
        if (isStart)
        {
            return;
        }

        isStart = true;
        startPaintEvent.Invoke();
    }

    public void ResumePaiting()
    {
        if (isPainting)
        {
            return;
        }

        countStopPaint = 0;
        isPainting = true;
        resumePaintEvent.Invoke();
    }

    public void PaiTingStop()
    {
        isPainting = false;
        countStopPaint = 0;
        stopPaintEvent.Invoke();
    }

    public void PlaySound()
    {
        soundTimeCount = 0;
        if (soundEffectClip != null)
        {
            SoundManager.Current?.PlaySound(soundEffectClip, 1);
        }
    }

    public void PaintComplete()
    {
        if (isComplete)
        {
            return;
        }

        if (hasProgressUI)
        {
            progressPainting?.Owner.Hide();
        }

        isComplete = true;
        PaiTingStop();
        completeEvent.Invoke();
    }

    protected override void OnStart() => paintableSprite = Get<PaintableSprite>();

    /// <summary>Completion is looked at before the change, so the frame that completes neither resumes nor scratches.</summary>
    protected override void OnFrame()
    {
        if (isComplete || paintableSprite == null)
        {
            return;
        }

        soundTimeCount += Clock.Delta;
        (count, total) = (paintableSprite.CoveredPixels, paintableSprite.TotalPixels);
        if (total > 0)
        {
            ratio = (float)count / total;
            if (paintType.IsDone(ratio, percentCheck))
            {
                PaintComplete();
                return;
            }
        }

        if (count != lastCount)
        {
            PaintChanged(paintType == PaintType.Visiable ? ratio : 1 - ratio);
        }
        else if (isPainting && (countStopPaint += Clock.Delta) >= intervalCheckStop)
        {
            PaiTingStop();
        }

        lastCount = count;
    }

    /// <param name="progress">From 0 to 1, however the painting is done.</param>
    private void PaintChanged(float progress)
    {
        const float Noticed = 0.1f;
        if (progress >= Noticed)
        {
            StartPaint();
        }

        if (hasProgressUI && progressPainting != null)
        {
            if (progress >= Noticed && !progressPainting.Owner.IsActiveSelf && !isComplete)
            {
                progressPainting.Owner.Show();
            }

            progressPainting.UpdateProgressAmount(progress);
        }

        ResumePaiting();
        if (soundTimeCount >= soundInterval)
        {
            PlaySound();
        }
    }
}
