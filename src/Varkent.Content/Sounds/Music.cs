/*
 * Seven finished clips are built from note and drum strings. Each field hands Piece or Sting a
 * tempo, a length in bars, a peak and one of the private methods, which writes its parts into the
 * score it is given. Bars count from 0 and a range leaves out its end, so 8..16 is the second
 * eight bars. The number after a range in Line is the length of one token in sixteenths, so a bar
 * needs 16 divided by that many tokens. A dash holds a note on and a dot is a rest.
 */
using Varkent.Content.Sounds.Kit;
using static Varkent.Content.Sounds.Kit.Instruments;
using static Varkent.Content.Sounds.Kit.Score;

namespace Varkent.Content.Sounds;

/// <summary>The three pieces that loop, and the stings that end a match. All are in D.</summary>
public static class Music
{
    /// <summary>
    /// Touching the class's fields sets off all seven initialisers, not just the one asked for. The
    /// bars given here must match the furthest range in the method passed: 24 in March, 32 in
    /// Assault, 16 in Dirge.
    /// </summary>
    public static readonly AudioClip Menu = Piece(tempo: 96, bars: 24, peak: 0.52f, March);
    public static readonly AudioClip Match = Piece(tempo: 132, bars: 32, peak: 0.42f, Assault);
    public static readonly AudioClip Zombie = Piece(tempo: 100, bars: 16, peak: 0.58f, Dirge);

    /// <summary>
    /// The three victory stings write notes only in bars 0..2 of their three, so nothing new is
    /// struck in the last bar.
    /// </summary>
    public static readonly AudioClip Victory = Sting(tempo: 132, bars: 3, peak: 0.6f, Fanfare);
    public static readonly AudioClip Reveille = Sting(tempo: 140, bars: 3, peak: 0.6f, BugleCall);
    public static readonly AudioClip Triumph = Sting(tempo: 132, bars: 3, peak: 0.6f, ThemeInMajor);
    public static readonly AudioClip Defeat = Sting(tempo: 100, bars: 2, peak: 0.55f, Lament);

    /// <summary>
    /// Four bars of sixteen steps with one hit on the very first. Over 8..24 that gives a hit at
    /// bars 8, 12, 16 and 20.
    /// </summary>
    private const string Once = "X............... ................ ................ ................";

