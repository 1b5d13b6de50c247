namespace Tarsk.Engine;

/// <summary>A component of which a scene has exactly one. The instance goes with its world.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance { get; private set; } = null!;

    internal override void Register()
    {
        Instance = (T)this;
        World.Current.Closed += static () => Instance = null!;
    }
}
