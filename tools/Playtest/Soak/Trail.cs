namespace Tarsk.Playtest;

/// <summary>The last things that happened in a soak, to tell how it came to fail.</summary>
/// <remarks>A thing done many times in a row takes one line, so that hammering a button hides nothing before it.</remarks>
sealed class Trail
{
    const int Length = 40;

    readonly Queue<Entry> entries = new();
    Entry? last;

    public void Note(string what)
    {
        if (last != null && last.What == what)
        {
            last.Times++;
            return;
        }

        if (entries.Count == Length)
            entries.Dequeue();

        last = new Entry(Clock.RealTime, what);
        entries.Enqueue(last);
    }

    public override string ToString() => string.Join('\n', entries);

    sealed class Entry(double time, string what)
    {
        public string What => what;
        public int Times { get; set; } = 1;

        public override string ToString() =>
            FormattableString.Invariant($"{time,10:F2} s  {what}{(Times > 1 ? $" ({Times} times)" : "")}");
    }
}
