namespace Tarsk.Engine;

/// <summary>A component that is called once a frame, also while time is frozen.</summary>
public interface IUpdate
{
    void Update();
}
