/*
 * Builds the skill templates of three fire weapons, each in a base or an evolved form chosen by
 * one flag. Each method prepares the effect or bullet its skill needs, then hands Arsenal.Skill a
 * delegate that makes the skill component pointing at it. The fireball and the wave use the name
 * from Form both as bullet key and as picture name, so the two forms never share a bullet. Both
 * end in the FireHit effect that the class holds for all its weapons.
 */
namespace VQ.Content;

// The weapons that throw fire.
public static partial class WeaponSkills
{
    /// <summary>
    /// One burn template serves both forms of the flamethrower, since nothing in it depends on the
    /// evolved flag.
    /// </summary>
    static readonly PlayerBullet Burn = Arsenal.Bullet("burn", node => new FlameGunBurningBullet
    {
        fxBurn = Fx.FramesOn(new Node("Fire", node), Art.Frames(Folder + "burn", "loop"), 0.4f, loop: true),
    });

    static ActiveSkill Flamethrower(bool evolved)
    {
        var puff = Once(Form("flame", evolved), 0.5f);
        return Arsenal.Skill(EActiveSkill.Flame_Gun, evolved, node => new FlameGunActiveSkill
        {
            bulletPrefabs = Burn,
            flameFx = puff,
            damagingCircle = new Node("Damage circle", node).Add(new CircleCollider()),
            layerCast = Layers.Damageable,
            gunSfx = Sounds.Clip("sfx/flame"),
        });
    }

    static ActiveSkill FireballGun(bool evolved)
    {
        var look = Form("fireball", evolved);
        var fireball = Arsenal.Bullet(look, touch: 0.5f, build: node =>
        {
            node.Shot(look).Playing("loop", evolved ? 0.3f : 0.16f).Alpha = 0.9f;
            node.Add(Emit.Trail(Emit.Glow, evolved ? Palette.Cream : Palette.Orange, rate: 36, width: evolved ? 1.1f : 0.8f, 0.3f));
            return new FlameBurstBullet { piercing = true, hitFx = FireHit };
        });

        return Arsenal.Skill(EActiveSkill.Flame_Burst_Gun, evolved, _ => new FlameBurstActiveSkill
        {
            bulletPrefabs = fireball,
            Maxdistance = evolved ? 10 : 8,
            randomAngle = 18,
            minRandomAngle = evolved ? 7 : 4,
            gunSfx = Sounds.Clip("sfx/flame_burst"),
        });
    }

    static ActiveSkill FlameWheel(bool evolved)
    {
        var look = Form("wave", evolved);
        var wave = Arsenal.Bullet(look, node =>
        {
            node.Shot(look).Playing("loop", evolved ? 0.3f : 0.24f);
            // The wave passes no touch radius to Arsenal.Bullet, so its contact shape is this box,
            // far wider than deep: 2.3 by 0.6, or 3.3 by 0.8 when evolved.
            node.Add(new BoxCollider { Layer = Layers.PlayerBullet, Size = evolved ? new(3.3f, 0.8f) : new(2.3f, 0.6f) });
            node.Add(new EffectSound { clip = Sounds.Clip("sfx/flame_wave") });

            // The storm's whirls leave a glow behind them, which draws the spiral that the turning mount throws.
            if (evolved)
                node.Add(Emit.Trail(Emit.Glow, Palette.Orange.WithAlpha(0.55f), rate: 28, width: 1.5f, 0.4f));

            return new FlameWaveBullet { piercing = true, hitFx = FireHit };
        });

        return Arsenal.Skill(EActiveSkill.Flame_Wave_Gun, evolved, _ => new FlameWaveActiveSkill
        {
            bulletPrefabs = wave,
            Maxdistance = evolved ? 7.5f : 5.5f,
            rotateSpeed = evolved ? 110 : 80,
        });
    }
}
