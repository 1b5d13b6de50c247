namespace Tarsk.Engine;

/// <summary>A component that stands outside the game and is called every frame, even while the world is suspended.</summary>
public interface ISystemUpdate
{
    void SystemUpdate(float realSeconds);
}
