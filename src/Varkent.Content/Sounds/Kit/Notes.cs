namespace Varkent.Content.Sounds.Kit;

internal static class Notes
{
    private const string Semitones = "C.D.EF.G.A.B";

    /// <summary>The frequency of a note written like "A4", "F#5" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        const int A4 = 4 * 12 + 9;
        int accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int semitone = (note[^1] - '0') * 12 + Semitones.IndexOf(note[0]) + accidental;
        return 440 * MathF.Pow(2, (semitone - A4) / 12f);
    }
}
