namespace Yumvale.SoundGenerator;

/// <summary>Note names and their frequencies. Keys count semitones, with middle C at 60.</summary>
internal static class Pitch
{
    public static double Of(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static double Of(string note) => Of(Semitone(note) + 12 * (note[^1] - '0' + 1));

    /// <summary>Semitones above C of the note that a note or chord name starts with.</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
}
