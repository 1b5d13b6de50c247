using static VQ.Data.EVehicleType;

namespace VQ.Content;

/// <summary>How the twelve vehicles look, on the map and in the garage.</summary>
public static class Vehicles
{
    const string IdleState = "Idle";
    const string AttackState = "Attack";
    const string HurtState = "Hurt";

    static readonly Vector2 GarageSize = new(420, 320);
    static readonly Curve ShadeByHorde = new((180, 0), (550, 1));
    static readonly Curve Kick = new((0, 0.6f), (0.15f, 1), (1, 0));

    // Where the frame's track begins, left of its middle; the heart takes the rest.
    const float HealthTrackLeft = -0.53f;

    static readonly AnimationEffect WideFlash = Flash("muzzle_wide");

    public static CarVisualize Visual(EVehicleType type)
    {
        var look = LookOf(type);
        return Template.Of(() => Build(type, look));
    }

    public static Box GarageIcon(EVehicleType type)
    {
        var picture = GaragePicture(type);
        return Template.Of(() => new Box($"{type} icon") { Size = GarageSize }.Add(new Image { Sprite = picture }).Box);
    }

    public static Sprite GaragePicture(EVehicleType type) => Art.Sprite($"vehicles/{LookOf(type).Name}_garage");

    /// <summary>
    /// A thick bar with a heart at its left end, outlined in white so that it stands out of the darkest horde, with
    /// notches at every quarter. Below the low share it turns red and glows past its frame.
    /// </summary>
    public static HpBarPlayer HealthBar() => Template.Of(() =>
    {
        var node = new Node("Health bar") { LocalPosition = new Vector2(0, 1.1f) };
        node.Picture("vehicles/health_frame", Layers.Numbers, order: Layers.HealthBar - 2);
        var bar = node.Picture("vehicles/health_full", Layers.Numbers, order: Layers.HealthBar - 1);
        bar.Node.LocalPosition = new Vector2(HealthTrackLeft, 0);
        node.Picture("vehicles/health_ticks", Layers.Numbers, order: Layers.HealthBar).Node.LocalPosition =
            new Vector2(HealthTrackLeft + bar.Size.X / 2, 0);
        var low = Art.Sprite("vehicles/health_low");
        return node.Add(new HpBarPlayer { bar = bar, fullHpSprite = bar.Sprite!, lowHpSprite = low });
    });