    /// <summary>The game's theme: a drum march, the tune on horns, then an answer that climbs above it.</summary>
    private static void March(Score score)
    {
        // One chord lasts a bar, since its token is 16 sixteenths, so the eight chords go round
        // three times in 24 bars. Roots, Figure, Theme and Answer are also eight bars long and
        // follow the same changes; altering one chord means altering that bar in each.
        const string Chords = "D3+A3+F4 Bb2+F3+D4 F3+A3+C4 C3+G3+E4 D3+A3+F4 Bb2+F3+D4 G3+Bb3+D4 A2+E3+C#4";
        const string Roots =
            "D2 - - D2 D2 - A1 C2 | Bb1 - - Bb1 Bb1 - F2 Bb1 | F2 - - F2 F2 - C2 F2 | C2 - - C2 C2 - G1 C2 |"
            + "D2 - - D2 D2 - A1 C2 | Bb1 - - Bb1 Bb1 - F2 Bb1 | G1 - - G1 G1 - D2 G1 | A1 - - A1 A1 - E2 C#2";
        const string Figure =
            "D4 A4 D5 A4 F4 A4 D5 A4 | D4 F4 Bb4 F4 D4 F4 Bb4 F4 | C4 F4 A4 F4 C4 F4 A4 C5 | C4 G4 C5 G4 E4 G4 C5 G4 |"
            + "D4 A4 D5 A4 F4 A4 D5 A4 | D4 F4 Bb4 F4 D4 F4 Bb4 F4 | D4 G4 Bb4 G4 D4 G4 Bb4 D5 | C#4 E4 A4 E4 C#4 E4 A4 C#5";
        const string Theme =
            "D4 - - A3 D4 - E4 F4 | F4 - - - D4 - - . | C4 - - F4 A4 - G4 F4 | G4 - - - E4 - - . |"
            + "D4 - - A3 D4 - F4 A4 | Bb4 - - - A4 - F4 - | G4 - - F4 E4 - D4 - | E4 - - - - - . .";
        const string Answer =
            "A4 - - - D5 - - C5 | Bb4 - - A4 F4 - - . | A4 - - C5 F5 - E5 D5 | E5 - - - C5 - G4 - |"
            + "A4 - - D5 F5 - E5 D5 | D5 - - - Bb4 - D5 - | D5 - - Bb4 G4 - A4 Bb4 | A4 - - - - - . .";

        score.Drum(WarDrum, new(0.6f, 0, 0.35f), 0..24, "X.....x.X....... X.....x.X...x.x.");
        score.Drum(Snare, new(0.2f, 0.15f, 0.4f), 4..24, "....X..x.x..X.xx ....X..x.x.xXxxx");
        score.Drum(Kick, new(0.45f, 0, 0), 8..24, "X.....x.X.......");
        score.Drum(Hat, new(0.08f, -0.4f), 8..24, "X.x.");
        score.Drum(Tom, new(0.35f, -0.3f, 0.4f), 15..16, "........X.xxX.XX");
        // The hit falls on step 3 of bar 7, thirteen sixteenths before bar 8, where the kick, hat,
        // cymbal and horns come in.
        score.Drum(Riser, new(0.12f, 0, 0.6f), 7..8, "...X............");
        score.Drum(Cymbal, new(0.16f, 0.3f, 0.4f), 8..24, Once);
        score.Line(Bass, new(0.26f, 0, 0), 0..24, 2, Roots);
        score.Line(Strings, new(0.14f, -0.45f, 0.7f), 0..24, 16, Chords);
        score.Line(Strings, new(0.08f, 0.45f, 0.7f), 8..24, 16, Chords, octave: 1);
        score.Line(Spiccato, new(0.2f, 0.4f, 0.5f), 0..24, 2, Figure);
        // The bells give the tune away first, an octave up, before the horns take it at bar 8.
        score.Line(Bell, new(0.1f, -0.3f, 1), 0..8, 2, Theme, octave: 1);
        score.Line(Brass, new(0.42f, -0.1f, 0.6f), 8..16, 2, Theme);
        score.Line(Brass, new(0.36f, 0.1f, 0.6f), 16..24, 2, Answer);
        score.Line(Brass, new(0.22f, -0.3f, 0.6f), 16..24, 2, Answer, octave: -1);
    }

