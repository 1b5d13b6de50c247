namespace Tarsk.Baker;

/// <summary>A piece of music: tracks, the sections they play and the order of those, rendered as a stereo loop.</summary>
sealed class Score
{
    const int BeatsPerBar = 4;
    const float RumbleHertz = 30;
    const float TailSeconds = 5;

    readonly OrderedDictionary<string, Track> tracks = [];
    readonly Dictionary<string, Section> sections = [];
    readonly List<Section> order = [];
    Section? current;
    float tempo = 120;
    float level = -25;
    float reverbSeconds = 1.5f;
    float echoBeats = 0.75f;

    public Score(string file, InstrumentBank bank)
    {
        SourceLine.ReadAll(file, line => Read(line, bank));
        if (!tracks.Values.SelectMany(Notes).Any())
            throw new InvalidDataException("no section named by an 'order' line has a note");
    }

    double BarSeconds => BeatsPerBar * 60.0 / tempo;

    public float[][] Render()
    {
        var loop = Signal.Samples(order.Sum(section => section.Bars) * BarSeconds);
        var desk = new MixingDesk(loop + Signal.Samples(TailSeconds));
        foreach (var track in tracks.Values)
            track.Play([.. Notes(track)], BarSeconds, desk);

        var rungOut = desk.MixDown(echoBeats * BarSeconds / BeatsPerBar, reverbSeconds);
        foreach (var channel in rungOut)
            Filter.HighPass(channel, RumbleHertz);

        var channels = Array.ConvertAll(rungOut, channel => WrapRound(channel, loop));
        var gain = Signal.FromDecibels(level) / channels.Max(channel => Signal.Loudness(channel));
        foreach (var channel in channels)
            Signal.Scale(channel, gain);
        return channels;
    }

    void Read(SourceLine line, InstrumentBank bank)
    {
        switch (line.Keyword)
        {
            case "tempo":
                tempo = line.ParsePositive(line.Subject);
                break;
            case "level":
                level = line.ParseNumber(line.Subject);
                break;
            case "reverb":
                reverbSeconds = line.ParsePositive(line.Subject);
                break;
            case "echo":
                echoBeats = line.ParsePositive(line.Subject);
                break;
            case "track":
                Define(tracks, line, new Track(line, bank));
                break;
            case "section":
                var model = line.Option("like") is { } name ? FindSection(name, line) : null;
                current = new Section((int)line.Number("bars", model?.Bars ?? 8, min: 1), model);
                Define(sections, line, current);
                break;
            case "order":
                order.AddRange(line.Words.Select(word => FindSection(word, line)));
                break;
            case "chords" when current != null:
                current.AddChords(line);
                break;
            case var keyword when current != null && tracks.TryGetValue(keyword, out var track):
                current.AddPattern(track, line);
                break;
            default:
                throw line.Error($"'{line.Keyword}' is neither a keyword nor a track within a section");
        }
    }

    Section FindSection(string name, SourceLine user) =>
        sections.GetValueOrDefault(name) ?? throw user.Error($"unknown section '{name}'");

    IEnumerable<Note> Notes(Track track)
    {
        var firstBar = 0;
        foreach (var section in order)
        {
            foreach (var note in section.Notes(track))
                yield return note with { Start = firstBar + note.Start };
            firstBar += section.Bars;
        }
    }

    static void Define<T>(IDictionary<string, T> known, SourceLine line, T value)
    {
        if (!known.TryAdd(line.Subject, value))
            throw line.Error($"there is already a {line.Keyword} '{line.Subject}'");
    }

    // Whatever still rings at the end is laid over the beginning, where it would be heard on the next time round.
    static float[] WrapRound(float[] channel, int loop)
    {
        var wrapped = new float[loop];
        for (var start = 0; start < channel.Length; start += loop)
            Signal.Add(wrapped, channel.AsSpan(start), 1);
        return wrapped;
    }
}
