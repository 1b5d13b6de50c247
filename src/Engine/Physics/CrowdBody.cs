namespace Tarsk.Engine;

/// <summary>Makes its node part of the crowd: overlapping bodies push each other apart, and the lighter gives way.</summary>
public sealed class CrowdBody : Component
{
    /// <summary>Before the node's scale.</summary>
    public float Radius { get; set; } = 0.4f;

    public float Mass { get; set; } = 1;

    internal override void Join(World world) => world.Physics.Crowd.Bodies.Offer(this);
}
