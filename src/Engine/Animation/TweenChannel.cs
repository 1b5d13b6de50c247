namespace Tarsk.Engine;

/// <summary>What a tween changes.</summary>
enum TweenChannel { Value, Position, LocalPosition, Offset, Scale, Rotation, Jump, Path, Tint, Alpha, Opacity, FontSize }
