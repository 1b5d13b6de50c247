/// <summary>Keeps its object under the mouse.</summary>
public class TestPlayer : Component, IUpdate
{
    public void Update()
    {
        Position = Camera.Main.CanvasToWorld(World.Current.Input.PointerPosition);
        Node.Depth = 0;
    }
}
