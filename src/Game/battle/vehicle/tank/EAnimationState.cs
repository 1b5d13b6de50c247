namespace VQ.Tank;

/// <summary>What a skeletal tank's body is doing.</summary>
public enum EAnimationState { None, Idle, Move }
