namespace Tarsk.Engine;

/// <summary>A component that is told when the game goes to the background or is suspended, and when it returns.</summary>
public interface IPauseListener
{
    void OnApplicationPause(bool paused);
}
