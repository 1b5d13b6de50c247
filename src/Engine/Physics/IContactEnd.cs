namespace Tarsk.Engine;

/// <summary>A component that is told when two colliders move apart. A collider that is disabled leaves without a word.</summary>
public interface IContactEnd
{
    void OnContactEnd(Collider other);
}
