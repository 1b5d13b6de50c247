namespace VQ.UI;

/// <summary>Numbers that count their way to a new value.</summary>
public static class CountUp
{
    // The tween carries only the progress: a float cannot hold a large balance to the coin.
    public static Tween Start(SceneObject owner, int from, int to, float seconds, Action<int> show) =>
        Tween.Value(owner, 0, 1, seconds, progress => show((int)double.Lerp(from, to, progress)));
}
