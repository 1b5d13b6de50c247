/*
 * Builds the templates for the shield, the saws and the drones, which stay with the vehicle. The
 * shield makes no bullets, only a dome under the skill's node and particle blasts from
 * ShieldBlast. Saws make a bullet template first and give the skill two ring nodes. Drone gets its
 * bullet from Missile and builds a small tree of arms and an orbit under the skill's node, whose
 * turning carries the targets and the drone round.
 */
namespace VQ.Content;

// The skills that travel with the vehicle.
public static partial class SupportSkills
{
    static ActiveSkill Shield(bool evolved)
    {
        var payback = ShieldBlast(evolved ? "NovaPayback" : "ShieldPayback", Palette.Blue);
        // Only the evolved shield has a nova, so fxExplose is null for the plain one; the payback
        // effect exists in both forms.
        var nova = evolved ? ShieldBlast("Nova", Palette.Cyan) : null;
        return Arsenal.Skill(EActiveSkill.EVA_Shield, evolved, EBaseEquipment.EVA_Protecter, node =>
        {
            // The dome starts inactive and carries both pictures, so one switch and one scale
            // serve for the whole shield.
            var dome = new Node("Dome", node) { Active = false, Scale = evolved ? 1.45f : 1.2f };
            // The dome is drawn on the vehicle's layer but above the vehicle, and the sweeps one
            // order higher; they spin against the dome (-160 or -220 to its 50), which keeps the
            // two apart to the eye.
            dome.Look(evolved ? "aegis_dome" : "shield_dome", Layers.Vehicle, Layers.OverTheVehicle).Springing(0.25f).Spinning(50);

            // Bright sweeps race round the dome, so that a shielded vehicle is seen at once.
            dome.Look("shield_arcs", Layers.Vehicle, Layers.OverTheVehicle + 1).Springing(0.3f).Spinning(evolved ? -220 : -160)
                .Tint = evolved ? Palette.Cream : Palette.Cyan;
            return new EVAShieldActiveSkill
            {
                shieldIcon = dome,
                fxExplose = nova,
                equipmentFx = payback,
                layerCast = Layers.Damageable,
                Sfx = Sounds.Clip("sfx/shield_burst"),
            };
        });
    }

    /// <summary>
    /// The ring starts 0.1 after the glow and the burst, so it reads as a second wave.
    /// </summary>
    static AnimationEffect ShieldBlast(string key, Color tint) => Fx.Particles(key, () =>
    [
        Emit.Swell(Emit.Glow, tint, 0.6f, 1.1f, 0.25f),
        Emit.Swell(Folder + "shield_burst", tint, 0.3f, 1.08f, 0.45f),
        Emit.Swell(Emit.Ring, tint, 0.2f, 0.9f, 0.4f, delay: 0.1f),
    ]);

    static ActiveSkill Saws(bool evolved)
    {
        // The key names the bullet, its pool and its sparks, so it must differ between the two
        // forms.
        var (key, glint) = evolved ? ("HaloBlade", Palette.Orange) : ("OrbitSaw", Palette.Gold);
        var sparks = Fx.Particles(key + "Sparks", () => [Emit.Streaks(glint, 4, reach: 1, 0.22f)]);
        // The saw pierces, so a hit does not use it up, and its radius of 0.5 fits a picture one
        // unit wide.
        var saw = Arsenal.Bullet(key, touch: 0.5f, build: node =>
        {
            node.Add(evolved
                ? Emit.Trail(Emit.Glow, Palette.Orange, rate: 40, width: 1.1f, 0.22f)
                : Emit.Trail(Emit.Glow, Palette.Cyan, rate: 40, width: 1.2f, 0.22f));
            return new BladeSawSupportBullet
            {
                Icon = node.Look(evolved ? "inferno_saw" : "saw").Node,
                RotateSpeed = 620,
                piercing = true,
                hitFx = sparks,
                hitSfx = Sounds.Clip("sfx/saw_grind"),
            };
        });

        // Both rings are empty nodes under the skill's own node, made with the skill so that they
        // move along with it.
        return Arsenal.Skill(EActiveSkill.Saw_Blade_Support, evolved, EBaseEquipment.Mini_Saw,
            node => new BladeSawSupportActiveSkill
            {
                bulletPrefabs = saw,
                Maxdistance = 2.3f,
                round1 = new Node("Outer ring", node),
                round2 = new Node("Inner ring", node),
            });
    }

