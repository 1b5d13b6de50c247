namespace Tarsk.Engine;

/// <summary>Publish and subscribe by name. Listeners run inside the emit, and each event keeps its last value.</summary>
public static class Events
{
    static EventBus Bus => World.Current.Events;

    public static void On(string name, Action listener) => Bus[name].Add(listener);

    public static void Off(string name, Action listener) => Bus[name].Remove(listener);

    public static void Emit(string name) => Bus[name].Raise();

    public static void Emit(string name, double value)
    {
        var channel = Bus[name];
        channel.Number = value;
        channel.Raise();
    }

    public static void Emit(string name, Vector2 value)
    {
        var channel = Bus[name];
        channel.Point = value;
        channel.Raise();
    }

    public static float GetFloat(string name) => (float)Bus[name].Number;

    public static Vector2 GetPoint(string name) => Bus[name].Point;
}
