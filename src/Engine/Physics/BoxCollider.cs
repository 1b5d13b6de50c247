/*
 * Builds its world box from the node's transform on demand; a new size only queues it for placing.
 */
namespace Tarsk.Engine;

/// <summary>A box about the collider's offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector2.One;

    internal override Shape Place() => Shape.Box(Node.ToWorld(Offset), Size * Node.WorldScale, Node.Rotation);
}
