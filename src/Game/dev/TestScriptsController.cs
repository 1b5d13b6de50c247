/// <summary>An empty component on which to try out the other development scripts.</summary>
public class TestScriptsController : Component;
