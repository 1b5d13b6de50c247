namespace Tarsk.Engine;

/// <summary>
/// A component that is told at every fixed step, the first included, in which a collider on its node overlaps another.
/// </summary>
public interface IContactStay
{
    void OnContactStay(Collider other);
}
