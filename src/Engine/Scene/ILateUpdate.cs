namespace Tarsk.Engine;

/// <summary>A component that is called once a frame, after updates, timers, tweens and animation.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
