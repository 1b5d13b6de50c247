using static Tarsk.Engine.BoneChannel;

namespace VQ.Content;

/// <summary>The rig of the boss warning: a red band that snaps open between two running hazard tapes.</summary>
public static class WarningBanner
{
    public const string Idle = "idle";
    public const string Show = "show";
    public const string Alarm = "alarm";
    public const string Hide = "hide";

    /// <summary>How far above the middle of the screen the banner hangs.</summary>
    public const float Height = 250;

    // A tape that has moved by one stripe looks as it did, so the loop has no seam.
    const float Stripe = 80;

    static readonly Color Unlit = Color.White.WithAlpha(0);

    public static Skeleton Rig()
    {
        var (tape, sign) = (Art.Sprite("ui/warning/tape"), Art.Sprite("ui/warning/sign"));
        var rig = new Skeleton()
            .Bone("glow", at: new Vector2(0, -Height), sprite: Art.Sprite("ui/warning/alarm"), scale: 1.03f, tint: Unlit)
            .Bone("root", tint: Color.Clear)
            .Bone("band", "root", sprite: Art.Sprite("ui/warning/band"))
            .Bone("top", "root", new Vector2(0, 86), tape)
            .Bone("bottom", "root", new Vector2(0, -86), tape)
            .Bone("message", "root")
            .Bone("word", "message", sprite: Art.Sprite("ui/warning/word"))
            .Bone("left", "message", new Vector2(-285, 0), sign, scale: 0.8f)
            .Bone("right", "message", new Vector2(285, 0), sign, scale: 0.8f);

        // At rest the banner is invisible. Idle keys nothing, because it also plays over the exit.
        rig.Animation(Idle, 1);
        rig.Animation(Show, 0.5f)
            .Key("root", Alpha, (0, 1))
            .Key("root", ScaleY, (0, 0), (0.16f, 1.15f), (0.28f, 1))
            .Key("message", X, (0.1f, 720), (0.36f, -24), (0.5f, 0));
        rig.Animation(Alarm, 0.7f)
            .Key("glow", Alpha, (0, 0), (0.25f, 1), (0.7f, 0))
            .Key("top", X, (0, 0), (0.7f, Stripe))
            .Key("bottom", X, (0, 0), (0.7f, -Stripe))
            .Key("band", Alpha, (0, 1), (0.35f, 0.55f), (0.7f, 1))
            .Key("word", Scale, (0, 1.04f), (0.35f, 0.96f), (0.7f, 1.04f))
            .Key("left", Rotation, (0, 7), (0.35f, -7), (0.7f, 7))
            .Key("right", Rotation, (0, -7), (0.35f, 7), (0.7f, -7));
        rig.Animation(Hide, 0.4f)
            .Key("glow", Alpha, (0, 0))
            .Key("root", Alpha, (0, 1))
            .Key("message", X, (0, 0), (0.3f, -720))
            .Key("root", ScaleY, (0.15f, 1), (0.4f, 0));
        return rig;
    }
}
