namespace Yumvale.Engine;

/// <summary>Plays its clip, and any number of one-shots over it, in real time. Disabling it silences them all.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.01f;

    private readonly List<Playing> playings = [];

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 to 1. At 0 the sound runs on unheard.</summary>
    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Speed of playing: 2 is twice as fast and an octave up.</summary>
    public float Pitch { get; set => Change(ref field, Math.Max(value, LowestPitch)); } = 1;

    public bool Mute { get; set => Change(ref field, value); }

    /// <summary>The clip or a one-shot is under way, going by the engine's clock.</summary>
    public bool IsPlaying => playings.Count > 0;

    private static ISoundDevice? Device => Runtime.Options.SoundDevice;

    private float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its start, in place of an earlier playing. One-shots go on.</summary>
    public void Play()
    {
        Stop(oneShotsToo: false);
        Begin(Clip, 1, oneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else sounds, at a share of the source's volume.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1) => Begin(clip, Math.Clamp(volume, 0, 1), oneShot: true);

    public void Stop() => Stop(oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        for (var i = playings.Count - 1; i >= 0; i--)
        {
            var left = playings[i].SecondsLeft - Clock.RealDelta * Pitch;
            if (left > 0)
                playings[i] = playings[i] with { SecondsLeft = left };
            else
                playings.RemoveAt(i);
        }
    }

    private void Begin(SoundClip? clip, float share, bool oneShot)
    {
        // Not IsRunning: a component that is enabled just before this one may already play it.
        if (clip is null || !Enabled || IsDestroyed || !Owner.IsActive || clip.Length == 0)
            return;

        var loop = Loop && !oneShot;
        var number = Device?.Play(clip, HeardVolume * share, Pitch, loop) ?? 0;
        playings.Add(new Playing(number, share, oneShot, loop ? float.PositiveInfinity : clip.Length));
    }

    private void Stop(bool oneShotsToo)
    {
        for (var i = playings.Count - 1; i >= 0; i--)
        {
            if (playings[i].IsOneShot && !oneShotsToo)
                continue;

            Device?.Stop(playings[i].Number);
            playings.RemoveAt(i);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        foreach (var playing in playings)
            Device?.Adjust(playing.Number, HeardVolume * playing.Share, Pitch);
    }

    private readonly record struct Playing(int Number, float Share, bool IsOneShot, float SecondsLeft);
}
