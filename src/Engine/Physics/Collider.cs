namespace Tarsk.Engine;

/// <summary>
/// A shape that moves, turns and scales with its node. Queries find it, and the components on its node hear of its
/// contacts (<see cref="IContactBegin"/>, <see cref="IContactStay"/>, <see cref="IContactEnd"/>). It never blocks anything.
/// </summary>
public abstract class Collider : Component
{
    internal Shape Placed;
    internal Collider? NextOnNode;
    internal Collider? NextInCell;
    internal Collider? PreviousInCell;
    internal int Cell = ColliderGrid.NoCell;
    internal int MemberIndex;
    internal bool AwaitsPlacing;

    /// <summary>The physics layer, read when the collider is enabled. Without one it is only a shape to measure by.</summary>
    public string? Layer { get; set; }

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>
    /// Tells this spell of being enabled from every other in the world, so that a reused collider makes fresh contacts.
    /// </summary>
    internal uint Serial { get; private set; }

    internal ColliderGrid? Grid { get; private set; }

    internal abstract Shape Place();

    internal override void Attach(Node node)
    {
        base.Attach(node);
        NextOnNode = node.FirstCollider;
        node.FirstCollider = this;
    }

    internal override void Join(World world)
    {
        if (Layer == null)
            return;

        Serial = world.Physics.NextSerial();
        Grid = world.Physics.GridOf(Layer);
        Grid.Add(this);
    }

    internal override void Leave(World world)
    {
        Grid?.Remove(this);
        (Grid, Serial) = (null, 0);
    }

    internal void Moved() => Grid?.Moved(this);
}
