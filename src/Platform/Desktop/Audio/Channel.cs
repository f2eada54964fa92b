using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>One playing of a clip on the <see cref="Speakers"/>. Disposing it ends the sound.</summary>
internal abstract class Channel(AudioStream output) : IDisposable
{
    public void Adjust(float volume, float pitch)
    {
        Raylib.SetAudioStreamVolume(output, volume);
        Raylib.SetAudioStreamPitch(output, pitch);
    }

    public abstract void Start();

    /// <summary>Keeps the sound going; false once it has ended.</summary>
    public abstract bool Advance();

    public abstract void Dispose();
}
