/// <summary>An empty component on which to try out player handling.</summary>
public class PlayerManager : Component;
