/*
 * Makes the bullet template for each vehicle weapon, with looks and numbers chosen by the evolved
 * flag. Each public method gives Of a picture name, an impact effect and a delegate; Of creates
 * the node, lets the delegate dress it and return the bullet component, then fills in the common
 * fields. Effects come through the cache in GunFx, so weapons with the same impact share one
 * effect template, while each call here makes a new bullet template.
 */
namespace VQ.Content;

/// <summary>The templates of what the vehicle weapons shoot, each in its base or its evolved form.</summary>
static class GunBullets
{
    /// <summary>
    /// Steep at first and flat at the end: 0.75 is reached by 0.4, and the last fifth adds only
    /// 0.02. SpeedingUp is its counterpart for the way back, with 0.64 of its rise in the second
    /// half.
    /// </summary>
    static readonly Curve SlowingDown = new((0, 0), (0.4f, 0.75f), (0.8f, 0.98f), (1, 1));
    static readonly Curve SpeedingUp = new((0, 0), (0.2f, 0.06f), (0.5f, 0.36f), (1, 1));
    static readonly Curve Fuse = new((0, 0.7f), (1, 0.1f));

    public static PlayerBullet Round(bool evolved) => Of("bullet", evolved, Hit(evolved ? "hit_cyan" : "hit"), (node, art) =>
    {
        GunFx.Still(node, art);
        Contact(node, evolved ? 0.24f : 0.2f);
        return new PlayerBullet { piercing = evolved, hitSfx = Sounds.Clip("sfx/bullet_hit") };
    });

    /// <summary>
    /// The impact colours are the reverse of Round's: cyan for the base dart, gold for the evolved
    /// one.
    /// </summary>
    public static PlayerBullet Dart(bool evolved) => Of("dart", evolved, Hit(evolved ? "hit" : "hit_cyan"), (node, art) =>
    {
        GunFx.Still(node, art);
        Contact(node, evolved ? 0.32f : 0.22f);
        return new PlayerBullet { hitSfx = Sounds.Clip("sfx/bullet_hit") };
    });

    public static PlayerBullet Pellet(bool evolved) => Of("pellet", evolved, Hit("hit"), (node, art) =>
    {
        GunFx.Still(node, art);
        Contact(node, evolved ? 0.28f : 0.18f);
        return evolved ? new ShortGunEvoleBullet { piercing = true } : new ShortGunBullet();
    });

    public static PlayerBullet Rocket(bool evolved) => Of("rocket", evolved, Blast("blast", evolved), (node, art) =>
    {
        // Each run of the clip takes 0.16 seconds. The frame is the phase times the frame count,
        // wrapped: with four frames, phase 0.5 shows frame 2, and a phase of exactly 1 wraps to
        // frame 0 instead of running off the array.
        GunFx.Animated(node, art, 0.16f);
        // The size also sets how far behind the node's origin the smoke starts, so a bigger trail
        // begins further back.
        GunFx.SmokeTrail(node, evolved ? 0.95f : 0.6f);
        Contact(node, evolved ? 0.34f : 0.24f);
        return new RocketGunBullet
        {
            fxScale = evolved ? 3.4f : 2.3f,
            hitSfx = Sounds.Clip(evolved ? "sfx/explosion_big" : "sfx/explosion_small"),
        };
    });

    public static PlayerBullet Shell(bool evolved) => Of("shell", evolved, Blast("impact", evolved), (node, art) =>
    {
        // Both helpers return the view, which isn't needed here; the discard lets the conditional
        // stand as a statement.
        _ = evolved ? GunFx.Animated(node, art, 0.12f) : GunFx.Still(node, art);
        Contact(node, evolved ? 0.45f : 0.28f);
        return new CanonGunBullet { hitSfx = Sounds.Clip("sfx/explosion_small") };
    });

    public static PlayerBullet Saw(bool evolved) => Of("saw", evolved, Hit(evolved ? "hit_cyan" : "hit"), (node, art) =>
    {
        Contact(node, 0.5f);
        return new BladeSawGunBullet
        {
            Icon = GunFx.Still(node, art),
            rotateSpeed = 620,
            goCurve = SlowingDown,
            returnCurve = SpeedingUp,
            piercing = true,
            hitSfx = Sounds.Clip("sfx/saw_grind"),
        };
    });

    public static PlayerBullet Fireball(bool evolved) => Of("fireball", evolved, Hit("hit_fire"), (node, art) =>
    {
        GunFx.Animated(node, art, evolved ? 0.3f : 0.16f).Alpha = 0.9f;
        Contact(node, 0.5f);
        return new FlameBurstBullet { piercing = true };
    });

