/*
 * Holds the scores of four looping pieces as text and wraps each in a recipe that renders it on
 * demand. Tune.Render splits every line at spaces, bar signs and line breaks, so "|" and the
 * column spacing only help the reader. It gives each chord eight melody steps and throws when the
 * counts differ. The shorter backing, bass and drum lines repeat to fill the piece.
 */
using static Yumvale.SoundGenerator.Instruments;

namespace Yumvale.SoundGenerator;

/// <summary>The game's music.</summary>
internal static class Tunes
{
    private const double Decibels = -18;

    /// <summary>
    /// Sixteen chords make 128 steps of 30 / 92 = 0.326 seconds, about 41.7 seconds for each lead.
    /// Backing step 4 on a chord of three voices, such as C, plays the lowest voice an octave up.
    /// </summary>
    private static readonly Tune Home = new()
    {
        BeatsPerMinute = 92,
        Swing = 0.12,
        Chords = "C Em F C  Dm7 Am D7 G  F G Em Am  Dm7 G7 C G7",
        Melody = """
            E5 - G5 - C6 - G5 E5 | G5 - - E5 B4 - . .   | A4 C5 F5 - A5 - G5 F5 | E5 - - - . . C5 E5
            F5 - A5 - F5 - E5 D5 | E5 - - C5 A4 - . .   | A4 D5 F#5 - A5 - F#5 - | G5 - - - . . . .
            A5 - - G5 A5 - C6 -  | B5 - - A5 G5 - D5 -  | G5 - - E5 G5 - B5 -   | A5 - - G5 E5 - C5 -
            D5 E5 F5 - A5 - F5 - | D5 - G5 - F5 - D5 -  | C5 - - - - - . .      | . . . . G4 - B4 D5
            """,
        Leads = [MusicBox, Flute],
        Backer = Ukulele,
        Backing = "1 2 3 2 4 3 2 3",
        BassLine = "1 - - - 5 - - .",
        Drums = ". . s . . . s s",
    };

    /// <summary>
    /// Swing delays every second step by 0.28 * 0.278 = 0.078 seconds.
    /// </summary>
    private static readonly Tune Morning = new()
    {
        BeatsPerMinute = 108,
        Swing = 0.28,
        Chords = "F Dm Gm7 C7  F Dm C7 F  Bb Bb F Dm  Gm7 C7 F C7",
        Melody = """
            C5 . A4 C5 F5 - . .   | D5 . A4 D5 F5 - . .  | G5 F5 D5 . Bb4 . D5 . | C5 - - - . . G4 Bb4
            C5 . A4 C5 F5 - G5 .  | A5 . F5 . D5 - . .   | E5 G5 E5 . C5 . E5 .  | F5 - - - . . . .
            D5 - F5 - Bb5 - . A5  | G5 - F5 - D5 - . .   | C5 - F5 - A5 - . G5   | F5 - E5 - D5 - . .
            Bb4 D5 G5 . F5 . D5 . | C5 E5 G5 . E5 . G5 . | F5 - - - . . . .      | . . . . . . G4 Bb4
            """,
        Leads = [Marimba, Flute],
        Backer = Ukulele,
        Backing = ". . x . . . x x",
        BassLine = "1 - . . 5 - . .",
        Drums = "o . s s . . w s",
    };

    /// <summary>
    /// Without Swing the steps are even, 0.3 seconds each. Backing and drums are patterns of 16
    /// steps, so they repeat every two bars.
    /// </summary>
    private static readonly Tune Simmer = new()
    {
        BeatsPerMinute = 100,
        Chords = "G6 Em7 Am7 D7  Bm7 Em7 Am7 D7  C6 D7 Bm7 Em7  Am7 D7 G6 D7",
        Melody = """
            B4 - - D5 - - E5 -   | G5 - - E5 - - . .     | C5 - - E5 - - G5 -   | F#5 - - - . . . .
            D5 - - F#5 - - A5 -  | G5 - - E5 - - B4 -    | C5 - E5 G5 - E5 C5 - | D5 - - - . . . .
            . E5 G5 A5 - - G5 -  | F#5 - - D5 - - . .    | . D5 F#5 A5 - - F#5 - | G5 - - E5 - - . .
            E5 - - C5 - - A4 -   | F#5 - - E5 - - D5 -   | G5 - - - - - . .     | . . . . . . A4 -
            """,
        Leads = [Flute, Marimba],
        Backer = Keys,
        Backing = "x . . x . . x . | . . x . . x . .",
        BassLine = "1 - - 5 5 - - .",
        Drums = "o s s w s s w s | o s w s s w s s",
    };

    /// <summary>
    /// Bass steps 1, 3 and 5 become chord members 0, 1 and 2: under D the bar plays D, F#, A.
    /// </summary>
    private static readonly Tune Barbecue = new()
    {
        BeatsPerMinute = 118,
        Swing = 0.1,
        Chords = "D G A D  D G A7 D  G A D Bm  Em A7 D A7",
        Melody = """
            F#5 . F#5 A5 . F#5 D5 . | G5 . G5 B5 - - . .  | E5 . E5 A5 . E5 C#5 . | D5 - F#5 A4 - - . .
            F#5 . F#5 A5 . F#5 D5 . | B4 . D5 G5 - - B5 . | A5 . G5 E5 . C#5 E5 . | D5 - - - . . . .
            B5 - - G5 - - D5 .      | A5 - - E5 - - C#5 . | D5 E5 F#5 A5 . A5 F#5 . | F#5 - - D5 - - . .
            E5 . G5 B5 . G5 E5 .    | C#5 . E5 A5 . G5 E5 . | D5 - - - . . . .    | . . . . A4 . C#5 E5
            """,
        Leads = [Marimba, MusicBox],
        Backer = Ukulele,
        Backing = "x . x x . x x .",
        BassLine = "1 - . 3 - . 5 .",
        Drums = "o s s w o s w s",
    };

    /// <summary>
    /// The "music/" prefix makes Recipe treat these as loops; without it, trimming and the lead-in
    /// would break the seam that Tune.Render has made.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new("music/home", Decibels, Home.Render),
        new("music/kitchen-morning", Decibels, Morning.Render),
        new("music/kitchen-simmer", Decibels, Simmer.Render),
        new("music/barbecue", Decibels, Barbecue.Render),
    ];
}
