namespace Tarsk.Engine;

/// <summary>A component that plays in the frame's animation phase.</summary>
interface IAnimated
{
    /// <summary>Whether it plays on while game time is frozen.</summary>
    bool RealTime { get; }

    void Animate(float seconds);
}
