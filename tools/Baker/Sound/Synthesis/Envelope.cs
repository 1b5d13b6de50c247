namespace Tarsk.Baker;

/// <summary>A note's loudness over time. Without a sustain it rings out, however long the note is held.</summary>
readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public float Seconds(float hold) => Sustain > 0 ? hold + Release : Attack + Decay;

    public float At(float time, float hold)
    {
        var level = time < Attack ? time / Attack : float.Lerp(Sustain, 1, Signal.Decay(time - Attack, Decay));
        return Sustain > 0 && time > hold ? level * Signal.Decay(time - hold, Release) : level;
    }
}
