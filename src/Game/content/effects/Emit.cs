namespace VQ.Content;

/// <summary>The emitters that effects are mixed from. Widths are in the effect's own units, whatever the sprite's size.</summary>
public static class Emit
{
    public const string Glow = "fx/common/glow";
    public const string Ring = "fx/common/ring";
    public const string Spark = "fx/common/spark";

    static readonly Interval AnyWay = (0, 360);
    static readonly Interval Upward = (80, 100);

    /// <summary>One picture that swells from one width to another as it fades.</summary>
    public static ParticleEmitter Swell(string sprite, Color color, float from, float to, float seconds, float delay = 0) => new()
    {
        Sprite = Art.Sprite(sprite),
        Burst = 1,
        Delay = delay,
        Life = seconds,
        Size = ScaleFor(sprite, from),
        Growth = to / from,
        StartRotation = AnyWay,
        StartColor = color,
    };

    /// <summary>A baked clip, played once and turned at random.</summary>
    public static ParticleEmitter Clip(string sprite, string clip, float width, float seconds) => new()
    {
        Sprite = Art.Sprite(sprite),
        Frames = Art.Frames(sprite, clip),
        Burst = 1,
        Life = seconds,
        Size = ScaleFor(sprite, width),
        StartRotation = (-30, 30),
        FadeOut = 0,
    };

    /// <summary>Sparks that shoot out in all directions and die about as far away as the reach.</summary>
    public static ParticleEmitter Streaks(Color color, int count, float reach, float seconds) => new()
    {
        Sprite = Art.Sprite("fx/common/streak"),
        Burst = count,
        Life = (seconds * 0.6f, seconds),
        Speed = (reach / seconds, 2 * reach / seconds),
        Drag = 1.5f / seconds,
        Size = (reach * 0.3f, reach * 0.5f),
        Growth = 0.4f,
        FacesHeading = true,
        StartColor = Color.White,
        EndColor = color,
    };

    /// <summary>Pieces that are tossed up and tumble down.</summary>
    public static ParticleEmitter Debris(string sprite, Color color, int count, float width, float speed) => new()
    {
        Sprite = Art.Sprite(sprite),
        Burst = count,
        Life = (0.4f, 0.6f),
        Heading = (10, 170),
        Speed = (speed * 0.5f, speed),
        Gravity = new Vector2(0, -3.2f * speed),
        Size = ScalesUpTo(sprite, width),
        StartRotation = AnyWay,
        Spin = (-600, 600),
        StartColor = color,
        FadeOut = 0.3f,
    };

    /// <summary>Smoke that billows out of a disc.</summary>
    public static ParticleEmitter Puffs(Color color, int count, float radius, float seconds) => new()
    {
        Sprite = Art.Sprite("fx/common/smoke"),
        Burst = count,
        Radius = radius,
        Life = (seconds * 0.6f, seconds),
        Speed = (radius * 0.5f, radius * 2),
        Gravity = new Vector2(0, radius * 2),
        Drag = 2,
        Size = (radius * 0.6f, radius),
        Growth = 1.7f,
        StartColor = color,
        FadeOut = 0.7f,
    };

    /// <summary>Things that float up from a disc, for a time or, without one, until the effect is returned.</summary>
    public static ParticleEmitter Rising(string sprite, Color color, float rate, float radius, float width, float time = 0) =>
        new()
        {
            Sprite = Art.Sprite(sprite),
            Layer = Layers.Effects,
            Rate = rate,
            Duration = time,
            Loop = time == 0,
            Radius = radius,
            Life = (0.45f, 0.75f),
            Heading = Upward,
            Speed = (radius * 1.2f, radius * 2.4f),
            Size = ScalesUpTo(sprite, width),
            StartColor = color,
            FadeIn = 0.2f,
        };

    /// <summary>Dots that a moving thing leaves behind.</summary>
    public static ParticleEmitter Trail(string sprite, Color color, float rate, float width, float seconds) => new()
    {
        Sprite = Art.Sprite(sprite),
        Layer = Layers.Shots,
        Order = -1,
        WorldSpace = true,
        Rate = rate,
        Loop = true,
        Radius = width * 0.3f,
        Life = seconds,
        Size = ScalesUpTo(sprite, width),
        Growth = 0.4f,
        StartColor = color,
        FadeOut = 0.8f,
    };

    /// <summary>Smoke that is left hanging behind a rocket.</summary>
    public static ParticleEmitter Wake(string sprite, float width) => new()
    {
        Sprite = Art.Sprite(sprite),
        Layer = Layers.Shots,
        Order = -1,
        WorldSpace = true,
        Rate = 45,
        Loop = true,
        Radius = 0.06f,
        Life = (0.2f, 0.32f),
        Size = ScalesUpTo(sprite, width),
        Growth = 1.8f,
        StartRotation = AnyWay,
        StartColor = Color.White.WithAlpha(0.7f),
    };

    static float ScaleFor(string sprite, float width) => width / Art.Sprite(sprite).Size.X;

    static Interval ScalesUpTo(string sprite, float width) => (ScaleFor(sprite, width * 0.6f), ScaleFor(sprite, width));
}
