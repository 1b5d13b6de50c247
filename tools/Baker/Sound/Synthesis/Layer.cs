namespace Tarsk.Baker;

/// <summary>One voice of the synthesiser: oscillators, then overdrive, then filters, then the envelope.</summary>
sealed class Layer(SourceLine line)
{
    /// <summary>Samples between two readings of the glides and the envelope.</summary>
    const int Block = 16;
    const float Shortest = 0.0005f;
    const float VibratoOnsetSeconds = 0.25f;
    const float CentsPerSemitone = 100;

    readonly Wave wave = Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var named) && Enum.IsDefined(named)
        ? named
        : throw line.Error($"unknown keyword '{line.Keyword}'");

    readonly Envelope envelope = new(
        line.Number("attack", 0.002f, Shortest),
        line.Number("decay", 0.3f, Shortest),
        line.Number("sustain", 0, max: 1),
        line.Number("release", 0.1f, Shortest));

    readonly float gain = line.Gain("gain");
    readonly Glide? fixedHertz = line.Glide("hz");
    readonly Glide? ratio = line.Glide("ratio");
    readonly int voices = (int)line.Number("voices", 1, min: 1);
    readonly float detuneCents = line.Number("detune", 10);
    readonly float modulatorRatio = line.Number("fm", 1);
    readonly Glide? modulationIndex = line.Glide("index");
    readonly float vibratoSemitones = line.Number("vibrato", 0);
    readonly float tremoloDepth = line.Number("tremolo", 0, max: 1);
    readonly float wobbleHertz = line.Number("rate", 5.5f);
    readonly float drive = line.Number("drive", 0);
    readonly Glide? lowPass = line.Glide("lp");
    readonly Glide? bandPass = line.Glide("bp");
    readonly Glide? highPass = line.Glide("hp");
    readonly float resonance = line.Number("q", Filter.Flat, min: 0.1f);

    public int Length(float hold) => (Signal.Samples(envelope.Seconds(hold)) / Block + 1) * Block;

    public void AddTo(float[] target, float noteHertz, float hold, Random random)
    {
        var samples = new float[Length(hold)];
        for (var voice = 0; voice < voices; voice++)
        {
            var spread = voices == 1 ? 0 : 2f * voice / (voices - 1) - 1;
            Oscillate(samples, noteHertz, spread * detuneCents / CentsPerSemitone, random);
        }
        Overdrive(samples);
        Sweep(samples);
        Shape(samples, hold);
        Signal.Add(target, samples, gain);
    }

    void Oscillate(float[] samples, float noteHertz, float detune, Random random)
    {
        var carrier = new Oscillator(wave, voices == 1 ? 0 : random.NextSingle(), random);
        var modulator = new Oscillator(Wave.Sine, 0, random);
        var share = 1 / MathF.Sqrt(voices);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = start * Signal.Period;
            var vibrato = vibratoSemitones * Wobble(time) * MathF.Min(1, time / VibratoOnsetSeconds);
            var hertz = (fixedHertz?.At(time) ?? noteHertz) * (ratio?.At(time) ?? 1) * Pitch.Ratio(detune + vibrato);
            var step = hertz * Signal.Period;
            var index = modulationIndex?.At(time) ?? 0;
            foreach (ref var sample in samples.AsSpan(start, Block))
                sample += share * carrier.Next(step, index > 0 ? index * modulator.Next(step * modulatorRatio, 0) : 0);
        }
    }

    void Overdrive(Span<float> samples)
    {
        if (drive == 0)
            return;

        foreach (ref var sample in samples)
            sample = MathF.Tanh(sample * drive);
    }

    void Sweep(float[] samples)
    {
        Filter low = new(), band = new(), high = new();
        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = start * Signal.Period;
            low.Tune(lowPass?.At(time) ?? 0, resonance);
            band.Tune(bandPass?.At(time) ?? 0, resonance);
            high.Tune(highPass?.At(time) ?? 0, Filter.Flat);
            foreach (ref var sample in samples.AsSpan(start, Block))
            {
                sample = lowPass == null ? sample : low.Step(sample).Low;
                sample = bandPass == null ? sample : band.Step(sample).Band;
                sample = highPass == null ? sample : high.Step(sample).High;
            }
        }
    }

    void Shape(float[] samples, float hold)
    {
        var from = 0f;
        for (var end = Block; end <= samples.Length; end += Block)
        {
            var time = end * Signal.Period;
            var to = end == samples.Length ? 0 : envelope.At(time, hold) * (1 - tremoloDepth * (1 - Wobble(time)) / 2);
            for (var i = 0; i < Block; i++)
                samples[end - Block + i] *= float.Lerp(from, to, (float)i / Block);
            from = to;
        }
    }

    float Wobble(float time) => MathF.Sin(MathF.Tau * wobbleHertz * time);
}
