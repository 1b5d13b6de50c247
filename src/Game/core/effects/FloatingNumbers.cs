namespace VQ.Game;

/// <summary>
/// Moves every floating number in one pass a frame, after the tweens, each from its own age, so that a crowd's hundreds
/// of numbers need no tweens of their own.
/// </summary>
public sealed class FloatingNumbers : Component, ILateUpdate
{
    readonly List<TextDamage> live = new(512);

    public int Count => live.Count;

    internal void Add(TextDamage number) => live.Add(number);

    public void LateUpdate()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0)
            return;

        // Order does not matter here, so a number that has gone takes the place of the last one.
        for (var i = live.Count - 1; i >= 0; i--)
        {
            if (!live[i].Rise(seconds))
            {
                live[i] = live[^1];
                live.RemoveAt(live.Count - 1);
            }
        }
    }
}
