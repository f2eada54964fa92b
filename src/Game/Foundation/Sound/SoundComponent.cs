namespace OrvelEngine;

/// <summary>Plays a clip once whenever it is enabled, or when told to.</summary>
public class SoundComponent : Component
{
    public SoundClip? clip;
    public float volume = 1;

    /// <summary>Plays at every enabling, not only the first.</summary>
    public bool playOnAwake = true;

    /// <summary>Scaled seconds from enabling to the sound.</summary>
    public float delay;

    public virtual void PlayClip()
    {
        if (clip != null)
            SoundManager.Instance.PlaySound(clip, volume);
    }

    protected override void OnEnable()
    {
        if (playOnAwake && clip != null)
            CallLater(PlayClip, delay);
    }
}
