using System.Collections.Concurrent;

namespace Tarsk.Engine;

/// <summary>
/// One running game: its scene, clocks and systems. There is one at a time, and making a new one closes the last.
/// </summary>
public sealed partial class World
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Action<Node>> scenes = [];
    readonly Queue<Node> destroyed = new();
    int? sceneToLoad;

    public World(WorldSettings settings)
    {
        Current?.Closed?.Invoke();
        Current = this;
        Settings = settings;
        Random = new RandomStream(settings.Random);
        Input = new Input(this);
    }

    /// <summary>Raised when another world takes over; static state resets itself here.</summary>
    public event Action? Closed;

    public static World Current { get; private set; } = null!;

    public WorldSettings Settings { get; }
    public IPreferenceStore Preferences => Settings.Preferences;
    public Input Input { get; }

    /// <summary>The top of the loaded scene.</summary>
    public Node Root { get; } = Node.NewRoot("Root");

    /// <summary>The top of what is kept across scene loads.</summary>
    public Node KeptRoot { get; } = Node.NewRoot("Kept");

    internal RandomStream Random { get; }
    internal RandomStream DecorRandom { get; } = new(new Random(0));
    internal IReadOnlyDictionary<string, string> TextTable { get; set; } = new Dictionary<string, string>();
    internal EventBus Events { get; } = new();
    internal TimerQueue Timers { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsSpace Physics { get; } = new();
    internal Renderer Renderer { get; } = new();

    /// <summary>Counts what is alive, for finding leaks.</summary>
    public (int Nodes, int Timers, int Tweens, int Routines, int Subscriptions) Census() =>
        (Root.Subtree().Count() + KeptRoot.Subtree().Count(), Timers.Count, Tweens.Count, Routines.Count, Events.Count);

    /// <summary>Runs something on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Lists a scene and returns its index. The function builds the scene under the inert node that it is given.
    /// </summary>
    public int AddScene(Action<Node> build)
    {
        scenes.Add(build);
        return scenes.Count - 1;
    }

    /// <summary>Replaces the scene: at once between frames, else at the end of this one.</summary>
    public void LoadScene(int index)
    {
        if (index < 0 || index >= scenes.Count)
        {
            Log.Error($"There is no scene {index}.");
            return;
        }

        sceneToLoad = index;
        if (!stepping)
            FinishFrame();
    }

    /// <summary>The picture as things stand. The list is reused by the next call.</summary>
    public DrawList Draw() => Renderer.Draw();

    internal void Destroyed(Node node) => destroyed.Enqueue(node);

    void FinishFrame()
    {
        if (sceneToLoad != null)
        {
            foreach (var node in Root.Children.ToArray())
                node.Destroy();
        }

        while (destroyed.TryDequeue(out var node))
            node.Bury();

        if (sceneToLoad is not { } index)
            return;

        sceneToLoad = null;
        var scene = new Node("Scene");
        scenes[index](scene);
        scene.Enter();
    }
}
