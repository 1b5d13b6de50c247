namespace Tarsk.Engine;

/// <summary>A component that is called at every fixed step of game time.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}
