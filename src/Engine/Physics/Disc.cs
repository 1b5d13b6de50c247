namespace Tarsk.Engine;

/// <summary>A body of the crowd as it stands in one frame.</summary>
readonly record struct Disc(Vector2 Centre, float Radius, float Mass);