    /// <summary>A riff, the theme over it at the double, a breath, and the theme again an octave up.</summary>
    private static void Assault(Score score)
    {
        // The riff lasts four bars, and so do Stabs, Pulse and Chords, so they stay in step
        // wherever a part enters on a multiple of four.
        const string Riff =
            "D2 D2 D2 F2 D2 D2 G2 F2 | D2 D2 D2 F2 D2 D2 C2 C2 | Bb1 Bb1 Bb1 D2 Bb1 Bb1 F2 D2 | C2 C2 C2 E2 C2 C2 A1 C2";
        const string Stabs = "D3 - . D3 . . D3 . | D3 - . D3 . . C3 - | Bb2 - . Bb2 . . Bb2 . | C3 - . C3 . . A2 -";
        const string Pulse =
            "D4 D4 A4 D4 F4 D4 A4 D4 D4 D4 A4 D4 G4 D4 F4 E4 | D4 D4 A4 D4 F4 D4 A4 D4 D4 D4 A4 D4 C5 D4 A4 G4 |"
            + "D4 D4 Bb4 D4 F4 D4 Bb4 D4 D4 D4 Bb4 D4 A4 D4 F4 D4 | E4 E4 C5 E4 G4 E4 C5 E4 E4 E4 C5 E4 A4 E4 G4 E4";
        // The dash holds the D minor chord through a second bar, so three chords fill four bars.
        const string Chords = "D3+A3+F4 - Bb2+F3+D4 C3+G3+E4";
        const string Theme =
            "D4 - - A3 D4 - E4 F4 | A4 - - - - - G4 F4 | F4 - - - D4 - F4 - | G4 - - - E4 - - . |"
            + "D4 - - A3 D4 - F4 A4 | D5 - - - - - C5 A4 | Bb4 - - A4 F4 - D4 - | E4 - - - G4 - E4 -";

        // Bars 16 to 19 are left out to make the breath. Both stretches start on a multiple of
        // four and last 16 and 12 bars, so the four-bar snare pattern ends whole in each.
        foreach (var bars in (Range[])[0..16, 20..32])
        {
            score.Drum(Kick, new(0.6f, 0, 0), bars, "X.....X.X.x..... X.....X.X.....x.");
            score.Drum(
                Snare,
                new(0.36f, 0.1f, 0.3f),
                bars,
                "....X.......X... ....X.......X... ....X.......X... ....X.....x.Xxxx"
            );
            score.Drum(Cymbal, new(0.14f, -0.3f), bars, Once);
        }
        score.Drum(Hat, new(0.1f, 0.35f), 0..32, "x.X.x.Xx");
        score.Drum(WarDrum, new(0.55f, 0, 0.4f), 16..20, "X..x..X.........");
        score.Drum(Tom, new(0.35f, -0.3f, 0.3f), 19..20, "........XxXxXxXX");
        // Step 14 of bar 18 is 18 sixteenths before bar 20, where the kick, snare and guitar
        // return.
        score.Drum(Riser, new(0.14f, 0, 0.5f), 18..20, "..............X. ................");
        score.Line(Bass, new(0.3f, 0, 0), 0..32, 2, Riff);
        score.Line(Spiccato, new(0.15f, 0.45f, 0.4f), 0..32, 1, Pulse);
        score.Line(Guitar, new(0.2f, -0.55f), 4..16, 2, Stabs);
        score.Line(Guitar, new(0.2f, -0.55f), 20..32, 2, Stabs);
        score.Line(Strings, new(0.11f, 0.2f, 0.7f), 8..32, 16, Chords);
        score.Line(Brass, new(0.33f, -0.1f, 0.5f), 8..16, 2, Theme);
        // The second time round, the horns play the theme at its written pitch and an octave up
        // together.
        score.Line(Brass, new(0.26f, -0.2f, 0.5f), 24..32, 2, Theme);
        score.Line(Brass, new(0.18f, 0.2f, 0.6f), 24..32, 2, Theme, octave: 1);
    }

    /// <summary>A heartbeat, a pick on iron and a music box that keeps slipping a semitone.</summary>
    private static void Dirge(Score score)
    {
        // The slips are Eb against D and Ab against A. Tune and the second choir chord use them
        // too, so the clash is heard in several parts at once.
        const string Creep =
            "D2 . D2 D2 . D2 Eb2 . | D2 . D2 D2 . D2 Ab1 A1 | Bb1 . Bb1 Bb1 . Bb1 A1 . | A1 . A1 A1 . C#2 Eb2 .";
        const string Tune =
            "D5 . A5 . F5 . Eb5 D5 | . . A4 . Ab4 - . . | D5 . Bb5 . F5 . E5 D5 | C#5 - . . A4 - . . |"
            + "D5 . A5 . F5 . Eb5 D5 | . . D6 . Ab5 - . . | Bb5 . A5 . F5 . D5 . | Eb5 - . . C#5 - . .";

        score.Drum(Kick, new(0.6f, 0, 0.1f), 0..16, "X..x....X..x....");
        score.Drum(Anvil, new(0.13f, 0.5f, 1), 0..16, "............X... ............X.x.");
        score.Drum(WarDrum, new(0.45f, -0.2f, 0.6f), 8..16, "X.....x...x..... X.....x...x.x.xx");
        score.Drum(Snare, new(0.22f, 0.1f, 0.8f), 8..16, "....X.......X...");
        score.Drum(Hat, new(0.07f, -0.5f, 0.5f), 4..16, "..X...Xx");
        // One hit in every four bars, thirteen sixteenths before the next four begin. The last, in
        // bar 15, leads back into the loop's start.
        score.Drum(
            Riser,
            new(0.14f, 0, 0.8f),
            0..16,
            "................ ................ ................ ...X............"
        );
        score.Line(Bass, new(0.3f, 0, 0.05f), 0..16, 2, Creep);
        score.Line(Choir, new(0.17f, -0.35f, 1), 0..16, 16, "D3+A3+F4 D3+Ab3+F4 D3+Bb3+F4 C#3+A3+E4");
        score.Line(Bell, new(0.22f, 0.3f, 1.2f), 0..16, 2, Tune);
        // The guitar doubles the bass riff an octave up, for the second half only.
        score.Line(Guitar, new(0.17f, 0.45f, 0.4f), 8..16, 2, Creep, octave: 1);
    }

