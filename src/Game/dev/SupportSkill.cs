/// <summary>An empty component on which to try out a support skill.</summary>
public class SupportSkill : Component;
