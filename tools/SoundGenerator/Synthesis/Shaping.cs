namespace Yumvale.SoundGenerator;

/// <summary>
/// Envelopes, filters and room. Filters give their result a peak of 1, so gains in recipes read as proportions.
/// </summary>
internal static class Shaping
{
    private static readonly double[] EchoSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    public static Wave Fade(this Wave wave, double fadeIn, double fadeOut) =>
        wave.Shaped(time => Smooth(time / fadeIn) * Smooth((wave.Seconds - time) / fadeOut));

    /// <summary>Starts at once and dies away over the wave's length.</summary>
    public static Wave Struck(this Wave wave, double attack = 0.002) =>
        wave.Shaped(time => Math.Exp(-5 * time / wave.Seconds)).Fade(attack, wave.Seconds / 4);

    /// <summary>Rises to its height at a share of its length, then falls.</summary>
    public static Wave Swell(this Wave wave, double top = 0.4) => wave.Fade(wave.Seconds * top, wave.Seconds * (1 - top));

    public static Wave Pulse(this Wave wave, double perSecond, double depth) =>
        wave.Shaped(time => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * perSecond * time)));

    public static Wave Low(this Wave wave, double cutoff) => wave.Filter(cutoff, cutoff, 0.7, band: false);

    public static Wave Band(this Wave wave, double centre, double sharpness = 1) => wave.Sweep(centre, centre, sharpness);

    /// <summary>A band filter whose centre glides over the wave's length.</summary>
    public static Wave Sweep(this Wave wave, double from, double to, double sharpness = 1) =>
        wave.Filter(from, to, sharpness, band: true);

    /// <summary>Adds the soft echo of a small room, which rings on for <paramref name="tail"/> seconds.</summary>
    public static Wave Room(this Wave wave, double share = 0.2, double tail = 0.4)
    {
        var dry = wave + Wave.Of(wave.Seconds + tail, _ => 0);
        var echoes = Wave.Mix(EchoSeconds.Select(delay => (0.0, dry.Echo(delay, Math.Pow(0.001, delay / tail)))));
        return dry + echoes * (share / Math.Sqrt(EchoSeconds.Length));
    }

    /// <summary>Folds what lies past the given length back onto the start, so that the wave repeats without a seam.</summary>
    public static Wave Looped(this Wave wave, double seconds)
    {
        var loop = new double[Wave.Count(seconds)];
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            loop[i % loop.Length] += wave.Samples[i];
        }

        return new Wave(loop);
    }

    /// <summary>Fades both ends so that noise keeps its power where <see cref="Looped"/> lays them over each other.</summary>
    public static Wave Bed(this Wave wave, double loopSeconds) =>
        wave.Shaped(time => Math.Sqrt(Smooth(Math.Min(time, wave.Seconds - time) / (wave.Seconds - loopSeconds))));

    /// <summary>
    /// Scales the loudest tenth of a second to a level in decibels, or lower where the peak needs the headroom.
    /// </summary>
    public static Wave Levelled(this Wave wave, double decibels)
    {
        const double highestPeak = 0.6;
        int window = Wave.Count(0.1);
        double loudest = wave.Samples.Chunk(window).Max(chunk => Math.Sqrt(chunk.Sum(sample => sample * sample) / window));
        return wave * Math.Min(Math.Pow(10, decibels / 20) / loudest, highestPeak / wave.Peak);
    }

    /// <summary>An S-curve from 0 to 1, flat outside them.</summary>
    public static double Smooth(double share) => share >= 1 ? 1 : share <= 0 ? 0 : 0.5 - 0.5 * Math.Cos(Math.PI * share);

    // A state-variable filter: it stays stable while its frequency moves.
    private static Wave Filter(this Wave wave, double from, double to, double sharpness, bool band)
    {
        double bandState = 0;
        double lowState = 0;
        return wave.Map((sample, time) =>
        {
            double gain = Math.Tan(Math.PI * from * Math.Pow(to / from, time / wave.Seconds) / Wave.Rate);
            double banded = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / sharpness));
            double low = lowState + gain * banded;
            bandState = 2 * banded - bandState;
            lowState = 2 * low - lowState;
            return band ? banded : low;
        }).Normalized();
    }

    private static Wave Echo(this Wave wave, double delay, double feedback)
    {
        var line = new double[Wave.Count(delay)];
        int place = 0;
        double dulled = 0;
        return wave.Map((sample, _) =>
        {
            dulled += 0.4 * (line[place] - dulled);
            line[place] = sample + dulled * feedback;
            place = (place + 1) % line.Length;
            return dulled;
        });
    }
}
