namespace Yumvale.SoundGenerator;

/// <summary>The raw sounds that recipes combine.</summary>
internal static class Sources
{
    /// <summary>White noise with the harsh top taken off.</summary>
    public static Wave Noise(double seconds) => Wave.Of(seconds, _ => Dice.Between(-1, 1)).Low(7500);

    /// <summary>A tone that follows a pitch over time; without harmonic strengths it is a pure sine.</summary>
    public static Wave Tone(double seconds, Func<double, double> pitchAt, params double[] overtones)
    {
        double phase = 0;
        return Wave.Of(seconds, time =>
        {
            phase += Math.Tau * pitchAt(time) / Wave.Rate;
            double sample = Math.Sin(phase);
            for (int i = 0; i < overtones.Length; i++)
            {
                sample += overtones[i] * Math.Sin(phase * (i + 2));
            }

            return sample;
        });
    }

    public static Wave Glide(double seconds, double from, double to, params double[] overtones) =>
        Tone(seconds, time => from * Math.Pow(to / from, time / seconds), overtones);

    /// <summary>A struck body: partials at multiples of a pitch, the higher ones dying sooner.</summary>
    public static Wave Ring(double seconds, double pitch, params (double Ratio, double Gain)[] partials) =>
        Wave.Mix(partials
            .Where(partial => pitch * partial.Ratio < 11000)
            .Select(partial => Tone(seconds / Math.Pow(partial.Ratio, 0.7), _ => pitch * partial.Ratio).Struck() * partial.Gain)
            .Select(wave => (0.0, wave)));

    public static Wave Wood(double pitch) => Ring(0.09, pitch, (1, 1), (1.6, 0.5), (2.7, 0.35), (4.2, 0.15));

    public static Wave Glass(double pitch, double seconds = 0.3) => Ring(seconds, pitch, (1, 1), (2.32, 0.35), (3.8, 0.12));

    public static Wave Metal(double pitch, double seconds) =>
        Ring(seconds, pitch, (1, 1), (1.51, 0.6), (2.14, 0.5), (2.93, 0.3), (4.4, 0.15));

    public static Wave Thud(double pitch, double seconds = 0.14) => Glide(seconds, pitch * 1.5, pitch * 0.7, 0.25).Struck();

    /// <summary>A bubble's note rises as it bursts.</summary>
    public static Wave Bubble(double pitch, double seconds = 0.07) => Glide(seconds, pitch, pitch * 2).Struck(0.004);

    public static Wave Tick(double pitch, double seconds = 0.015) => Noise(seconds).Band(pitch, 2).Struck(0.0005);

    public static Wave Swish(double seconds, double from, double to) => Noise(seconds).Sweep(from, to, 1.8).Swell();

    /// <summary>Small sounds at random times and strengths.</summary>
    public static Wave Scatter(double seconds, int count, Func<Wave> grain) =>
        Wave.Mix(Enumerable.Range(0, count).Select(_ => (Dice.Between(0, seconds), grain() * Dice.Between(0.25, 1))))
            .Normalized();

    public static Wave Series(int count, double interval, Func<int, Wave> part) =>
        Wave.Mix(Enumerable.Range(0, count).Select(index => (index * interval, part(index))));

    public static Wave Crackle(double seconds, int count, double pitch) =>
        Scatter(seconds, count, () => Tick(pitch * Dice.Between(0.6, 1.5), Dice.Between(0.004, 0.016)));

    public static Wave Bubbles(double seconds, int count, double pitch) =>
        Scatter(seconds, count, () => Bubble(pitch * Dice.Between(0.6, 1.6), Dice.Between(0.7, 1.3) * 36 / pitch));

    /// <summary>Notes such as "C5 E5 G5", one after another on an instrument.</summary>
    public static Wave Notes(Instrument instrument, double interval, string notes, double hold = 0.2) =>
        Wave.Mix(notes.Split(' ').Select((note, index) => (index * interval, instrument(Pitch.Of(note), hold))));
}
