namespace Tarsk.Engine;

/// <summary>What makes a timer fire.</summary>
enum TimerKind { Once, Repeating, Frames, FixedSteps }
