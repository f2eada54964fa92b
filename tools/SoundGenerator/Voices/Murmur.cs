using System.Text.RegularExpressions;

namespace Yumvale.SoundGenerator;

/// <summary>The cook's wordless voice: one hummed syllable for each of a line's first vowels, on a friendly tune.</summary>
internal static partial class Murmur
{
    private const int MostSyllables = 10;
    private const double HomePitch = 262;

    public static Wave Say(string text)
    {
        string words = Markup().Replace(text, "").ToLowerInvariant();
        var syllables = Syllable().Matches(Syllable().IsMatch(words) ? words : "mum").Take(MostSyllables).ToList();
        var parts = new List<(double, Wave)>();
        double time = 0;
        double semitones = 2;
        foreach (var syllable in syllables)
        {
            bool last = syllable == syllables[^1];
            double seconds = last ? 0.28 : Dice.Between(0.12, 0.17);
            double next = last ? Ending(words) : Dice.Pick(0, 2, 2, 4, 4, 7);
            parts.Add((time, Hum(syllable.Groups["vowel"].Value[0], seconds, semitones, next) * Dice.Between(0.75, 1)));
            time += seconds - 0.02 + Pause(syllable.Groups["rest"].Value);
            semitones = next;
        }

        return Wave.Mix(parts).Room(0.1, 0.2);
    }

    /// <summary>Where the last syllable goes, in semitones: up for a question, bright for a cheer, else home.</summary>
    private static int Ending(string text) => text.TrimEnd().LastOrDefault() switch
    {
        '?' => 9,
        '!' => 7,
        _ => 0,
    };

    private static double Pause(string rest) =>
        rest.IndexOfAny([',', '.', '!', '?']) >= 0 ? 0.13 : rest.Contains(' ') ? 0.025 : 0;

    /// <summary>The two mouth resonances that tell vowels apart.</summary>
    private static (double Low, double High) Mouth(char vowel) => vowel switch
    {
        'a' => (850, 1350),
        'e' => (560, 2050),
        'o' => (540, 950),
        'u' => (400, 900),
        _ => (380, 2400),
    };

    // The mouth opens from a closed "m" into the vowel while the pitch slides to its next note.
    private static Wave Hum(char vowel, double seconds, double fromSemitones, double toSemitones)
    {
        var (low, high) = Mouth(vowel);
        double phase = 0;
        return Wave.Of(seconds, time =>
        {
            double open = Shaping.Smooth(time / 0.06);
            double semitones = double.Lerp(fromSemitones, toSemitones, Shaping.Smooth(time / seconds * 1.6));
            double pitch = HomePitch * Math.Pow(2, (semitones + 0.15 * Math.Sin(Math.Tau * 6 * time)) / 12);
            phase += Math.Tau * pitch / Wave.Rate;
            double sample = 0.6 * Math.Sin(phase);
            for (int harmonic = 2; harmonic <= 10; harmonic++)
            {
                double strength = Resonance(pitch * harmonic, double.Lerp(280, low, open), 140)
                    + 0.5 * open * Resonance(pitch * harmonic, double.Lerp(1100, high, open), 200);
                sample += strength * 1.8 / harmonic * Math.Sin(phase * harmonic);
            }

            return sample;
        }).Fade(0.025, seconds * 0.45);
    }

    private static double Resonance(double pitch, double centre, double width) => 1 / (1 + Math.Pow((pitch - centre) / width, 2));

    [GeneratedRegex("(?<vowel>[aeiouy]+)(?<rest>[^aeiouy]*)")]
    private static partial Regex Syllable();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
