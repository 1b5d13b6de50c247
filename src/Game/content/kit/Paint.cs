namespace VQ.Content;

/// <summary>The colours that buttons, ribbons and bars come in. Green goes on, gold costs coins, blue is a video, red gives up.</summary>
public enum Paint { Green, Gold, Blue, Red, Grey, Navy, Violet }
