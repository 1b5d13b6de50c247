/*
 * Builds the templates for lightning, tesla bolts and the spears with their chains. The builders
 * choose art and colours by the evolved flag, make the effects, then the bullet that refers to
 * them, and last the skill that refers to the bullet. Tesla bolts hit by contact; lightning,
 * spears and chains get no touch collider. The spear skill takes two templates, the spear and the
 * chain from Chain.
 */
namespace VQ.Content;

// The skills that strike where they please.
public static partial class SupportSkills
{
    static ActiveSkill Lightning(bool evolved)
    {
        // The key is the stem of the art's names as well: storm gives storm_mark, storm_strike and
        // storm_bolt, so renaming it means renaming the pictures.
        var (key, color) = evolved ? ("storm", Palette.Cyan) : ("lightning", Palette.Gold);
        // The mark's order of 4 puts it at -16, over the lasting areas such as the fire pool at
        // -18, so the warning is not buried under them.
        var warning = Fx.Held(key + "_mark", node => node.Floor(key + "_mark", 4).Springing(0.25f));
        var strike = Fx.Particles(key + "_strike", () =>
        [
            Emit.Swell(Emit.Ring, color, 0.5f, 1.1f, 0.3f),
            Emit.Swell(Folder + key + "_strike", Color.White, 0.8f, 1.1f, 0.3f),

            // The bolt lingers for a moment after it has struck.
            new() { Sprite = Art.Sprite(Folder + key + "_bolt"), Burst = 1, Life = 0.2f, Size = 0.32f, StartRotation = (-7, 7) },
            Emit.Streaks(color, 6, reach: 0.7f, 0.35f),
        ]);
        // The bolt's picture is on the effects layer and not on the default layer for shots. The
        // warning mark is a separate held effect, not a child, so it can lie on the ground while
        // the bolt falls.
        var bolt = Arsenal.Bullet(key + "_bolt", node => new LightningSupportBullet
        {
            icon = node.Look(key + "_bolt", Layers.Effects).Node,
            timeFly = 0.2f,
            showWarning = true,
            ringWarning = warning,
            grounFx = Scorch,
            exploseDir = evolved ? 5 : 4,
            stepDistance = 1.5f,
            hitFx = strike,
            hitSfx = Sounds.Clip("sfx/lightning"),
        });

        return Arsenal.Skill(EActiveSkill.Lightning_Support, evolved, EBaseEquipment.Sky_Rocket_Upgrade,
            _ => new LightningSupportActiveSkill { bulletPrefabs = bolt });
    }

    static ActiveSkill Tesla(bool evolved)
    {
        var look = evolved ? "plasma_bolt" : "tesla_bolt";
        // Contact and picture are sized apart: the evolved bolt's radius goes from 0.4 to 0.55,
        // while its picture's node is scaled by 1.3. Scaling the picture alone leaves the reach as
        // it was.
        var bolt = Arsenal.Bullet(look, touch: evolved ? 0.55f : 0.4f, build: node =>
        {
            node.Look(look).Flickering().Node.Scale = evolved ? 1.3f : 1;
            node.Add(Emit.Trail(Emit.Spark, evolved ? Palette.Gold : Palette.Cyan, rate: 30, width: 0.5f, 0.3f));
            return new TeslaCoilBullet { piercing = true, hitSfx = Sounds.Clip("sfx/tesla") };
        });

        return Arsenal.Skill(EActiveSkill.Tesla_Coil_Support, evolved, EBaseEquipment.Bouncing_Thunder,
            _ => new TeslaCoilSupportActiveSkill { bulletPrefabs = bolt });
    }

    static ActiveSkill Spears(bool evolved)
    {
        var (look, color) = evolved ? ("trident", Palette.Gold) : ("spear", Palette.Blue);
        // Only the trident draws a sigil, so the plain spear has a null hitFx. At order 5 the
        // sigil lies at -15, above the other floor pictures.
        var sigil = evolved ? Fx.Held("sigil", node => node.Floor("sigil", 5).Springing(0.25f).Spinning(40)) : null;
        var spear = Arsenal.Bullet(look, node =>
        {
            // Glow, sparks and the planted copy share this node, which the bullet takes as
            // FxLightning, so they are switched as one and apart from the flying picture.
            var charge = new Node("Charge", node);
            charge.Picture(Emit.Glow, Layers.Shots).Breathing(0.2f, 0.3f).Tint = color;
            charge.Add(Emit.Rising(Emit.Spark, Color.White, rate: 6, radius: 0.4f, width: 0.35f));

            // The spear itself stands on the ground layer, so it is drawn once more over the horde.
            charge.Look(look + "_planted", order: 2);
            // The bullet starts with the flying picture and also gets both sprites, since its one
            // icon has to change when the spear lands.
            return new ZeusSpearBullet
            {
                FxLightning = charge,
                Icon = node.Look(look + "_flying"),
                flySprite = Art.Sprite(Folder + look + "_flying"),
                groundSprite = Art.Sprite(Folder + look + "_planted"),
                hitFx = sigil,
            };
        });
        var chain = Chain(evolved ? "golden_chain" : "chain");

        return Arsenal.Skill(EActiveSkill.Zeus_Spear, evolved, EBaseEquipment.Sigil_Drawer,
            _ => new ZeusSpearActiveSkill { bulletPrefabs = spear, chainPrefabs = chain, Maxdistance = evolved ? 4.8f : 4.4f });
    }

    /// <summary>
    /// The chain is built as a bullet, although it is an arc between spears, to get the pooling key
    /// and the cast layer from Arsenal.Bullet.
    /// </summary>
    static ZeusSpearChainLightning Chain(string look) => Arsenal.Bullet(look, node =>
    {
        var frames = Art.Frames(Folder + look, "flicker");
        var arc = Fx.FramesOn(new Node(look + "_arc", node), frames, 0.18f, Layers.Shots, loop: true);
        // A tiled sprite repeats its picture when it is lengthened, so the arc can span any
        // distance without being stretched.
        arc.spr!.Tiled = true;
        // The same sprite is passed twice, inside the looping effect and as lightningIcon, so
        // resizing the icon resizes the effect. The collider has its own child node and gets its
        // size elsewhere than here.
        return new ZeusSpearChainLightning
        {
            hitFx = arc,
            lightningIcon = arc.spr,
            hitCollider = new Node("Reach", node).Add(new BoxCollider()),
            hitSfx = Sounds.Clip("sfx/spear_chain"),
        };
    });
}
