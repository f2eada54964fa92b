/*
 * Builds the sounds of play, from short taps to the jingles for winning and losing. Each entry
 * pairs a name and a level with a function that mixes notes, glides and noises. The function runs
 * only when Recipe.Render calls it, after seeding the dice with the name; the result is then
 * trimmed, faded and levelled. Gains inside an entry therefore set the balance of its layers, not
 * the final loudness.
 */
using static Yumvale.SoundGenerator.Instruments;
using static Yumvale.SoundGenerator.Sources;

namespace Yumvale.SoundGenerator;

/// <summary>What a level says about the player's moves, and its cartoon motion.</summary>
internal static class GameSounds
{
    /// <summary>
    /// Delays given to At follow the note spacing, so change both together. In "game/lose" the
    /// notes are 0.22 apart and the chord enters at 3 * 0.22 = 0.66, with the last one. In
    /// "game/wrong" the second glide lies 64 below the first, from 247 to 230.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("game/success", -20, () => Notes(Marimba, 0.08, "G5 C6").Room()),
        new("game/success-big", -19, () => Notes(Marimba, 0.07, "C5 E5 G5 C6").Room()),
        new("game/magic", -20, () => Notes(MusicBox, 0.045, "C5 D5 E5 G5 A5 C6 D6 E6 G6").Room(0.4, 0.8)),
        new("game/sparkle", -25, () => Notes(MusicBox, 0.055, "E6 C7 G6 E7 C7", 0).Room(0.4)),
        new("game/match", -20, () => (Notes(Marimba, 0.06, "E5 A5 E6") + Bubble(500) * 0.6).Room()),
        new("game/ting", -22, () => Glass(1568, 0.8).Room()),
        new("game/cooking-done", -19, () => (Notes(MusicBox, 0.13, "E6 C6 G6", 0.4) + Keys(523.3, 0).At(0.26) * 0.5).Room()),
        new("game/skewer-done", -19, () => Notes(Marimba, 0.07, "D5 G5 B5 D6").Room() + Crackle(0.5, 90, 4000).Swell() * 0.4),
        new("game/wrong", -20, () => Series(2, 0.15, i => Glide(0.2, 311 - i * 64, 294 - i * 64, 0.3, 0.2).Fade(0.01, 0.12))),
        new("game/fail", -20, () => (Notes(Flute, 0.26, "G4 F#4 F4") + Sigh().At(0.78)).Room()),
        new("game/win", -17, () => (Fanfare() + Notes(MusicBox, 0.07, "C6 E6 G6 C7").At(0.72) * 0.4).Room(0.3, 0.8)),
        new("game/lose", -20, () => (Notes(Marimba, 0.22, "E5 D5 C5 A4") + Notes(Keys, 0.02, "A3 C4 E4").At(0.66) * 0.5).Room()),
        new("game/time-up", -21, () => Series(12, 0.055, i => Glass(i % 2 == 0 ? 1319 : 1568, 0.25)).Room()),
        new("game/tick", -26, () => Wood(1100)),
        new("game/pick-up", -24, () => Bubble(400, 0.1)),
        new("game/pop", -21, () => Glide(0.08, 280, 1300).Struck() + Tick(1500) * 0.3),
        new("game/jump", -23, () => Glide(0.2, 260, 780, 0.2).Swell(0.15)),
        new("game/boing", -21, () => Tone(0.5, time => 210 + 190 * time + 45 * Math.Sin(Math.Tau * 17 * time), 0.4).Struck()),
        new("game/bonk", -18, () => Glide(0.2, 520, 190, 0.3).Struck() + Wood(430) * 0.8),
        new("game/whoosh", -24, () => Swish(0.4, 350, 2000)),
        new("game/swipe", -25, () => Swish(0.18, 900, 3200)),
        new("game/card-flip", -24, () => Swish(0.09, 1400, 3800) * 0.6 + (Tick(1900, 0.03) + Wood(520) * 0.25).At(0.07)),
        new("game/vibrate", -23, () => Glide(0.4, 140, 135, 0.5, 0.3).Pulse(22, 0.8).Fade(0.02, 0.1)),
        new("game/bee", -26, () => LoopSounds.Buzz(0.9).Swell()),
    ];

    /// <summary>
    /// The pitch sinks from 330 to about 315 over 0.7 seconds, wavering by 6 either way.
    /// "game/fail" starts it at 3 * 0.26 = 0.78, where a fourth note would come, about a semitone
    /// below F4.
    /// </summary>
    private static Wave Sigh() =>
        Tone(0.7, time => 330 - 22 * time + 6 * Math.Sin(Math.Tau * 6 * time), 0.2, 0.08).Fade(0.03, 0.45) * 0.5;

    /// <summary>
    /// Seven marimba notes 0.12 apart put the last at 0.72, where the ukulele chord and the third
    /// bass note also land. "game/win" starts its music box at the same moment.
    /// </summary>
    private static Wave Fanfare() =>
        Notes(Marimba, 0.12, "G4 C5 E5 G5 E5 G5 C6")
        + Notes(Ukulele, 0.015, "C4 G4 C5 E5", hold: 1).At(0.72) * 0.4
        + Notes(Bass, 0.36, "C3 G2 C3", hold: 0.35) * 0.5;
}
