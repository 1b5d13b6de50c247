/*
 * Builds the templates for the gravity towers, flasks, aura and shock rings, in plain or evolved
 * form by the evolved flag. Gravity towers, flasks and rings first make a bullet template through
 * Arsenal.Bullet and then hand it to a skill through Arsenal.Skill, which also links the equipment
 * that strengthens it. The aura has no bullet template: its bullet is a component on a child of
 * the skill's own node.
 */
namespace VQ.Content;

// The skills that cover ground.
public static partial class SupportSkills
{
    static ActiveSkill GravityTowers(bool evolved)
    {
        // The key becomes the bullet's node name and poolingKey, so the two forms need different
        // ones to be told apart in pooling.
        var key = evolved ? "BlackHole" : "GravityTower";
        // The area is drawn one unit wide, so a touch radius of 0.5 reaches just to its edge, and
        // collider and picture grow together with the bullet's scale.
        var tower = Arsenal.Bullet(key, touch: 0.5f, build: node =>
        {
            node.Look(evolved ? "singularity_core" : "gravity_tower").Springing(0.3f);
            var motes = Emit.Rising(Emit.Spark, evolved ? Palette.Cream : Palette.Violet, rate: 9, radius: 0.12f, width: 0.1f);
            // The well lies at floor order -20 and the pull or debris at -19, so the second is
            // drawn over the first. The hit effect lives on a child of this bullet instead of
            // being a template of its own. The last wave's curve dips to -0.1 at 0.4 before it
            // climbs to 1, which gives a short draw-back before the growth.
            return new GravityTower
            {
                Icon1 = node.Floor(evolved ? "singularity_well" : "gravity_well").Springing(0.35f).Node,
                Icon2 = node.Floor(evolved ? "singularity_debris" : "gravity_pull", 1).Springing(0.5f).Node,
                rotateSpeed1 = evolved ? 220 : 150,
                rotateSpeed2 = evolved ? 110 : 50,
                lastWaveMultiple = evolved ? 3 : 2,
                lastWaveScaleCurve = new Curve((0, 0), (0.4f, -0.1f), (1, 1)),
                lastWaveScaleTime = 0.45f,
                piercing = true,
                hitFx = Fx.ParticlesOn(new Node(key + "Motes", node), motes),
                hitSfx = Sounds.Clip("sfx/gravity_pulse"),
            };
        });

        return Arsenal.Skill(EActiveSkill.Gravity_Tower_Support, evolved, EBaseEquipment.Gravity_Tower,
            _ => new GravityTowerActiveSkill { bulletPrefabs = tower, Maxdistance = evolved ? 3.8f : 3.2f });
    }

    static ActiveSkill Flasks(bool evolved)
    {
        // Names, pictures and colours of a form are chosen together here; the effects below add
        // Pool, Shatter and Smoke to the key, so each form has its own set.
        var (key, look, fire) = evolved ? ("FuelCell", "fuel_cell", "plasma_pool") : ("Flask", "flask", "fire_pool");
        var (heat, glass) = evolved ? (Palette.Cyan, Palette.Pale) : (Palette.Gold, Palette.Green);
        // The pool is held and not a burst: it burns in a loop on the ground, at floor order -18,
        // under the pickups.
        var pool = Fx.Held(key + "Pool", node =>
        {
            node.Floor(fire, 2).Playing("burn", 0.45f).Springing(0.2f);
            node.Add(Emit.Rising(Emit.Glow, heat, rate: 8, radius: 0.36f, width: 0.14f));
        });
        var shatter = Fx.Particles(key + "Shatter", () =>
        [
            Emit.Swell(Emit.Glow, heat, 0.8f, 1.5f, 0.25f),
            Emit.Debris("fx/common/shard", glass, 6, width: 0.11f, speed: 1.8f),
        ]);
        var smoke = Fx.Particles(key + "Smoke", () => [Emit.Puffs(Color.Hex(0x77728C, 0.45f), 4, radius: 0.28f, 0.6f)]);
        // No touch radius is given, so the flask gets no contact collider and deals its damage by
        // casting on the layer that Arsenal.Bullet sets.
        var flask = Arsenal.Bullet(key, node => new MolotovBullet
        {
            icon = node.Look(look),
            hitFx = pool,
            exploseFx = shatter,
            fadeFx = smoke,
            groundFx = Scorch,
            hitSfx = Sounds.Clip("sfx/flask_break"),
        });

        return Arsenal.Skill(EActiveSkill.Molotov_Support, evolved, EBaseEquipment.Molotov_Thrower,
            _ => new MolotovActiveSkill
            {
                bulletPrefabs = flask,
                Maxdistance = 1.55f,
                throwInterval = evolved ? 0.12f : 0.2f,
                stepAngle = 60,
                angleRotate = 720,
            });
    }

    static ActiveSkill Aura(bool evolved) =>
        Arsenal.Skill(EActiveSkill.Shock_Zone_Support, evolved, EBaseEquipment.Radian_Add, node =>
        {
            var look = evolved ? "reactor" : "aura";
            // Field, arcs and bullet hang on this one node, which starts inactive, so switching it
            // turns the whole aura on or off.
            var aura = new Node("Aura", node) { Active = false };
            aura.Look(look + "_field", order: -2).Spinning(evolved ? -45 : 25).Springing(0.35f);
            aura.Look(look + "_arcs").Flickering().Spinning(130).Alpha = 0.75f;
            // Arsenal.Bullet is not used here, so the cast layer that it would set has to be given
            // by hand.
            return new ShockZoneSupportSkill
            {
                childBullet = aura.Add(new ShockZoneBullet { layerCast = Layers.Damageable }),
            };
        });

    static ActiveSkill Rings(bool evolved)
    {
        // The ring's picture is half a unit in radius; contact ends slightly inside it, at 0.48.
        var ring = Arsenal.Bullet(evolved ? "QuakeRing" : "ShockRing", touch: 0.48f, build: node => new ShockWaveSupportBullet
        {
            icon = node.Look(evolved ? "quake_ring" : "shock_ring").Spinning(evolved ? 60 : 200),
            piercing = true,
        });

        // The ring grows fast and then slows: the curve is at 0.72 of full size after 0.45 of its
        // span.
        return Arsenal.Skill(EActiveSkill.Shock_Wave_Support, evolved, EBaseEquipment.Reversed_Shock_Wave,
            _ => new ShockWaveSupportActiveSkill
            {
                bulletPrefabs = ring,
                baseInterval = evolved ? 0.45f : 0.6f,
                fxTime = evolved ? 0.7f : 0.55f,
                scaleCurve = new Curve((0, 0), (0.45f, 0.72f), (1, 1)),
                Sfx = Sounds.Clip("sfx/shock_wave"),
            });
    }
}
