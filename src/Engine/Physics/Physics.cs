namespace Tarsk.Engine;

/// <summary>The current world's colliders. Queries see where everything is right now.</summary>
public static class Physics
{
    /// <summary>Lets the colliders of a layer make contacts with those of others. No layers do until they are told.</summary>
    public static void Connect(string layer, params ReadOnlySpan<string> others)
    {
        foreach (var other in others)
            World.Current.Physics.Connect(layer, other);
    }

    /// <summary>Appends every collider on the layers that overlaps the shape.</summary>
    public static void Overlap(in Shape shape, LayerMask layers, List<Collider> found) =>
        World.Current.Physics.Overlap(shape, layers, found);

    /// <summary>Of the colliders on the layers that overlap the shape, the one nearest its centre.</summary>
    public static Collider? Nearest(in Shape shape, LayerMask layers) => World.Current.Physics.Nearest(shape, layers);

    /// <summary>The time spent on contacts and crowding since the world began.</summary>
    public static TimeSpan TimeSpent => World.Current.Physics.Watch.Elapsed;
}
