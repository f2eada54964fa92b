using static Yumvale.SoundGenerator.Sources;

namespace Yumvale.SoundGenerator;

/// <summary>Plays one note, held for some seconds; struck instruments ring on after it.</summary>
internal delegate Wave Instrument(double pitch, double hold);

/// <summary>The band that plays the tunes and jingles.</summary>
internal static class Instruments
{
    public static Wave Marimba(double pitch, double hold) => Ring(0.55 + hold / 2, pitch, (1, 1), (4, 0.16), (9.2, 0.02));

    public static Wave MusicBox(double pitch, double hold) =>
        Ring(0.8 + hold, pitch, (1, 1), (2, 0.18), (3, 0.06), (5.4, 0.04));

    public static Wave Ukulele(double pitch, double hold) =>
        Ring(0.35 + hold, pitch, (1, 1), (2, 0.6), (3, 0.32), (4, 0.14), (5, 0.08), (6, 0.05), (7, 0.02));

    public static Wave Keys(double pitch, double hold) =>
        Ring(1.2 + hold, pitch, (1, 0.7), (1.003, 0.3), (2, 0.3), (3, 0.08), (4, 0.04)).Fade(0.008, 0.1);

    public static Wave Bass(double pitch, double hold) =>
        Tone(hold + 0.06, _ => pitch, 0.45, 0.16, 0.05).Shaped(time => Math.Exp(-2.6 * time)).Fade(0.008, 0.08);

    /// <summary>Scoops up into the note and gains vibrato as it is held.</summary>
    public static Wave Flute(double pitch, double hold) =>
        Tone(hold + 0.05, time => pitch * (1 - 0.015 * Math.Exp(-45 * time) + Vibrato(time)), 0.16, 0.07)
            .Shaped(time => 0.55 * Math.Exp(-0.9 * time))
            .Fade(0.03, 0.09);

    public static Wave Shaker() => Noise(0.08).Band(6000, 1.5).Struck(0.012);

    private static double Vibrato(double time) => 0.005 * Shaping.Smooth(time / 0.4) * Math.Sin(Math.Tau * 5.3 * time);
}
