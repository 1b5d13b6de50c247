using System.Text.RegularExpressions;

namespace Tarsk.Baker;

/// <summary>A run of bars: its chords and each track's pattern, all of which repeat until the run is full.</summary>
sealed partial class Section(int bars, Section? model)
{
    const float SoftStroke = 0.45f;

    readonly Dictionary<Track, List<string[]>> patterns = [];
    readonly List<Chord[]> chords = [];

    public int Bars => bars;

    List<Chord[]> Chords => chords.Count == 0 && model != null ? model.Chords : chords;

    [GeneratedRegex(@"[A-G][#b]?\d|\S")]
    static partial Regex Step { get; }

    public void AddChords(SourceLine line)
    {
        foreach (var bar in BarsOf(line))
        {
            var names = bar.Split(' ');
            chords.Add([.. names.Select(name => Chord.Parse(name) ?? throw line.Error($"'{name}' is not a chord"))]);
        }
    }

    public void AddPattern(Track track, SourceLine line)
    {
        patterns.TryAdd(track, []);
        foreach (var bar in BarsOf(line))
        {
            var steps = Step.Matches(bar).Select(match => match.Value).ToArray();
            if (!int.IsPow2(steps.Length % 3 == 0 ? steps.Length / 3 : steps.Length))
                throw line.Error($"{steps.Length} steps do not divide a bar: {bar}");
            if (steps.FirstOrDefault(step => Pitch.Parse(step) == null && !".-xo*13578".Contains(step)) is { } unknown)
                throw line.Error($"'{unknown}' is not a step");
            if (Chords.Count == 0 && steps.Any(step => "*13578".Contains(step)))
                throw line.Error("chord tones need a 'chords' line above them");
            patterns[track].Add(steps);
        }
    }

    /// <summary>What a track plays here, timed in bars from the section's start.</summary>
    public List<Note> Notes(Track track)
    {
        List<Note> notes = [];
        if (PatternOf(track) is not { } pattern)
            return notes;

        var firstSounding = 0;
        for (var bar = 0; bar < bars; bar++)
        {
            var steps = pattern[bar % pattern.Count];
            var length = 1.0 / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    for (var held = firstSounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    continue;
                }

                firstSounding = notes.Count;
                foreach (var pitch in Pitches(step, track.Lowest, bar, index * length))
                    notes.Add(new Note(pitch, bar + index * length, length, step == "o" ? SoftStroke : 1));
            }
        }
        return notes;
    }

    List<string[]>? PatternOf(Track track) => patterns.GetValueOrDefault(track) ?? model?.PatternOf(track);

    IEnumerable<int> Pitches(string step, int lowest, int bar, double withinBar) => step switch
    {
        "." => [],
        "x" or "o" => [lowest],
        "*" => ChordAt(bar, withinBar).Voicing(lowest),
        [var degree] => [ChordAt(bar, withinBar).Tone(degree, lowest)],
        _ => [Pitch.Parse(step)!.Value],
    };

    Chord ChordAt(int bar, double withinBar)
    {
        var changes = Chords[bar % Chords.Count];
        return changes[(int)(withinBar * changes.Length)];
    }

    static string[] BarsOf(SourceLine line) => string.Join(' ', line.Words).Split('|', StringSplitOptions.TrimEntries);
}
