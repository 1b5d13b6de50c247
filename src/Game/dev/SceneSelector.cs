/// <summary>The handlers of a test menu whose buttons load the first three scenes.</summary>
public class SceneSelector : Component
{
    public void LoadScene0() => World.Current.LoadScene(0);

    public void LoadScene1() => World.Current.LoadScene(1);

    public void LoadScene2() => World.Current.LoadScene(2);
}
