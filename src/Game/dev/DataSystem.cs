/// <summary>An empty component on which to try out data handling.</summary>
public class DataSystem : Component;
