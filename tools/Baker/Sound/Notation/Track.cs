namespace Tarsk.Baker;

/// <summary>One player in a score: an instrument, its range and its place in the mix.</summary>
sealed class Track(SourceLine line, InstrumentBank bank)
{
    /// <summary>The share of its steps for which a note is held, leaving a breath before the next.</summary>
    const double Legato = 0.9;

    readonly Instrument instrument = bank.Find(line.Option("plays") ?? line.Subject, line);
    readonly float level = line.Gain("level");
    readonly float pan = line.Number("pan", 0, min: -1, max: 1);
    readonly float echo = line.Number("echo", 0);
    readonly float reverb = line.Number("reverb", 0);
    readonly bool wide = line.Words.Contains("wide");

    /// <summary>The foot of the octave in which chords are voiced, and the pitch of a plain stroke.</summary>
    public int Lowest { get; } = line.Option("from") is { } note ? line.ParseNote(note) : Pitch.MiddleC;

    public void Play(List<Note> notes, double barSeconds, MixingDesk desk)
    {
        if (notes.Count == 0)
            return;

        // A wide track is played twice, once for each ear; the takes differ in their phases and their noise.
        var takes = wide ? 2 : 1;
        for (var take = 0; take < takes; take++)
        {
            var stem = desk.BlankStem();
            var rendered = new Dictionary<(int Pitch, double Length), float[]>();
            foreach (var (pitch, start, length, strength) in notes)
            {
                if (!rendered.TryGetValue((pitch, length), out var samples))
                {
                    samples = instrument.Render(pitch, (float)(length * barSeconds * Legato), seed: pitch * takes + take);
                    rendered[(pitch, length)] = samples;
                }
                Signal.Add(stem.AsSpan(Signal.Samples(start * barSeconds)), samples, strength);
            }

            desk.Add(stem, level / Signal.Loudness(stem) / MathF.Sqrt(takes), wide ? take * 2 - 1 : pan, echo, reverb);
        }
    }
}
