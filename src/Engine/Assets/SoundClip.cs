namespace Tarsk.Engine;

/// <summary>A baked sound: a 16-bit WAV file at 44.1 kHz, left on disk until something wants to play it.</summary>
public sealed class SoundClip(string name, float length, string file)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The full path; empty for the silence that stands in for a missing sound.</summary>
    public string File => file;

    public override string ToString() => name;
}
