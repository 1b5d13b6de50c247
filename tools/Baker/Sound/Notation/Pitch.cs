namespace Tarsk.Baker;

/// <summary>Notes as semitone numbers: middle C, written C4, is 60.</summary>
static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    const int ConcertA = 69;
    const float ConcertHertz = 440;
    const string LettersBySemitone = "C D EF G A B";

    public static float Hertz(int note) => ConcertHertz * Ratio(note - ConcertA);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>The note of the same name in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;

    public static int? Parse(string text) =>
        SplitName(text) is (var semitone, [>= '0' and <= '8' and var octave]) ? semitone + (octave - '0' + 1) * Octave : null;

    /// <summary>Reads a leading letter with its sharp or flat, and returns what follows it.</summary>
    public static (int Semitone, string Suffix)? SplitName(string text)
    {
        if (text is not [>= 'A' and <= 'G' and var letter, .. var rest])
            return null;

        var natural = LettersBySemitone.IndexOf(letter);
        return rest switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            _ => (natural, rest),
        };
    }
}
