namespace Yumvale.Engine;

/// <summary>What makes sound audible. The game never asks it anything, so a run goes the same way without one.</summary>
public interface ISoundDevice
{
    /// <summary>Starts a clip and gives a number for this playing of it. Numbers of finished playings are ignored.</summary>
    int Play(SoundClip clip, float volume, float pitch, bool loop);

    void Adjust(int playing, float volume, float pitch);

    void Stop(int playing);

    /// <summary>Once a frame: feeds streams and frees what has finished.</summary>
    void Update();
}