    /// <summary>
    /// Three quick notes lead to a climb of D, Bb and C that lands on a high D for the whole second
    /// bar.
    /// </summary>
    private static void Fanfare(Score score)
    {
        score.Line(
            Brass,
            new(0.5f, 0, 0.6f),
            0..2,
            1,
            "A3 . A3 A3 D4 - - - Bb4 - - - C5 - - - | D5 - - - - - - - - - - - - - - -"
        );
        // The chords wait a beat for the pickup, then change with the tune at steps 4, 8 and 12.
        // The last has F#, which turns the ending from minor to major.
        score.Line(Brass, new(0.22f, -0.3f, 0.6f), 0..2, 4, ". D3+A3 Bb2+F3+D4 C3+G3+E4 | D3+A3+F#4 - - -");
        Flourish(score);
    }

    /// <summary>
    /// The tune uses only D, F# and A, the notes of one major chord.
    /// </summary>
    private static void BugleCall(Score score)
    {
        score.Line(
            Brass,
            new(0.5f, 0, 0.6f),
            0..2,
            1,
            "D4 . D4 D4 F#4 - D4 F#4 A4 - F#4 A4 D5 - A4 - | D5 - - - - - - - - - - - - - - -"
        );
        score.Line(Brass, new(0.22f, -0.3f, 0.6f), 0..2, 8, "D3 A2+A3 | D3+A3+F#4 -");
        Flourish(score);
    }

    /// <summary>
    /// The first bar is the opening of the march's theme with its F raised to F#, which alone makes
    /// it major.
    /// </summary>
    private static void ThemeInMajor(Score score)
    {
        score.Line(Brass, new(0.5f, 0, 0.6f), 0..2, 2, "D4 - - A3 D4 - E4 F#4 | A4 - - - - - - -");
        score.Line(Guitar, new(0.25f, -0.4f), 0..2, 4, "D3 - G2 A2 | D3 - - -");
        score.Line(Strings, new(0.2f, 0.3f, 0.6f), 1..2, 16, "D4+F#4+D5");
        Flourish(score);
    }

    /// <summary>The drum roll and the bells that every victory ends with.</summary>
    private static void Flourish(Score score)
    {
        // The run climbs the D major chord in sixteenths, seven notes and then nine rests. A sting
        // that calls this must therefore hold D major through its second bar, as all three do.
        score.Line(Bell, new(0.16f, 0.4f, 1), 1..2, 1, "D5 F#5 A5 D6 F#6 A6 D7 . . . . . . . . .");
        // The roll fills bar 0 and leads into the cymbal, the drum and the bells on the first step
        // of bar 1.
        score.Drum(Snare, new(0.25f, 0.2f, 0.5f), 0..1, "X.xxX...X.xxXxxx");
        score.Drum(WarDrum, new(0.6f, 0, 0.5f), 0..2, "....X...X...X... X...............");
        score.Drum(Cymbal, new(0.25f, 0.2f, 0.5f), 1..2, Once);
    }

    /// <summary>
    /// The only sting that does without the flourish. The horns step down from A to D.
    /// </summary>
    private static void Lament(Score score)
    {
        // The final D is held over the bar line for three more tokens, six sixteenths, and rests
        // fill what is left of this two-bar sting.
        score.Line(Brass, new(0.45f, 0, 0.8f), 0..2, 2, "A3 - G3 F3 E3 - D3 - | - - - . . . . .");
        // The closing chord is D minor, with F where the victories have F#, and it stops halfway
        // through the second bar.
        score.Line(Strings, new(0.2f, 0.3f, 0.8f), 0..2, 4, "Bb2+D4 - A2+C#4 D2+A2+F3 | - - . .");
        score.Drum(WarDrum, new(0.7f, 0, 0.8f), 0..1, "X.......x...X...");
    }
}
