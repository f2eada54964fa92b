namespace OrvelEngine;

/// <summary>Makes the <see cref="SoundSource"/> on its object, a loop as a rule, follow the player's sound setting.</summary>
public class AudioSourceComponent : Component
{
    public SoundSource? audioSource;
    public bool playOnEnable;

    /// <summary>Plays from the start when sound is on, and stops when it is off.</summary>
    public void PlaySound()
    {
        if (!SoundManager.HasInstance)
            return;

        if (SoundManager.Instance.sound_on)
            audioSource?.Play();
        else
            audioSource?.Stop();
    }

    protected override void OnCreate()
    {
        audioSource = Get<SoundSource>();

        // Left to start by itself, the source would sound whatever the setting says.
        audioSource?.PlayOnEnable = false;
        audioSource?.Stop();
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeSoundStatus, PlaySound);
        if (playOnEnable)
            PlaySound();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeSoundStatus, PlaySound);
}
