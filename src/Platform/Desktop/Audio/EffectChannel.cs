using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>Plays decoded samples that it shares with other playings of the same clip.</summary>
internal sealed class EffectChannel(Sound alias, DecodedSounds.Entry shared) : Channel(alias.Stream)
{
    public static EffectChannel? Open(SoundClip clip, DecodedSounds decoded) =>
        decoded.Borrow(clip) is { } entry ? new EffectChannel(Raylib.LoadSoundAlias(entry.Sound), entry) : null;

    public override void Start() => Raylib.PlaySound(alias);

    public override bool Advance() => Raylib.IsSoundPlaying(alias);

    public override void Dispose()
    {
        Raylib.UnloadSoundAlias(alias);
        shared.Borrowers--;
    }
}
