/*
 * Builds the short sounds of the interface by layering notes, bubbles, wood, glass and noise. At
 * delays a layer, and a factor applies only to the term it follows, so parentheses decide what a
 * gain or Room covers. Recipe.Render sets the final loudness.
 */
using static Yumvale.SoundGenerator.Instruments;
using static Yumvale.SoundGenerator.Sources;

namespace Yumvale.SoundGenerator;

/// <summary>Buttons, popups and rewards.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// "ui/open" steps up from 330 to 495, while "ui/close" glides down from 660 to 300. "ui/coins"
    /// takes its pitches from the dice, which the recipe's name seeds, so renaming it changes the
    /// sound.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("ui/click", -23, () => Bubble(520, 0.06) + Wood(880) * 0.35),
        new("ui/pip", -24, () => Glide(0.1, 1050, 1180, 0.1).Struck(0.004)),
        new("ui/toggle", -24, () => Wood(700) + Wood(1050).At(0.05)),
        new("ui/open", -23, () => Bubble(330, 0.12) + Bubble(495, 0.14).At(0.06)),
        new("ui/close", -24, () => Glide(0.15, 660, 300).Struck(0.006)),
        new("ui/locked", -22, () => Series(2, 0.1, _ => Wood(260) + Thud(150) * 0.5)),
        new("ui/coin", -23, () => Glass(1568, 0.15) + Glass(2093, 0.45).At(0.06)),
        new("ui/coins", -23, () => Scatter(0.6, 14, () => Glass(Dice.Pick(1568, 2093, 2349, 2637), 0.2)).Room()),
        new("ui/star", -20, () => (Notes(MusicBox, 0.05, "G5 C6 G6") + Swish(0.2, 2000, 6000) * 0.15).Room()),
        new("ui/reward", -19, () => (Notes(MusicBox, 0.08, "C5 E5 G5 C6 E6 G6") + Notes(Keys, 0, "C4 G4") * 0.5).Room(0.3)),
        new("ui/unlock", -20, () => (Metal(900, 0.1) * 0.5 + Notes(MusicBox, 0.09, "D5 G5 B5 D6").At(0.12)).Room()),
        new("ui/flash", -23, () => Swish(0.25, 1500, 6500) + Notes(MusicBox, 0.03, "E6 A6 E7", 0).At(0.08) * 0.35),
        new("ui/hint", -22, () => Notes(MusicBox, 0.1, "A5 E6").Room(0.3)),
    ];
}
