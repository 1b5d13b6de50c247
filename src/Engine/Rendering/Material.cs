namespace Tarsk.Engine;

/// <summary>How a picture mixes with what lies behind it.</summary>
public enum Material { Normal, Additive }
