/*
 * Composes the looping background tune in layers that share one grid of quavers. Melody plays
 * written strings, while Chords and BassLine expand the table of Changes into strings of their
 * own. Percussion repeats short patterns to fill the same length. HarbourStroll mixes them all,
 * with reverb on melody and chords only, so that bass and drums stay firm.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Sounds;

/// <summary>Sixteen bars in F: the marimba has the first eight, and the flute answers.</summary>
public static class Music
{
    /// <summary>
    /// The tunes, Changes and the repeat counts all depend on this, so it can't be changed alone.
    /// Keep it even, as Percussion halves it in whole numbers.
    /// </summary>
    private const int Bars = 16;
    /// <summary>
    /// Seconds: two make a beat of 0.625, which is 96 beats a minute. A bar lasts 2.5 and the whole
    /// loop 40.
    /// </summary>
    private const float Quaver = 0.3125f;
    private const float Bar = 8 * Quaver;

    /// <summary>
    /// Every bar needs eight marks, with dots and dashes counted, or all that follows slips against
    /// the chords.
    /// </summary>
    private const string Verse = """
        A4 C5 . E5 - C5 A4 .  | G4 - - E4 G4 A4 - .  | F4 A4 . D5 - A4 F4 . | G4 - - - . . E4 G4
        A4 C5 . E5 - F5 E5 C5 | D5 - - A4 C5 D5 - .  | Bb4 - D5 Bb4 A4 - F4 . | G4 - - - . . . .
        """;

    private const string Answer = """
        F5 - - D5 F5 - A5 - | G5 - - - E5 - C5 D5 | E5 - - C5 E5 - G5 - | F5 - E5 D5 - - . A4
        Bb4 - D5 - F5 - - D5 | E5 - - C5 - - G4 - | A4 - G4 F4 - - - - | . . . . . . . .
        """;

    /// <summary>
    /// Fills the melody's gaps during the second half, so its eight bars lie against Answer's.
    /// </summary>
    private const string Ripples = """
        . . . . . . . . | . . . . . G4 E4 C4 | . . . . . . . . | . . . . F4 A4 D5 .
        . . . . . . . . | . . . . . . . . | . . . . . C5 F5 A5 | G5 - D5 - C5 - E4 G4
        """;

    /// <summary>
    /// One row a bar, 16 in all. The fifth may lie below the root, as E2 does under A2, which keeps
    /// the bass low. Static fields are set in written order, so this table stands above
    /// HarbourStroll, whose function reads it.
    /// </summary>
    private static readonly (string Root, string Fifth, string Chord)[] Changes =
    [
        ("F2", "C3", "A3+C4+E4"),
        ("A2", "E2", "G3+C4+E4"),
        ("Bb2", "F2", "A3+D4+F4"),
        ("C3", "G2", "G3+C4+E4"),
        ("F2", "C3", "A3+C4+E4"),
        ("D2", "A2", "A3+C4+F4"),
        ("G2", "D3", "Bb3+D4+F4"),
        ("C3", "G2", "Bb3+C4+E4"),
        ("Bb2", "F2", "A3+D4+F4"),
        ("C3", "G2", "G3+C4+E4"),
        ("A2", "E2", "G3+C4+E4"),
        ("D2", "A2", "A3+C4+F4"),
        ("G2", "D3", "Bb3+D4+F4"),
        ("C3", "G2", "Bb3+C4+E4"),
        ("F2", "C3", "A3+C4+F4"),
        ("C3", "G2", "G3+Bb3+D4"),
    ];

    public static readonly SoundClip HarbourStroll = Loop(
        "harbour stroll",
        0.4f,
        Bars * Bar,
        () => (Melody() + Chords() * 0.2f).Reverb(1.8f, 0.35f) + BassLine() * 0.42f + Percussion()
    );

    /// <summary>
    /// The echo falls one and a half quavers later, 0.469 seconds, between the notes of the grid.
    /// The flute is added outside it and stays clean.
    /// </summary>
    private static Signal Melody() =>
        (Tune(Verse, Quaver, Marimba) + Tune(Ripples, Quaver, Marimba).After(8 * Bar) * 0.6f).Echo(
            3 * Quaver / 2,
            0.18f
        ) * 0.85f
        + Tune(Answer, Quaver, Flute).After(8 * Bar) * 0.24f;

    /// <summary>
    /// Strikes fall on quavers 1, 4 and 7, a count of 3, 3 and 2; the marks for each bar must still
    /// add up to eight.
    /// </summary>
    private static Signal Chords() =>
        Tune(string.Join('|', Changes.Select(bar => $"{bar.Chord} - - {bar.Chord} - - {bar.Chord} .")), Quaver, Keys);

    private static Signal BassLine() =>
        Tune(
            string.Join('|', Changes.Select(bar => $"{bar.Root} - - {bar.Root} {bar.Fifth} - - {bar.Fifth}")),
            Quaver,
            Bass
        );

    // The rim plays a two-bar clave over a soft drum and a shaker that leans on the off-beat.
    private static Signal Percussion()
    {
        // The shaker is made once and used twice per beat, at half strength on the beat and in
        // full a quaver later.
        var shaker = Noise(0.09f).BandPass(7000).Decay(0.012f);
        var rim = Tune("A5 . . A5 . . A5 . | . . A5 . . A5 . .", Quaver, (pitch, _) => Struck(pitch, 0.05f, 1, 2.6f));
        // Each layer fills 40 seconds: 32 thumps at 1.25, 64 shaker pairs at 0.625 and 8 rim
        // patterns at 5.
        return Thump(55, 0.2f).Repeat(2 * Bars, Bar / 2) * 0.3f
            + (shaker * 0.5f + shaker.After(Quaver)).Repeat(4 * Bars, 2 * Quaver) * 0.13f
            + rim.Repeat(Bars / 2, 2 * Bar) * 0.09f;
    }
}