    /// <summary>
    /// The type picks the skill's identity and turn the side that its arm starts on. The model
    /// names the art of both drone and missile, so a new model needs pictures for each.
    /// </summary>
    static ActiveSkill Drone(EActiveSkill type, DroneType turn, string model, Color color, bool evolved = false)
    {
        var missile = Missile(model, color, evolved);
        return Arsenal.Skill(type, evolved, EBaseEquipment.Tuned_Drone, node =>
        {
            // A target is a child of its arm, so turning the arm swings the target round the
            // vehicle. Type A starts at 0 and type B at 180, which sets the two drones' targets on
            // opposite sides.
            var arm = new Node("Target arm", node) { LocalRotation = turn == DroneType.A ? 0 : 180 };
            // The second arm is fixed at 180, so it lies opposite the first only for DroneType.A,
            // the one that the evolved drone is built with.
            var secondArm = evolved ? new Node("Second target arm", node) { LocalRotation = 180 } : null;
            // The drone and its perch both hang on the orbit, apart from the arms, so the drone's
            // circling does not disturb the aim.
            var orbit = new Node("Orbit", node);
            var drone = new Node("Drone", orbit) { Scale = evolved ? 1.05f : 1.2f };
            drone.Look("drone_" + model, Layers.Vehicle, Layers.OverTheVehicle + 1)
                .Playing("fly", 0.14f).Hovering(0.07f, 1.1f).Springing(0.3f);

            // Its exhaust draws the orbit, so that the drone is followed round the vehicle.
            drone.Add(Emit.Trail(Emit.Glow, color.WithAlpha(0.85f), rate: 30, width: evolved ? 0.9f : 0.75f, 1));
            // The second arm and the second target hang on the same evolved test; change them
            // together, or the target would be made with a null parent.
            return new SupportDroneActiveSkill
            {
                bulletPrefabs = missile,
                droneType = turn,
                targetRotation = arm,
                target = new Node("Target", arm),
                targetRotation2 = secondArm,
                target2 = evolved ? new Node("Second target", secondArm) : null,
                TargetDistance = 1.9f,
                targetRadius = 0.75f,
                iconRotation = orbit,
                iconFollow = new Node("Perch", orbit),
                Icon = drone,
                iconRotateSpeed = 60,
                baseIconDistance = evolved ? 2 : 1.7f,
                Sfx = Sounds.Clip("sfx/drone_launch"),
            };
        });
    }

    /// <summary>
    /// Makes the drone's bullet with its aiming reticle and blast. It passes no touch radius, so
    /// the missile has no contact collider and hurts only by cast damage.
    /// </summary>
    static DroneBullet Missile(string model, Color color, bool evolved)
    {
        // One key serves as picture name and pooling key, and the model keeps it unique: the
        // hornet's is missile_hornet, the gunship's missile_gunship.
        var key = "missile_" + model;
        var reticle = Fx.Held(key + "_reticle", node => node.Look("reticle").Springing(0.15f).Spinning(180).Tint = color.WithAlpha(evolved ? 0.5f : 0.75f));
        // The evolved missile uses the shared explosion. The plain one layers its own: while the
        // coloured star grows from 1.2 to 1.7, the white one drawn with it shrinks from 1.1 to
        // 0.5, like a core that burns out.
        var blast = evolved ? Effects.Explosion : Fx.Particles(key + "_blast", () =>
        [
            Emit.Swell(Emit.Glow, color, 1, 1.9f, 0.32f),
            Emit.Swell(Emit.Ring, color, 0.6f, 1.4f, 0.3f),
            Emit.Swell(Folder + "blast_star", color, 1.2f, 1.7f, 0.26f),
            Emit.Swell(Folder + "blast_star", Color.White, 1.1f, 0.5f, 0.22f),
            Emit.Streaks(color, 8, reach: 1.1f, 0.3f),
        ]);

        return Arsenal.Bullet(key, node =>
        {
            node.Look(key);
            node.Add(Emit.Trail("fx/common/smoke", Color.White.WithAlpha(0.6f), rate: 45, width: evolved ? 0.36f : 0.26f, 0.25f));
            return new DroneBullet
            {
                fxPrefabs = reticle,
                warningScale = 1,
                hitFx = blast,
                hitSfx = Sounds.Clip("sfx/explosion_small"),
            };
        });
    }
}
