/*
 * Builds the templates for two beam weapons that work differently. Laser makes a bullet template
 * that its skill fires, while IonBeam has no bullet template and keeps one beam as a child of the
 * skill's own node. Neither names a linked equipment, so both go through the plain form of
 * Arsenal.Skill.
 */
namespace VQ.Content;

// The weapons that shine.
public static partial class WeaponSkills
{
    const float HeldBeamLength = 10;

    static ActiveSkill Laser(bool evolved)
    {
        var look = Form("laser", evolved);
        var beam = Arsenal.Bullet(look, node =>
        {
            node.Shot(evolved ? "flare" : "flare_gold", Layers.Sky).Flaring(size: evolved ? 0.6f : 0.45f);
            // The hit collider sits on the bullet's own node and needs its layer set here, because
            // no touch radius is passed to Arsenal.Bullet. The damage box has a node of its own,
            // so it can be sized and placed separately.
            return new LazerGunBullet
            {
                lazerIcon = node.Shot(look).Shimmering(),
                checkCollider = new Node("Damage box", node).Add(new BoxCollider()),
                hitCollider = node.Add(new BoxCollider { Layer = Layers.PlayerBullet }),
                piercing = true,
                hitFx = evolved ? CyanHit : GoldHit,
            };
        });

        return Arsenal.Skill(EActiveSkill.Lazer_Gun, evolved, _ => new LazerGunActiveSkill
        {
            bulletPrefabs = beam,
            Maxdistance = evolved ? 9 : 8,
            offSet = 0.05f,
            gunSfx = Sounds.Clip("sfx/laser"),
        });
    }

    static ActiveSkill IonBeam(bool evolved) => Arsenal.Skill(EActiveSkill.Kameha_Gun, evolved, node =>
    {
        // Picture, flare, looping sound, bullet and collider hang on this node, which starts
        // inactive, so the beam is silent and harmless until it is switched on.
        var beam = new Node("Beam", node) { Active = false };
        beam.Shot(Form("beam", evolved)).Playing("loop", 0.16f);
        beam.Shot(evolved ? "flare_gold" : "flare", Layers.Sky).Flaring(size: 0.62f);
        beam.Add(new EffectSound { clip = Sounds.Clip("sfx/beam"), repeats = true });
        return new KamehaActiveSkill
        {
            lazer = beam.Add(new KamehaBullet()),
            colliderLazer = beam.Add(new BoxCollider { Size = new Vector2(HeldBeamLength, 1) }),
            maskEnemy = Layers.Damageable,
        };
    });
}
