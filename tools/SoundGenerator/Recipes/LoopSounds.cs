/*
 * Builds loops of exactly Length seconds, and the textures they share with single sounds. Steady
 * noise is made at Padded length and shaped by Bed, so that its end fades out over its faded-in
 * start once Loop folds it. Rhythmic sounds instead divide Length into equal beats, which keeps
 * the pulse even across the seam.
 */
using static Yumvale.SoundGenerator.Sources;

namespace Yumvale.SoundGenerator;

/// <summary>
/// Sounds that go on while something cooks or is worked, and the textures that single actions borrow from them.
/// </summary>
internal static class LoopSounds
{
    private const double Length = Recipe.LoopSeconds;

    // Steady textures are made a little too long, and the excess is faded over the start.
    private const double Padded = Length + 0.4;

    /// <summary>
    /// Names must end in "-loop", or Recipe.Render would trim the ends and add a lead-in. Entries
    /// that alternate by index need an even count: 16 scrub strokes, 0.1875 seconds apart, end on a
    /// back stroke before the first forward one returns.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Loop("kitchen/sizzle-loop", -28, () => Fat(Padded).Bed(Length)),
        Loop("kitchen/boil-loop", -26, () => Bubbles(Length, 90, 320) + Noise(Padded).Low(350).Bed(Length) * 0.25),
        Loop("kitchen/pour-loop", -25, () => Bubbles(Length, 360, 750) + Noise(Padded).Band(1100, 2).Bed(Length) * 0.35),
        Loop("kitchen/water-loop", -27, () => Stream(Padded).Bed(Length)),
        Loop("kitchen/flame-loop", -28, () => Noise(Padded).Band(240).Bed(Length) + Crackle(Length, 30, 2200) * 0.7),
        Loop("kitchen/blender-loop", -26, () => Motor(Padded, _ => 170).Bed(Length)),
        Loop("kitchen/stir-loop", -26, () => Series(6, Length / 6, _ => Slosh())),
        Loop("kitchen/whisk-loop", -26, () => Series(20, Length / 20, _ => WhiskBeat())),
        Loop("kitchen/scrub-loop", -27, () => Series(16, Length / 16, ScrubStroke)),
        Loop("kitchen/grate-loop", -26, () => Series(12, Length / 12, _ => Rasp())),
        Loop("game/timer-loop", -28, () => Series(6, Length / 6, i => Wood(i % 2 == 0 ? 1100 : 820)).At(0.02)),
        Loop("game/bee-loop", -29, () => Buzz(Padded).Bed(Length)),
    ];

    /// <summary>
    /// Crackle counts grow with the length, so the density stays at about 220 fine and 10 coarse
    /// ones a second.
    /// </summary>
    public static Wave Fat(double seconds) =>
        Noise(seconds).Band(4500) * 0.35
        + Crackle(seconds, (int)(seconds * 220), 3800) * 0.8
        + Crackle(seconds, (int)(seconds * 10), 1800) * 0.6;

    public static Wave Stream(double seconds) =>
        Noise(seconds).Band(1900, 0.8) * 0.7 + Bubbles(seconds, (int)(seconds * 170), 1300);

    /// <summary>
    /// The pitch is a function of time in seconds: constant for the loop, rising for the single
    /// blender sound.
    /// </summary>
    public static Wave Motor(double seconds, Func<double, double> pitchAt) =>
        Tone(seconds, pitchAt, 0.7, 0.5, 0.4, 0.25, 0.2, 0.1).Pulse(30, 0.3) * 0.25 + Noise(seconds).Band(1300).Pulse(7, 0.4);

    /// <summary>
    /// Two slow waves move the pitch, which stays within 12 + 5 = 17 of 210.
    /// </summary>
    public static Wave Buzz(double seconds) =>
        Tone(seconds, time => 210 + 12 * Math.Sin(Math.Tau * time * 2) + 5 * Math.Sin(Math.Tau * time * 7),
                0.8, 0.6, 0.45, 0.3, 0.2)
            .Pulse(3, 0.3);

    public static Wave Slosh() => Swish(0.55, 420, 950) + Bubbles(0.4, 9, 520) * 0.45 + Glass(950, 0.1).At(0.25) * 0.08;

    public static Wave WhiskBeat() => Swish(0.14, 1500, 3200) + Metal(Dice.Between(1600, 1800), 0.06).At(0.04) * 0.15;

    /// <summary>
    /// Even strokes sweep upwards and odd ones downwards, a little softer.
    /// </summary>
    public static Wave ScrubStroke(int index) => index % 2 == 0 ? Swish(0.21, 1400, 2600) : Swish(0.21, 2200, 1200) * 0.8;

    public static Wave Rasp() => Noise(0.2).Sweep(2800, 1700, 1.5).Pulse(60, 0.9).Swell(0.3);

    /// <summary>
    /// Whatever rings past Length, such as the last stroke, is added onto the start instead of
    /// being cut off.
    /// </summary>
    private static Recipe Loop(string name, double decibels, Func<Wave> make) => new(name, decibels, () => make().Looped(Length));
}
