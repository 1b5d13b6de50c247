namespace Tarsk.Baker;

/// <summary>One running wave. Its edges and corners are rounded over two samples, which keeps aliasing down.</summary>
struct Oscillator(Wave wave, float phase, Random random)
{
    const float ClickGain = 6;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Phase modulation in radians; only a sine follows it.</param>
    public float Next(float step, float shift)
    {
        var opposite = phase < 0.5f ? phase + 0.5f : phase - 0.5f;
        var sample = wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase + shift),
            Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f) + 8 * step * (Corner(phase, step) - Corner(opposite, step)),
            Wave.Saw => 2 * phase - 1 - Edge(phase, step),
            Wave.Square => (phase < 0.5f ? 1 : -1) + Edge(phase, step) - Edge(opposite, step),
            Wave.Noise => Hiss(),
            _ => random.NextSingle() < step ? Hiss() * ClickGain : 0,
        };
        phase += step;
        phase -= MathF.Floor(phase);
        return sample;
    }

    readonly float Hiss() => random.NextSingle() * 2 - 1;

    static float Edge(float phase, float step)
    {
        var nearness = Nearness(phase, step);
        return phase < 0.5f ? -nearness * nearness : nearness * nearness;
    }

    static float Corner(float phase, float step)
    {
        var nearness = Nearness(phase, step);
        return nearness * nearness * nearness / 6;
    }

    /// <summary>1 at the start of a cycle, falling to 0 one sample to either side.</summary>
    static float Nearness(float phase, float step) => MathF.Max(0, 1 - MathF.Min(phase, 1 - phase) / step);
}