    public static PlayerBullet Wave(bool evolved) => Of("wave", evolved, Hit(evolved ? "hit_cyan" : "hit_fire"), (node, art) =>
    {
        GunFx.Animated(node, art, 0.24f);
        node.Add(new BoxCollider { Layer = Layers.PlayerBullet, Size = evolved ? new(3.3f, 0.8f) : new(2.3f, 0.6f) });
        node.Add(new SoundCue { clip = Sounds.Clip("sfx/flame_wave") });
        return new FlameWaveBullet { piercing = true };
    });

    public static PlayerBullet Laser(bool evolved) => Of("laser", evolved, Hit(evolved ? "hit_cyan" : "hit"), (node, art) =>
    {
        var beam = GunFx.Still(node, art);
        // The shimmer scales the picture's own node, not the bullet's, so it leaves the scale of
        // the bullet's node alone.
        GunFx.Shimmer(beam.Node);
        // The flare divides its width by the scale of the bullet's node to stay round. With size
        // 0.6, a node scaled (4, 1) and no throb, the star gets (0.15, 0.6), which the parent's
        // stretch turns back into 0.6 each way.
        GunFx.Flare(node, evolved ? "flare" : "flare_gold", evolved ? 0.6f : 0.45f);
        return new LazerGunBullet
        {
            lazerIcon = beam,
            checkCollider = new Node("Damage box", node).Add(new BoxCollider()),
            hitCollider = node.Add(new BoxCollider { Layer = Layers.PlayerBullet }),
            piercing = true,
        };
    });

    public static PlayerBullet Bomb(bool evolved)
    {
        // The blast is fetched once and used both as the common hitFx, set by Of, and as the
        // bomb's own mainFx.
        var (blast, scorch) = (Blast("boom", evolved), GunFx.Scorch());
        return Of("bomb", evolved, blast, (node, art) => new BomberBullet
        {
            icon = GunFx.Still(node, art),
            animSprite = [Art.Sprite(GunFx.PathOf(art)), Art.Sprite(GunFx.PathOf($"{art}_lit"))],
            animCurve = Fuse,
            minAnimTime = 0.06f,
            timeExplose = 0.9f,
            stepDistance = evolved ? 0.95f : 1.3f,
            stepAngle = evolved ? 30 : 45,
            directionCount = evolved ? 6 : 4,
            exploseDelay = 0.16f,
            mainFx = blast,
            grounFx = scorch,
            hitSfx = Sounds.Clip("sfx/bomb_blast"),
        });
    }

    /// <summary>
    /// This takes no evolved flag and has no impact effect. The flamethrower asks for it through
    /// GunFx.Shared, which keeps a single template for both forms.
    /// </summary>
    public static PlayerBullet Burn() => Of("burn", evolved: false, hitFx: null, (node, art) =>
    {
        var frames = Art.Frames(GunFx.PathOf(art), "loop");
        var fire = Fx.FramesOn(new Node("Fire", node), frames, 0.4f, Layers.Effects, Material.Normal, loop: true);
        return new FlameGunBurningBullet { fxBurn = fire };
    });

    /// <param name="build">Dresses the node, given the name of its picture, and makes the bullet that goes on it.</param>
    static PlayerBullet Of(string name, bool evolved, AnimationEffect? hitFx, Func<Node, string, PlayerBullet> build)
    {
        // For "saw" evolved, art is "saw_evolved" and the pooling key "guns/saw_evolved", so base
        // and evolved bullets never share a pool.
        var art = GunFx.Form(name, evolved);
        var key = $"guns/{art}";
        return Template.Of(() =>
        {
            var node = new Node(key);
            // The common fields are set after build, so a hitFx set inside a delegate would be
            // lost. Piercing isn't among them and stays each delegate's own choice.
            var bullet = build(node, art);
            (bullet.poolingKey, bullet.hitFx, bullet.layerCast) = (key, hitFx, Layers.Damageable);
            return node.Add(bullet);
        });
    }

    /// <summary>
    /// GunFx.Once caches by picture path alone, so the duration of the first request for a name
    /// holds for later ones too.
    /// </summary>
    static AnimationEffect Hit(string name) => GunFx.Once(name, 0.14f);

    static AnimationEffect Blast(string name, bool evolved) => GunFx.Once(GunFx.Form(name, evolved), 0.36f);

    static void Contact(Node node, float radius) => node.Add(new CircleCollider { Layer = Layers.PlayerBullet, Radius = radius });
}
