namespace Tarsk.Baker;

/// <summary>A sound effect: layers and instruments struck at set times, in a room, at a set loudness.</summary>
sealed class Patch
{
    const float DefaultLevel = -20;
    const float DefaultHold = 0.1f;
    const float RumbleHertz = 35;
    const float TailDecibels = -48;
    const float FadeSeconds = 0.01f;

    readonly List<(float Start, float[] Samples, float Gain)> strokes = [];
    float level = DefaultLevel;
    (float Seconds, float Mix)? room;

    public Patch(string file, InstrumentBank bank)
    {
        SourceLine.ReadAll(file, line => Read(line, bank));
        if (strokes.Count == 0)
            throw new InvalidDataException("the patch plays nothing");
    }

    public float[][] Render()
    {
        var end = strokes.Max(stroke => Signal.Samples(stroke.Start) + stroke.Samples.Length);
        var mix = new float[end + Signal.Samples(FadeSeconds + (room?.Seconds ?? 0))];
        foreach (var (start, samples, gain) in strokes)
            Signal.Add(mix.AsSpan(Signal.Samples(start)), samples, gain);
        if (room is var (seconds, wet))
            Signal.Add(mix, Reverb.Render(mix, seconds)[0], wet);

        Filter.HighPass(mix, RumbleHertz);
        Signal.Scale(mix, Signal.FromDecibels(level) / Signal.Loudness(mix));
        return [TrimTail(mix)];
    }

    void Read(SourceLine line, InstrumentBank bank)
    {
        switch (line.Keyword)
        {
            case "level":
                level = line.ParseNumber(line.Subject);
                break;
            case "reverb":
                room = (line.ParsePositive(line.Subject), line.Number("mix", 0.2f));
                break;
            case "play":
                Strike(bank.Find(line.Subject, line), line);
                break;
            default:
                Strike(new Instrument { Layers = { new Layer(line) } }, line);
                break;
        }
    }

    void Strike(Instrument instrument, SourceLine line)
    {
        int[] notes = [.. line.Option("notes")?.Split(',').Select(line.ParseNote) ?? [Pitch.MiddleC]];
        var count = notes.Length * (int)line.Number("repeat", 1, min: 1);
        var (start, gap, slow) = (line.Number("at", 0), line.Number("every", 0), line.Number("slow", 1));
        var (gain, fade, hold) = (line.Gain("gain"), line.Gain("fade"), line.Number("hold", DefaultHold));
        for (var i = 0; i < count; i++)
        {
            strokes.Add((start, instrument.Render(notes[i % notes.Length], hold, seed: strokes.Count), gain));
            start += gap;
            gap *= slow;
            gain *= fade;
        }
    }

    // A playing effect holds on to a pooled source, so it should end when it can no longer be heard.
    static float[] TrimTail(float[] mix)
    {
        var floor = Signal.Peak(mix) * Signal.FromDecibels(TailDecibels);
        var fade = Signal.Samples(FadeSeconds);
        var trimmed = mix[..Math.Min(mix.Length, Array.FindLastIndex(mix, sample => MathF.Abs(sample) > floor) + 1 + fade)];
        for (var i = 0; i < fade; i++)
            trimmed[^(i + 1)] *= (float)i / fade;
        return trimmed;
    }
}
