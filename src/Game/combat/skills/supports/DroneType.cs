namespace VQ.Skill;

/// <summary>Which way a drone circles: <see cref="A"/> counter-clockwise, <see cref="B"/> clockwise.</summary>
public enum DroneType { A, B }
