namespace VQ.Content;

/// <summary>The pictures, blasts and trails that the vehicle weapons are put together from.</summary>
static class GunFx
{
    const string LoopState = "Loop";

    static readonly Dictionary<string, PoolingObject> Made = [];

    /// <summary>The one template of a pool that several weapons draw on.</summary>
    public static T Shared<T>(string key, Func<string, T> make) where T : PoolingObject =>
        (T)(Made.TryGetValue(key, out var template) ? template : Made[key] = make(key));

    /// <summary>The name of a picture in a weapon's base or evolved form.</summary>
    public static string Form(string name, bool evolved) => evolved ? $"{name}_evolved" : name;

    public static string PathOf(string name) => $"fx/guns/{name}";

    public static AnimationEffect Once(string name, float seconds) =>
        Shared(PathOf(name), key => Fx.Frames(key, Art.Frames(key, "play"), seconds));

    public static AnimationEffect Scorch() =>
        Shared(PathOf("scorch"), key => Fx.Mark(key, Art.Sprite(key), stay: 0.5f, fade: 0.9f));

    public static SpriteView Still(Node parent, string name) => parent.Picture(PathOf(name), Layers.Shots);

    /// <summary>A picture that runs through its looping clip for as long as it is shown.</summary>
    public static SpriteView Animated(Node parent, string name, float seconds)
    {
        var view = Still(parent, name);
        var frames = Art.Frames(PathOf(name), "loop");
        Loop(view.Node, seconds, t => view.Sprite = frames[(int)(t * frames.Length) % frames.Length]);
        return view;
    }

    /// <summary>A throbbing star at the root of a beam, which stays round however the beam is stretched.</summary>
    public static void Flare(Node beam, string name, float size)
    {
        var star = beam.Picture(PathOf(name), Layers.Sky).Node;
        Loop(star, 0.18f, t =>
        {
            var width = MathF.Sqrt(beam.LocalScale.Y) * size * (1 + 0.12f * MathF.Sin(t * MathF.Tau));
            star.LocalScale = new Vector2(width) / beam.LocalScale;
        });
    }

    /// <summary>Makes a beam snap open and then shimmer.</summary>
    public static void Shimmer(Node picture) => picture.Add(new StateAnimator { Initial = "Open" }
        .State("Open", 0.1f, t => picture.LocalScale = new Vector2(Ease.OutCubic.At(t), 1.8f - 0.8f * t), then: LoopState)
        .Loop(LoopState, 0.12f, t => picture.LocalScale = new Vector2(1, 1 + 0.14f * MathF.Sin(t * MathF.Tau))));

    /// <summary>Smoke left hanging behind a rocket.</summary>
    public static void SmokeTrail(Node rocket, float size) =>
        new Node("Trail", rocket) { LocalPosition = new Vector2(0, -size) }.Add(new ParticleEmitter
        {
            Sprite = Art.Sprite(PathOf("puff")),
            Layer = Layers.Shots,
            Order = -1,
            WorldSpace = true,
            Loop = true,
            Rate = 45,
            Radius = 0.06f,
            Life = (0.2f, 0.32f),
            Size = (0.45f * size, 0.7f * size),
            Growth = 1.8f,
            StartRotation = (0, 360),
            StartColor = Color.White.WithAlpha(0.7f),
        });

    static void Loop(Node node, float seconds, Action<float> pose) =>
        node.Add(new StateAnimator { Initial = LoopState }.Loop(LoopState, seconds, pose));
}
