namespace Tarsk.Engine;

/// <summary>The world's seeded randomness. Whatever can change the outcome of a run draws here.</summary>
public static class Rng
{
    /// <summary>A separate stream for decoration, so that a change of looks never changes a run.</summary>
    public static RandomStream Decor => World.Current.DecorRandom;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => World.Current.Random.Value;

    public static Vector2 InUnitCircle => World.Current.Random.InUnitCircle;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => World.Current.Random.Pick(items);

    public static Guid NewGuid() => World.Current.Random.NewGuid();
}
