/*
 * Builds one-shot kitchen sounds from filtered noise, crackles, bubbles and struck wood, metal or
 * glass. Most entries layer a few of these, with At placing the impact after the movement that
 * leads to it. Chop, Crack and Squelch are shared by several entries, and the longer textures come
 * from LoopSounds, so a change there is heard both in the loop and in the single action.
 * Recipe.Render trims the quiet ends and sets the level, which leaves the gains here to balance
 * the layers.
 */
using static Yumvale.SoundGenerator.Sources;

namespace Yumvale.SoundGenerator;

/// <summary>Single actions with knives, food, liquids, crockery and the stove.</summary>
internal static class KitchenSounds
{
    /// <summary>
    /// Series passes an index that lets repeats differ. In "kitchen/ice" the gain 0.6^i gives 1,
    /// 0.6, 0.36 and 0.216, so the clinks die away. In "kitchen/pour-fizzy" the bubbles climb from
    /// 210 to 210 + 6 * 24 = 354, as a glass sounds while it fills. "kitchen/blender" runs up from
    /// 170 - 100 = 70 and is near 167 after half a second. Textures borrowed from LoopSounds, such
    /// as Fat and Stream, need a Fade here, since they have no ending of their own.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("kitchen/chop", -20, Chop),
        new("kitchen/chops", -21, () => Series(4, 0.17, _ => Chop())),
        new("kitchen/cut", -21, () => Crackle(0.09, 30, 2200) * 0.7 + Wood(330).At(0.08) * 0.8),
        new("kitchen/slice", -22, () => Swish(0.2, 3600, 1700) + Crackle(0.16, 40, 2800) * 0.4 + Wood(300).At(0.17) * 0.5),
        new("kitchen/slash", -22, () => Swish(0.16, 1300, 5500) + Glass(2900, 0.2).At(0.07) * 0.1),
        new("kitchen/snip", -23, () => Swish(0.07, 2500, 5000) * 0.6 + Metal(1900, 0.06).At(0.06) * 0.5),
        new("kitchen/peel", -24, () => Noise(0.35).Sweep(1200, 3000, 2).Pulse(55, 0.7).Swell(0.6) + Tick(2200).At(0.31) * 0.5),
        new("kitchen/grate", -23, () => Series(2, 0.24, _ => LoopSounds.Rasp())),
        new("kitchen/crunch", -21, () => Crackle(0.22, 70, 1700).Struck() + Thud(150) * 0.25),
        new("kitchen/snap", -21, () => Tick(2000, 0.04) + Wood(760) * 0.5 + Crackle(0.05, 8, 3000) * 0.4),
        new("kitchen/break", -21, () =>
            Crackle(0.3, 45, 1500).Struck() + Scatter(0.3, 7, () => Wood(Dice.Between(500, 1300))) * 0.5),
        new("kitchen/crack", -21, Crack),
        new("kitchen/egg-break", -21, () => Crack() + (Squelch(0.2) * 0.4 + Bubble(230, 0.14) * 0.7).At(0.16)),
        new("kitchen/squeeze", -23, () =>
            Noise(0.4).Sweep(500, 1500, 5).Pulse(32, 0.8).Swell() + Bubbles(0.2, 6, 600).At(0.22) * 0.6),
        new("kitchen/squish", -22, () => Squelch(0.25) + Thud(130) * 0.5),
        new("kitchen/knead", -21, () => Series(2, 0.28, i => Thud(130 + i * 20, 0.2) + Squelch(0.18) * 0.3)),
        new("kitchen/roll", -24, () => Noise(0.6).Low(420).Pulse(11, 0.5).Swell()),
        new("kitchen/spread", -26, () => Swish(0.4, 700, 1300) + Bubbles(0.3, 14, 1500) * 0.12),
        new("kitchen/scoop", -24, () => Swish(0.22, 600, 1800) + Bubble(340, 0.1).At(0.16) * 0.5),
        new("kitchen/sprinkle", -26, () => Series(3, 0.16, _ => Crackle(0.13, 45, 4600).Swell(0.2))),
        new("kitchen/flour", -25, () => Noise(0.45).Low(1100).Struck(0.04) + Thud(110) * 0.25),
        new("kitchen/rattle", -24, () => Scatter(0.5, 36, () => Wood(Dice.Between(900, 2200))).Swell(0.2)),
        new("kitchen/drop", -20, () => Thud(190) + Noise(0.06).Low(1000).Struck() * 0.35),
        new("kitchen/place", -21, () => Wood(310) + Thud(150) * 0.6),
        new("kitchen/plate", -22, () => Glass(1180, 0.18) * 0.5 + Thud(210, 0.08) + Glass(1230, 0.14).At(0.045) * 0.2),
        new("kitchen/pan", -22, () => Metal(430, 0.45) * 0.6 + Thud(160)),
        new("kitchen/clink", -24, () => Glass(1900) + Glass(2350).At(0.012) * 0.5),
        new("kitchen/ice", -23, () =>
            Series(4, 0.075, i => Glass(Dice.Between(1900, 2900), 0.2) * Math.Pow(0.6, i)) + Bubble(480) * 0.6),
        new("kitchen/flip", -22, () => Swish(0.25, 500, 1800) * 0.6 + (Thud(180) + Tick(900, 0.05) * 0.6).At(0.3)),
        new("kitchen/plop", -20, () => Bubble(240, 0.14) + Bubble(620).At(0.09) * 0.3),
        new("kitchen/drip", -24, () => Bubble(800, 0.08).Room()),
        new("kitchen/splash", -21, () =>
            Noise(0.4).Sweep(2200, 900).Struck(0.01) + Bubbles(0.35, 18, 800) * 0.45 + Bubble(220, 0.1) * 0.4),
        new("kitchen/pour", -22, () => (Bubbles(1.1, 130, 750) + Noise(1.2).Sweep(700, 1500, 3) * 0.4).Fade(0.1, 0.35)),
        new("kitchen/pour-fizzy", -22, () =>
            Series(7, 0.13, i => Bubble(210 + i * 24, 0.13)) + Crackle(1.4, 500, 5000).Swell(0.6) * 0.45),
        new("kitchen/water", -24, () => LoopSounds.Stream(1.2).Fade(0.1, 0.4)),
        new("kitchen/stir", -24, () => Series(2, 0.4, _ => LoopSounds.Slosh())),
        new("kitchen/whisk", -24, () => Series(5, 0.15, _ => LoopSounds.WhiskBeat())),
        new("kitchen/scrub", -25, () => Series(3, 0.19, LoopSounds.ScrubStroke)),
        new("kitchen/clean", -24, () =>
            Series(2, 0.14, i => Glide(0.11, 1000 + i * 250, 1500 + i * 350, 0.15).Pulse(70, 0.4).Swell())),
        new("kitchen/sizzle", -24, () => LoopSounds.Fat(1.4).Fade(0.03, 1)),
        new("kitchen/boil", -24, () => Bubbles(1.2, 36, 330).Fade(0.1, 0.3)),
        new("kitchen/steam", -27, () => Noise(0.9).Sweep(2800, 4500, 1.5).Swell(0.15)),
        new("kitchen/flame", -22, () => Series(2, 0.09, _ => Tick(2600)) * 0.6 + Noise(0.8).Sweep(650, 220).Swell(0.15).At(0.17)),
        new("kitchen/knob", -25, () => Series(3, 0.05, i => Tick(1600 + i * 200) + Wood(620) * 0.3)),
        new("kitchen/door", -21, () => Swish(0.2, 300, 700) * 0.3 + (Thud(120, 0.2) + Metal(520, 0.1) * 0.25).At(0.17)),
        new("kitchen/oven-ding", -20, () => Ring(1.5, 1319, (1, 1), (1.004, 0.5), (2.76, 0.2), (5.4, 0.04)).Room()),
        new("kitchen/blender", -23, () => LoopSounds.Motor(1.5, time => 170 - 100 * Math.Exp(-7 * time)).Fade(0.08, 0.35)),
    ];

    /// <summary>
    /// The crackle of the cut comes first and the board answers 0.02 seconds later. The wood's
    /// pitch is drawn anew on each call, so the strokes of "kitchen/chops" are not identical.
    /// </summary>
    private static Wave Chop() => Crackle(0.025, 10, 2600) * 0.5 + (Wood(Dice.Between(280, 320)) + Thud(140) * 0.5).At(0.02);

    /// <summary>
    /// The wood and tick strike together and fragments follow after 0.02 seconds.
    /// "kitchen/egg-break" lets this pass before its wet layers enter at 0.16.
    /// </summary>
    private static Wave Crack() => Wood(1050) * 0.5 + Tick(2400, 0.025) + Crackle(0.08, 9, 3200).At(0.02) * 0.6;

    /// <summary>
    /// The band of noise falls from 1500 to 450 while Pulse swings its gain between 0.4 and 1, 45
    /// times a second. The number of bubbles stays at 8 whatever the length, so a shorter squelch
    /// is a denser one.
    /// </summary>
    private static Wave Squelch(double seconds) =>
        Noise(seconds).Sweep(1500, 450, 4).Pulse(45, 0.6).Swell(0.2) + Bubbles(seconds, 8, 1100) * 0.25;
}
