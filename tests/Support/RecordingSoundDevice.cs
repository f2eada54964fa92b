/*
 * Stands in for the sound output. Play appends an entry and returns its index, by which Adjust and
 * Stop later rewrite that same entry. Entries are never removed, so an index stays valid and the
 * list keeps the order of play.
 */
namespace Yumvale.Tests;

/// <summary>A sound device that remembers what it was asked to play.</summary>
public sealed class RecordingSoundDevice : ISoundDevice
{
    public List<(string Name, float Volume, bool Stopped)> Played { get; } = [];

    public static SoundClip Clip(string name) => new(name, Path.Combine(TestRun.ShippedContent, "sounds", name + ".ogg"));

    public TestRun StartRun() => new(options => options with { SoundDevice = this });

    public int Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        Played.Add((clip.Name, volume, false));
        return Played.Count - 1;
    }

    /// <summary>
    /// The pitch is not recorded.
    /// </summary>
    public void Adjust(int playing, float volume, float pitch) => Played[playing] = Played[playing] with { Volume = volume };

    public void Stop(int playing) => Played[playing] = Played[playing] with { Stopped = true };

    public void Update()
    {
    }
}
