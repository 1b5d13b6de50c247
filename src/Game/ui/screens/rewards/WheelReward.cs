namespace VQ.UI;

/// <summary>One slot of the lucky wheel: its coins for each unlocked zone, and its weight in the draw.</summary>
public record WheelReward(int value, float rate);
