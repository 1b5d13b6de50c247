namespace Tarsk.Engine;

/// <summary>
/// What the keys of a timeline change. Position and rotation add to the rest pose, scale multiplies it, alpha replaces it.
/// </summary>
public enum BoneChannel { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha }
