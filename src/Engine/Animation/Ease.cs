namespace Tarsk.Engine;

/// <summary>The shape of a change over time.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, OutCirc, InBack, OutBack }
