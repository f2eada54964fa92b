namespace Yumvale.SoundGenerator;

/// <summary>
/// A mono signal. <c>a + b</c> mixes and <c>a * 0.5</c> scales. Times are seconds and pitches hertz throughout.
/// </summary>
internal sealed class Wave(double[] samples)
{
    public const int Rate = 44100;

    public double[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static Wave operator +(Wave a, Wave b) => Mix([(0, a), (0, b)]);

    public static Wave operator *(Wave wave, double gain) => wave.Shaped(_ => gain);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order, so the function may keep state.</summary>
    public static Wave Of(double seconds, Func<double, double> signal)
    {
        var samples = new double[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = signal((double)i / Rate);
        }

        return new Wave(samples);
    }

    public static Wave Mix(IEnumerable<(double Start, Wave Wave)> parts)
    {
        var placed = parts.Select(part => (First: Count(part.Start), part.Wave.Samples)).ToList();
        var sum = new double[placed.Max(part => part.First + part.Samples.Length)];
        foreach (var (first, added) in placed)
        {
            for (int i = 0; i < added.Length; i++)
            {
                sum[first + i] += added[i];
            }
        }

        return new Wave(sum);
    }

    /// <summary>Passes each sample, with its time, through a function, in order.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        int i = 0;
        return Of(Seconds, time => change(samples[i++], time));
    }

    public Wave Shaped(Func<double, double> gainAt) => Map((sample, time) => sample * gainAt(time));

    public Wave At(double start) => Mix([(start, this)]);

    public Wave Normalized() => this * (1 / Peak);
}
