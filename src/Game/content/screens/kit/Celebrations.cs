/*
 * Sets up particle effects for chests and wins, with Flash and Sparks as the emitters shared by
 * ChestBurst and Fireworks. ChestBurst wraps its emitters in a named effect, while Fireworks and
 * ConfettiRain add theirs to nodes made by Stage under a given box. Stage's scale of 100 turns
 * world units into canvas units, so an area of 7.2 by 12.8 covers 720 by 1280. Each emitter runs
 * on real time, so a paused game does not freeze it.
 */
namespace VQ.Content;

/// <summary>Particles for the interface. They run on real time and measure in world units, under a node of scale 100.</summary>
public static class Celebrations
{
    /// <summary>
    /// Offsets from the centre of the parent box in world units: (-1.8, 2.6) lies 180 left and 260
    /// up on the canvas. The order is the firing order.
    /// </summary>
    static readonly (float X, float Y, Color Color)[] Rockets =
    [
        (-1.8f, 2.6f, Palette.Gold), (1.9f, 3.3f, Palette.Cyan), (0.2f, 1.6f, Palette.Red),
        (-2.1f, -1.2f, Palette.Green), (2f, -0.4f, Palette.Violet), (0, 3.2f, Palette.Cream),
    ];

    /// <summary>
    /// Coins thrown straight up at the top speed of 11 against a gravity of 16 peak after about 0.7
    /// seconds, so even the shortest life of 0.9 shows them starting to fall.
    /// </summary>
    public static AnimationEffect ChestBurst() => Fx.Particles("ui_chest_burst", () =>
    [
        Flash(Palette.Cream, size: 4, delay: 0),
        Sparks(Palette.Cream, delay: 0),
        new ParticleEmitter
        {
            Sprite = Art.Sprite("ui/icon_coin"), RealTime = true, Burst = 22, Life = (0.9f, 1.3f), Speed = (5, 11),
            Heading = (55, 125), Gravity = new Vector2(0, -16), Size = (0.35f, 0.6f), Spin = (-300, 300), FadeOut = 0.25f,
        },
    ]);

    public static ParticleEmitter Fireworks(Box parent)
    {
        var sky = Stage(parent, "Fireworks");
        // Rockets go off 0.35 seconds apart, so the sixth waits 5 * 0.35 = 1.75 seconds. A flash
        // and its sparks share one delay and must keep it to look like one explosion.
        for (var i = 0; i < Rockets.Length; i++)
        {
            var (x, y, color) = Rockets[i];
            new Node("Flash", sky) { LocalPosition = new Vector2(x, y) }.Add(Flash(color, size: 1.8f, delay: 0.35f * i));
            new Node("Sparks", sky) { LocalPosition = new Vector2(x, y) }.Add(Sparks(color, delay: 0.35f * i));
        }

        // Only the confetti emitter is returned, and like the flashes and sparks it does not play
        // on being enabled. It drops about 70 * 2 = 140 pieces.
        return sky.Add(new ParticleEmitter
        {
            Sprite = Art.Sprite("ui/confetti"),
            RealTime = true,
            PlayOnEnable = false,
            Rate = 70,
            Duration = 2,
            Area = new Vector2(7.2f, 11),
            Life = 1.4f,
            Gravity = new Vector2(0, -2),
            Spin = (-400, 400),
            Size = (0.9f, 1.5f),
            StartColor = Palette.Gold,
            EndColor = Palette.Red,
            FadeIn = 0.1f,
        });
    }

    /// <summary>Confetti that keeps falling over the whole screen.</summary>
    public static void ConfettiRain(Box parent)
    {
        // Each colour needs its own emitter. Together the four start with 24 pieces and add 20 a
        // second, which keeps roughly 50 in the air at lives of 2 to 3 seconds.
        foreach (var color in (Color[])[Palette.Gold, Palette.Red, Palette.Cyan, Palette.Green])
        {
            Stage(parent, "Confetti").Add(new ParticleEmitter
            {
                Sprite = Art.Sprite("ui/confetti"),
                RealTime = true,
                Loop = true,
                Burst = 6,
                Rate = 5,
                StartColor = color,
                Area = new Vector2(7.2f, 12.8f),
                Life = (2, 3),
                Speed = (0.6f, 1.4f),
                Heading = (240, 300),
                Gravity = new Vector2(0, -0.6f),
                Spin = (-300, 300),
                Size = (0.9f, 1.4f),
                FadeIn = 0.1f,
                FadeOut = 0.2f,
            });
        }
    }

    /// <summary>A node on which things measured in world units can be shown.</summary>
    public static Node Stage(Box parent, string name) => new(name, parent) { Scale = 100 };

    /// <summary>
    /// The particle starts at half the given size, so 4 starts at 2, and grows from there.
    /// </summary>
    static ParticleEmitter Flash(Color color, float size, float delay) => new()
    {
        Sprite = Art.Sprite("ui/glow"),
        RealTime = true,
        PlayOnEnable = false,
        Material = Material.Additive,
        Burst = 1,
        Delay = delay,
        Life = 0.5f,
        Size = size / 2,
        Growth = 2,
        FadeOut = 0.9f,
        StartColor = color,
    };

    /// <summary>
    /// The chest and the rockets both use these values, so a change here alters both.
    /// </summary>
    static ParticleEmitter Sparks(Color color, float delay) => new()
    {
        Sprite = Art.Sprite("ui/sparkle"),
        RealTime = true,
        PlayOnEnable = false,
        Burst = 44,
        Delay = delay,
        Life = (0.7f, 1.2f),
        Speed = (4, 9),
        Drag = 3,
        Gravity = new Vector2(0, -2),
        Size = (0.9f, 1.7f),
        Growth = 0.4f,
        Spin = (-200, 200),
        StartColor = color,
    };
}
