namespace Tarsk.Playtest;

/// <summary>The last things that happened in a soak, to tell how it came to fail.</summary>
sealed class Trail
{
    const int Length = 40;

    readonly Queue<string> lines = new();

    public void Note(string what)
    {
        if (lines.Count == Length)
            lines.Dequeue();

        lines.Enqueue(FormattableString.Invariant($"{Clock.RealTime,10:F2} s  {what}"));
    }

    public override string ToString() => string.Join('\n', lines);
}
