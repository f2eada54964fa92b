namespace Pancove.Scripts.VekDev;

/// <summary>
/// From time to time cross-fades one animator of its list, and its copy at the same position, to a random state. Counts in
/// scaled frame time; a disable resets the count.
/// </summary>
public class RandomAnimation : Component
{
    public List<Animator?> animationClips = [];

    /// <summary>Matched to the first list by position.</summary>
    public List<Animator?> animationClipsCopy = [];

    public List<string> animationName = [];

    /// <summary>The count runs only while set.</summary>
    public bool isContinue = true;

    /// <summary>Seconds: bounds of the wait between two plays.</summary>
    public float minInterval = 2;

    public float maxInterval = 4;

    public float timer;

    public float nextInterval;

    protected override void OnStart() => nextInterval = Rng.Range(minInterval, maxInterval);

    protected override void OnFrame()
    {
        if (!isContinue)
            return;

        timer += Clock.Delta;
        if (timer < nextInterval)
            return;

        var name = Rng.Range(0, animationName.Count);
        var index = Rng.Range(0, animationClips.Count);
        if (name < animationName.Count)
        {
            PlayAt(animationClips, index, animationName[name]);
            PlayAt(animationClipsCopy, index, animationName[name]);
        }

        timer = 0;
        nextInterval = Rng.Range(minInterval, maxInterval);
    }

    protected override void OnDisable() => timer = 0;

    public void StartRandomAnimation() => isContinue = true;

    public void StopRandomAnimation() => isContinue = false;

    private static void PlayAt(List<Animator?> animators, int index, string state)
    {
        if (index < animators.Count && animators[index] is { } animator && animator.Exists() && animator.Owner.IsActive)
            animator.CrossFade(state, 0.2f);
    }
}
