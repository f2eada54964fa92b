namespace Yumvale.SoundGenerator;

/// <summary>A chord such as "C", "Am", "G7", "Dm7" or "Fmaj7", voiced close together so that changes move smoothly.</summary>
internal sealed class Chord(string name)
{
    private const int LowestVoice = 55;
    private const int LowestBass = 40;

    private readonly int root = Pitch.Semitone(name);

    private readonly int[] intervals = name[1..].TrimStart('#', 'b') switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new ArgumentException($"Unknown chord {name}."),
    };

    /// <summary>The chord's pitches from low to high.</summary>
    public double[] Voices => [.. intervals.Select(interval => From(LowestVoice, interval)).Order()];

    /// <summary>The root (0), third (1) or fifth (2) in the bass.</summary>
    public double Bass(int member) => From(LowestBass, intervals[member]);

    private double From(int lowestKey, int interval) => Pitch.Of(lowestKey + (root + interval + 120 - lowestKey) % 12);
}
