namespace VQ.Content;

/// <summary>The colours of the kit. On a button green goes on, gold costs coins, blue is a video, red gives up.</summary>
public enum Paint { Green, Gold, Blue, Red, Grey, Navy, Violet }
