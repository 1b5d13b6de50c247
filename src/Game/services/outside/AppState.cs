namespace Quorlen.SDK;

/// <summary>Whether the player can see the application.</summary>
public enum AppState { Background, Foreground }
