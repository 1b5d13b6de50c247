namespace Tarsk.Engine;

/// <summary>A component that is told once when a collider on its node starts to overlap another.</summary>
public interface IContactBegin
{
    void OnContactBegin(Collider other);
}
