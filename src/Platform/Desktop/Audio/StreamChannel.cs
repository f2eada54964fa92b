/*
 * Plays a clip straight from its file, which Open loads and Start sets going; Advance must then be
 * called regularly until it returns false.
 */
using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>Decodes its file piece by piece as it plays.</summary>
internal sealed class StreamChannel(Music music) : Channel(music.Stream)
{
    public static StreamChannel? Open(SoundClip clip, bool loop)
    {
        var music = Raylib.LoadMusicStream(clip.FilePath);
        // Music is a struct, so this must precede its copying into the channel.
        music.Looping = loop;
        return Raylib.IsMusicValid(music) ? new StreamChannel(music) : null;
    }

    public override void Start() => Raylib.PlayMusicStream(music);

    public override bool Advance()
    {
        // Refills the played-out buffer halves; called too seldom, the sound breaks up.
        Raylib.UpdateMusicStream(music);
        return Raylib.IsMusicStreamPlaying(music);
    }

    public override void Dispose() => Raylib.UnloadMusicStream(music);
}