    static Look LookOf(EVehicleType type) => type switch
    {
        Machine_Gun_Vehicle => new("machine_gun", -0.14f, 0.58f) { Flash = Flash("muzzle"), Recoil = 0.07f, Kicks = 4 },
        Flame_Gun_Vehicle => new("flame_gun", -0.14f, 0.56f) { Recoil = 0.04f },
        Rocket_Gun_Vehicle => new("rocket_gun", -0.22f, 0.45f) { Flash = WideFlash, FlashScale = 0.8f },
        Canon_Gun_Vehicle => new("cannon", -0.04f, 0.76f) { Flash = Flash("muzzle_heavy"), Recoil = 0.22f },
        Short_Gun_Vehicle => new("shotgun", -0.08f, 0.54f) { Flash = WideFlash, FlashScale = 1.3f, Recoil = 0.18f },
        Blade_Saw_Gun_Vehicle => new("blade_saw", -0.16f, 0.4f) { Flash = Flash("hit") },
        Lazer_Gun_Vehicle => new("laser", -0.14f, 0.5f) { Recoil = 0.08f, Hovers = true },
        Flame_Burst_Gun_Vehicle => new("flame_burst", -0.22f, 0.48f) { Flash = Flash("hit_fire"), Kicks = 3 },
        Flame_Wave_Gun_Vehicle => new("flame_wave", 0, 0.5f) { Pinned = true },
        Bomber_Gun_Vehicle => new("bomber", -0.16f, 0) { Pinned = true, Recoil = 0.25f },
        Kameha_Gun_Vehicle => new("kameha", -0.04f, 0.5f) { Pinned = true, Hovers = true },
        Sky_Break_Vehicle => new("sky_break", -0.08f, 0.8f) { Flash = Flash("muzzle_cyan"), Pinned = true, Hovers = true },
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    // Above the vehicle's own layer, or the bonnet would hide the flash of a short barrel.
    static AnimationEffect Flash(string name) =>
        Fx.Frames($"flash/{name}", Art.Frames(WeaponSkills.Folder + name, "play"), 0.08f, Layers.Sky);

    static CarVisualize Build(EVehicleType type, Look look)
    {
        var node = new Node(type.ToString());
        var mount = new Node("Mount", node) { LocalPosition = new Vector2(0, look.Mount) };
        var gun = new Node("Gun", mount);
        var barrel = gun.Picture($"vehicles/{look.Name}_gun", Layers.Vehicle, order: 1);
        if (type == Flame_Wave_Gun_Vehicle)
            node.Add(new FlameWaveBase { rotationBase = gun, gunTransform = [Muzzle(0), Muzzle(90), Muzzle(180), Muzzle(270)] });

        Halo(node);
        new Node("Exhaust", node) { LocalPosition = new Vector2(0, -0.65f) }.Add(look.Hovers ? IonTrail() : Smoke());
        return node.Add(new CarVisualize
        {
            vehicleType = type,
            gunBasePos = mount,
            gunAnim = gun.Add(Recoil(barrel.Node, look)),
            pinGun = look.Pinned,
            firePosTransform = Muzzle(0),
            gunFx = look.Flash,
            fxScale = look.FlashScale,
            iconCar = node.Picture($"vehicles/{look.Name}_body", Layers.Vehicle),
            iconGun = barrel,
        });

        Node Muzzle(float angle) =>
            new("Muzzle", gun) { LocalRotation = angle, LocalPosition = Geometry.Direction(angle + 90) * look.Barrel };
    }

    /// <summary>The pool of light that picks the vehicle out of a crowd. It flushes red at every hit taken.</summary>
    static void Halo(Node vehicle)
    {
        // Light alone is lost in the glare of a great fight, so a shade gathers about it as the horde grows.
        var shade = vehicle.Picture("vehicles/shade", Layers.Vehicle, int.MinValue);
        shade.Node.Add(new StateAnimator { Initial = IdleState })
            .Loop(IdleState, 1, _ => shade.Alpha = ShadeByHorde.At(EnemySpawner.Instance.CurrentEnemy));

        vehicle.Picture("vehicles/halo", Layers.Vehicle, int.MinValue + 1);
        var flush = vehicle.Picture("vehicles/hurt", Layers.Vehicle, int.MinValue + 2);
        var animator = flush.Node.Add(new StateAnimator { Initial = IdleState })
            .State(IdleState, 1, _ => flush.Alpha = 0)
            .State(HurtState, 0.3f, t => flush.Alpha = 1 - t * t);
        flush.Node.Add(new EventCue { Event = Constant.ON_PLAYER_TAKE_DAMAGE, Animator = animator, State = HurtState });
    }

    // Only the picture kicks back: the gun's own node belongs to the aiming.
    static StateAnimator Recoil(Node barrel, Look look) => new StateAnimator { Initial = IdleState }
        .State(IdleState, 1, _ => barrel.LocalPosition = Vector2.Zero)
        .State(AttackState, 0.4f, t => barrel.LocalPosition = new(0, -look.Recoil * Kick.At(t * look.Kicks % 1)), IdleState);

    static ParticleEmitter Smoke() => Exhaust("puff", alpha: 0.4f, growth: 2.2f, Material.Normal);

    static ParticleEmitter IonTrail() => Exhaust("flare", alpha: 0.7f, growth: 0.2f, Material.Additive);

    static ParticleEmitter Exhaust(string picture, float alpha, float growth, Material material) => new()
    {
        Sprite = Art.Sprite(WeaponSkills.Folder + picture),
        Layer = Layers.Shots,
        Material = material,
        WorldSpace = true,
        Loop = true,
        Rate = 14,
        Radius = 0.12f,
        Life = (0.35f, 0.55f),
        Speed = (0.4f, 0.9f),
        Heading = (250, 290),
        Size = (0.22f, 0.34f),
        Growth = growth,
        StartRotation = (0, 360),
        StartColor = Color.White.WithAlpha(alpha),
    };

    /// <param name="Mount">How far ahead of the body's centre the gun stands.</param>
    /// <param name="Barrel">From the gun's pivot to its muzzle.</param>
    sealed record Look(string Name, float Mount, float Barrel)
    {
        public AnimationEffect? Flash { get; init; }
        public float FlashScale { get; init; } = 1;
        public float Recoil { get; init; } = 0.12f;
        public int Kicks { get; init; } = 1;
        public bool Pinned { get; init; }
        public bool Hovers { get; init; }
    }
}
