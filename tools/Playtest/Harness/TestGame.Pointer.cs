namespace Tarsk.Playtest;

// What a player can see and do.
public partial class TestGame
{
    // Where the thumb lands to steer, in screen pixels, and how far it leans: well inside the pad, which therefore stays put.
    static readonly Vector2 ThumbRest = new(360, 900);
    const float ThumbLean = 60;

    bool steering;

    /// <summary>The buttons that a press on their middle would reach.</summary>
    public IEnumerable<Button> TappableButtons => Showing<Button>().Where(CanTap);

    public IEnumerable<string> TappableNames => TappableButtons.Select(button => button.Node.Name);

    /// <summary>The texts of the labels that are switched on, whether or not a popup lies over them.</summary>
    public IEnumerable<string> Texts =>
        Showing<Label>().Where(label => label.Visible && label.Text != "").Select(label => label.Text);

    public static Vector2 PixelOf(Box box) => Vector2.Transform(box.ToWorld(box.Bounds.Centre), Canvas.ToScreen);

    /// <summary>The running components of a kind.</summary>
    public List<T> Showing<T>() where T : Component
    {
        var found = new List<T>();
        Gather(World.Root);
        Gather(World.KeptRoot);
        return found;

        void Gather(Node node)
        {
            foreach (var component in node.Components)
            {
                if (component is T { IsRunning: true } match)
                    found.Add(match);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].ActiveInScene)
                    Gather(node.Children[i]);
            }
        }
    }

    public bool CanTap(Button button) =>
        button is { IsRunning: true, Interactable: true } && World.Input.BoxAt(PixelOf(button.Box)) == button.Node;

    public bool CanTap(string name) => Reachable(name) != null;

    /// <summary>Waits, as a player would, until a button of that name can be reached, and taps it.</summary>
    public void Tap(string name)
    {
        WaitUntil(() => CanTap(name), what: $"the button {name}");
        Tap(Reachable(name)!);
    }

    public void Tap(Button button) => TapAt(PixelOf(button.Box));

    public void TapAt(Vector2 pixel)
    {
        LetGo();
        World.Input.Press(pixel);
        World.Input.Release(pixel);
        Step();
    }

    /// <summary>Presses and releases the back key.</summary>
    public void Back()
    {
        World.Input.SetBackKey(true);
        World.Input.SetBackKey(false);
        Step();
    }

    /// <summary>Holds the stick towards a direction in the world from the next frame on; zero lets go.</summary>
    public void Steer(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            LetGo();
            return;
        }

        // A press that the stick did not take, under a blocker or before a revive, has to be made again.
        if (!steering || !Player.Instance.tankMovement.IsTouching)
            World.Input.Press(ThumbRest);

        steering = true;
        World.Input.Move(ThumbRest + direction.Normalized() * new Vector2(ThumbLean, -ThumbLean));
    }

    public void LetGo()
    {
        if (steering)
            World.Input.Cancel();

        steering = false;
    }

    /// <summary>Pauses, gives the run up and waits for the end-of-run popup.</summary>
    public void GiveUp()
    {
        Tap("Pause");
        Tap("Leave");
        Tap("Give up");
        WaitUntil(() => UIManager.Instance.uIPopupEndGame.IsRunning);
    }

    Button? Reachable(string name) => Showing<Button>().Find(button => button.Node.Name == name && CanTap(button));
}
