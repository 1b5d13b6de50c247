namespace Tarsk.Baker;

/// <summary>Gathers mono stems into a stereo mix with a shared echo and a shared reverb.</summary>
sealed class MixingDesk(int length)
{
    const int EchoRepeats = 5;
    const float EchoFeedback = 0.45f;
    const float SendCutHertz = 250;

    readonly float[][] mix = [new float[length], new float[length]];
    readonly float[] echoSend = new float[length];
    readonly float[] reverbSend = new float[length];
    readonly float[] scratch = new float[length];

    /// <summary>Silence to record on, valid until the next call.</summary>
    public float[] BlankStem()
    {
        Array.Clear(scratch);
        return scratch;
    }

    public void Add(float[] stem, float gain, float pan, float echo, float reverb)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        Signal.Add(mix[0], stem, gain * left);
        Signal.Add(mix[1], stem, gain * right);
        Signal.Add(echoSend, stem, gain * echo);
        Signal.Add(reverbSend, stem, gain * reverb);
    }

    public float[][] MixDown(double echoSeconds, float reverbSeconds)
    {
        // Low notes would turn both effects to mud.
        Filter.HighPass(echoSend, SendCutHertz);
        Filter.HighPass(reverbSend, SendCutHertz);

        for (var repeat = 0; repeat < EchoRepeats; repeat++)
        {
            var delay = Math.Min(length, Signal.Samples(echoSeconds * (repeat + 1)));
            Signal.Add(mix[repeat % mix.Length].AsSpan(delay), echoSend, MathF.Pow(EchoFeedback, repeat));
        }

        foreach (var (channel, room) in mix.Zip(Reverb.Render(reverbSend, reverbSeconds)))
            Signal.Add(channel, room, 1);
        return mix;
    }
}
