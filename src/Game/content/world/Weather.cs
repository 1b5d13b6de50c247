/*
 * Builds the rain, snow and embers as templates: Of wraps a builder that hangs one emitter per
 * layer of particles on a named node, and Drifting supplies the settings that snow and embers
 * share. Static fields initialise from top to bottom, so Sky has to stay above the three templates
 * whose builders read it.
 */
namespace VQ.Content;

/// <summary>What may fall over a zone. Each hangs under the camera and leaves its particles behind in the world.</summary>
public static class Weather
{
    // Larger than the widest view, so that driving never outruns the weather.
    static readonly Vector2 Sky = new(20, 32);

    static readonly Node Rain = Of("Rain", () =>
    [
        new()
        {
            Sprite = Art.Sprite("fx/common/streak"),
            Area = Sky,
            WorldSpace = true,
            Loop = true,
            Rate = 560,
            Life = (0.3f, 0.45f),
            Heading = 255,
            Speed = (15, 19),
            Size = (0.7f, 1.1f),
            FacesHeading = true,
            StartColor = Color.Hex(0xE2F0FF, 0.6f),
            FadeIn = 0.2f,
            FadeOut = 0.2f,
        },
        new()
        {
            Sprite = Art.Sprite(Emit.Ring),
            Layer = Layers.Ground,
            Area = Sky,
            WorldSpace = true,
            Loop = true,
            Rate = 130,
            Life = 0.45f,
            Size = (0.04f, 0.06f),
            Growth = 4.5f,
            StartColor = Color.Hex(0xCFE6FF, 0.5f),
            FadeOut = 0.8f,
        },
    ]);

    /// <summary>
    /// Headings are in degrees with 270 straight down, so flakes sink at 225 to 285 while the
    /// embers' sparks rise at 30 to 100.
    /// </summary>
    static readonly Node Snow = Of("Snow", () =>
    [
        Drifting("fx/common/snowflake", Color.White.WithAlpha(0.8f), rate: 28, size: (0.55f, 1), heading: (235, 275)),
        Drifting(Emit.Glow, Color.White, rate: 70, size: (0.1f, 0.22f), heading: (225, 285)),
    ]);

    static readonly Node Embers = Of("Embers", () =>
    [
        Drifting("fx/common/smoke", Color.Hex(0x3A3039, 0.13f), rate: 6, size: (2.5f, 4.5f), heading: (20, 50)),
        Drifting(Emit.Glow, Color.Hex(0xFF8F2E), rate: 45, size: (0.16f, 0.34f), heading: (30, 100)),
        Drifting(Emit.Spark, Palette.Gold, rate: 14, size: (0.2f, 0.4f), heading: (30, 100)),
    ]);

    public static List<Node> All => [Rain, Snow, Embers];

    /// <summary>
    /// Takes a function rather than an array, so that each run of the builder makes emitters of its
    /// own.
    /// </summary>
    static Node Of(string name, Func<ParticleEmitter[]> emitters) => Template.Of(() =>
    {
        var node = new Node(name);
        // Only an emitter without a layer goes to the sky: rain's rings keep Ground, its streaks
        // get Sky.
        foreach (var emitter in emitters())
            node.Add(emitter).Layer ??= Layers.Sky;

        return node;
    });

    /// <summary>
    /// At these speeds and lives a particle travels between 0.9 * 2.5 = 2.25 and 2 * 4 = 8 units.
    /// </summary>
    static ParticleEmitter Drifting(string sprite, Color color, float rate, Interval size, Interval heading) => new()
    {
        Sprite = Art.Sprite(sprite),
        Area = Sky,
        WorldSpace = true,
        Loop = true,
        Rate = rate,
        Life = (2.5f, 4),
        Heading = heading,
        Speed = (0.9f, 2),
        Size = size,
        Spin = (-50, 50),
        StartColor = color,
        FadeIn = 0.2f,
        FadeOut = 0.3f,
    };
}
