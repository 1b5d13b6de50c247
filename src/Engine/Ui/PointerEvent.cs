namespace Tarsk.Engine;

/// <summary>Where a pointer is, in canvas units; <see cref="Node.ToLocal"/> takes it into any box.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position);
