namespace Tarsk.Baker;

/// <summary>A root and the semitones of its third, its fifth and perhaps its seventh.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord? Parse(string text) =>
        Pitch.SplitName(text) is var (root, quality) && Qualities.TryGetValue(quality, out var intervals)
            ? new Chord(root, intervals)
            : null;

    /// <summary>Every tone folded into one octave, so that the voices move little from chord to chord.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Pitch.Above(lowest, Root + interval));

    public int Tone(char degree, int lowest) => Pitch.Above(lowest, Root) + degree switch
    {
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' when Intervals is [_, _, _, var seventh] => seventh,
        _ => Pitch.Octave,
    };
}
