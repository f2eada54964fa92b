using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>The effects held in memory. Beyond its budget, those unused for longest are dropped.</summary>
internal sealed class DecodedSounds : IDisposable
{
    /// <summary>About 16 MB, at two floats a frame.</summary>
    private const long BudgetFrames = 2_000_000;

    /// <summary>The most recently used comes last.</summary>
    private readonly List<Entry> entries = [];

    /// <summary>The clip's samples, kept until the caller lowers <see cref="Entry.Borrowers"/> again.</summary>
    public Entry? Borrow(SoundClip clip)
    {
        if ((entries.Find(entry => entry.Path == clip.FilePath) ?? Decode(clip.FilePath)) is not { } found)
            return null;

        entries.Remove(found);
        entries.Add(found);
        found.Borrowers++;
        return found;
    }

    public void Dispose() => ShrinkTo(0);

    private Entry? Decode(string path)
    {
        ShrinkTo(BudgetFrames);
        var sound = Raylib.LoadSound(path);
        return Raylib.IsSoundValid(sound) ? new Entry(path, sound) : null;
    }

    private void ShrinkTo(long frames)
    {
        while (entries.Sum(entry => entry.Sound.FrameCount) > frames && entries.Find(entry => entry.Borrowers == 0) is { } idle)
        {
            Raylib.UnloadSound(idle.Sound);
            entries.Remove(idle);
        }
    }

    internal sealed class Entry(string path, Sound sound)
    {
        public string Path => path;

        public Sound Sound => sound;

        public int Borrowers { get; set; }
    }
}
