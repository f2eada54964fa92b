namespace Yumvale.SoundGenerator;

/// <summary>How one sound is made: its name under content/sounds, its loudness in decibels and its signal.</summary>
internal sealed record Recipe(string Name, double Decibels, Func<Wave> Make)
{
    /// <summary>Length of every looping effect.</summary>
    public const double LoopSeconds = 3;

    /// <summary>Compression smears a sharp attack backwards; this much silence keeps it from starting with a click.</summary>
    private const double LeadIn = 0.006;

    public static IEnumerable<Recipe> All =>
        [.. InterfaceSounds.All, .. GameSounds.All, .. KitchenSounds.All, .. LoopSounds.All, .. Tunes.All];

    /// <summary>A loop keeps its ends as they are, to meet each other; any other sound starts and ends in silence.</summary>
    public bool Loops => Name.EndsWith("-loop", StringComparison.Ordinal) || Name.StartsWith("music/", StringComparison.Ordinal);

    public Wave Render()
    {
        Dice.Seed(Name);
        var wave = Make();
        return (Loops ? wave : Trimmed(wave).Fade(0.001, 0.01).At(LeadIn)).Levelled(Decibels);
    }

    private static Wave Trimmed(Wave wave)
    {
        double floor = wave.Peak / 500;
        int first = Array.FindIndex(wave.Samples, sample => Math.Abs(sample) > floor);
        int last = Array.FindLastIndex(wave.Samples, sample => Math.Abs(sample) > floor);
        return new Wave(wave.Samples[first..last]);
    }
}
