namespace Yumvale.SoundGenerator;

/// <summary>
/// A looping piece in bars of eight steps. In every line "." rests and "-" holds the step before. The melody names notes,
/// the bass line chord members (1, 3, 5), and the backing either strums ("x") or picks one voice of the chord (1 to 4).
/// </summary>
internal sealed class Tune
{
    private const int StepsPerBar = 8;

    public required double BeatsPerMinute { get; init; }

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; init; }

    /// <summary>One chord a bar.</summary>
    public required string Chords { get; init; }

    public required string Melody { get; init; }

    /// <summary>The piece is played through once by each of these.</summary>
    public required Instrument[] Leads { get; init; }

    public required Instrument Backer { get; init; }

    public required string Backing { get; init; }

    public required string BassLine { get; init; }

    /// <summary>"o" is a soft drum, "w" a wood block and "s" a shaker.</summary>
    public required string Drums { get; init; }

    private double StepSeconds => 30 / BeatsPerMinute;

    public Wave Render()
    {
        var chords = Words(Chords).Select(name => new Chord(name)).ToArray();
        int steps = chords.Length * StepsPerBar;
        if (Words(Melody).Length != steps)
        {
            throw new InvalidOperationException($"A melody has {Words(Melody).Length} steps where its chords have {steps}.");
        }

        var band = Line(Backing, steps, (word, bar, hold) => Back(chords[bar], word, hold)) * 0.3
            + Line(BassLine, steps, (word, bar, hold) => Instruments.Bass(chords[bar].Bass((word[0] - '1') / 2), hold)) * 0.42
            + Line(Drums, steps, (word, _, _) => Drum(word));
        var verses = Sources.Series(Leads.Length, steps * StepSeconds, verse =>
            band + Line(Melody, steps, (word, _, hold) => Leads[verse](Pitch.Of(word), hold)) * 0.8);
        return verses.Room(0.22, 1.1).Looped(Leads.Length * steps * StepSeconds);
    }

    private static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static Wave Drum(string word) => word switch
    {
        "o" => Sources.Thud(75) * 0.25,
        "w" => Sources.Wood(820) * 0.07,
        _ => Instruments.Shaker() * 0.13,
    };

    private Wave Back(Chord chord, string word, double hold)
    {
        double[] voices = chord.Voices;
        if (word == "x")
        {
            return Sources.Series(voices.Length, 0.011, voice => Backer(voices[voice], hold)) * 0.55;
        }

        int picked = word[0] - '1';
        return Backer(picked < voices.Length ? voices[picked] : voices[0] * 2, hold);
    }

    // Repeats the line for the whole piece. Small differences of time and strength keep it from sounding mechanical.
    private Wave Line(string line, int steps, Func<string, int, double, Wave> play)
    {
        string[] words = Words(line);
        var notes = new List<(double, Wave)>();
        for (int step = 0; step < steps; step++)
        {
            string word = words[step % words.Length];
            if (word is "." or "-")
            {
                continue;
            }

            int held = 1 + words.Skip(step % words.Length + 1).TakeWhile(next => next == "-").Count();
            double strength = (step % 2 == 0 ? 1 : 0.82) * Dice.Between(0.9, 1);
            var note = play(word, step / StepsPerBar, StartOf(step + held) - StartOf(step));
            notes.Add((StartOf(step) + Dice.Between(0.01, 0.016), note * strength));
        }

        return Wave.Mix(notes);
    }

    private double StartOf(int step) => (step + step % 2 * Swing) * StepSeconds;
}
