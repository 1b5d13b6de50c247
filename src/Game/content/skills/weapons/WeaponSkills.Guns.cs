/*
 * Builds the skill templates of four bullet weapons, each in a base or an evolved form. Each
 * method picks a look with Form, makes a bullet template keyed by that name with a contact radius,
 * and passes it to a skill component that carries the range and the spread. The bullet is asked
 * for outside the skill's delegate, which merely captures it. What a hit does therefore belongs to
 * the bullet, and how shots are aimed belongs to the skill.
 */
namespace VQ.Content;

// The weapons that fire bullets which hit what they touch.
public static partial class WeaponSkills
{
    static ActiveSkill MachineGun(bool evolved)
    {
        var look = Form("bullet", evolved);
        var round = Arsenal.Bullet(look, touch: evolved ? 0.24f : 0.2f, build: node =>
        {
            node.Shot(look);
            node.Add(Emit.Trail(Emit.Glow, evolved ? Palette.Cyan : Palette.Gold, rate: 60, width: evolved ? 0.62f : 0.48f, 0.15f));
            return new PlayerBullet
            {
                piercing = evolved,
                hitFx = evolved ? CyanHit : GoldHit,
                hitSfx = Sounds.Clip("sfx/bullet_hit"),
            };
        });

        return Arsenal.Skill(EActiveSkill.Machine_Gun, evolved, _ => new ShotBulletActiveSkill
        {
            bulletPrefabs = round,
            Maxdistance = ScreenReach,
            randomAngle = evolved ? 13 : 7,
            randomOffset = 0.12f,
            gunSfx = Sounds.Clip("sfx/machine_gun"),
        });
    }

    static ActiveSkill Shotgun(bool evolved)
    {
        var look = Form("pellet", evolved);
        // The type argument is written out because the delegate returns one of two bullet classes;
        // it makes PlayerBullet the type that both branches convert to.
        var pellet = Arsenal.Bullet<PlayerBullet>(look, touch: evolved ? 0.28f : 0.18f, build: node =>
        {
            node.Shot(look);
            node.Add(Emit.Trail(Emit.Glow, evolved ? Palette.Gold : Palette.Orange, rate: 50, width: evolved ? 0.5f : 0.4f, 0.1f));
            return evolved
                ? new ShortGunEvoleBullet { piercing = true, hitFx = GoldHit }
                : new ShortGunBullet { hitFx = GoldHit };
        });

        return Arsenal.Skill(EActiveSkill.Short_Gun, evolved, _ => new ShortGunActiveSkill
        {
            bulletPrefabs = pellet,
            Maxdistance = 9,
            maxSpreadAngle = evolved ? 80 : 60,
            gunSfx = Sounds.Clip("sfx/shotgun"),
        });
    }

    static ActiveSkill BulletRain(bool evolved)
    {
        var look = Form("dart", evolved);
        var dart = Arsenal.Bullet(look, touch: evolved ? 0.32f : 0.22f, build: node =>
        {
            node.Shot(look);
            // The impact colours run the other way from the machine gun's: here gold goes with the
            // evolved dart and cyan with the base one.
            return new PlayerBullet { hitFx = evolved ? GoldHit : CyanHit, hitSfx = Sounds.Clip("sfx/bullet_hit") };
        });

        return Arsenal.Skill(EActiveSkill.Sky_Bullet_Rain, evolved, _ => new SkyBreakBulletSkill
        {
            bulletPrefabs = dart,
            Maxdistance = ScreenReach,
            waveAngle = evolved ? 105 : 80,
            gunSfx = Sounds.Clip("sfx/sky_bullet"),
        });
    }

    static ActiveSkill SawLauncher(bool evolved)
    {
        var look = Form("saw", evolved);
        // The curves give the saw its boomerang feel: goCurve has risen to 0.75 by 0.4 and then
        // flattens out, while returnCurve is only at 0.06 by 0.2 and 0.36 by 0.5, then climbs
        // steeply to 1.
        var saw = Arsenal.Bullet(look, touch: 0.5f, build: node => new BladeSawGunBullet
        {
            Icon = node.Shot(look),
            rotateSpeed = 620,
            goCurve = new Curve((0, 0), (0.4f, 0.75f), (0.8f, 0.98f), (1, 1)),
            returnCurve = new Curve((0, 0), (0.2f, 0.06f), (0.5f, 0.36f), (1, 1)),
            piercing = true,
            hitFx = evolved ? CyanHit : GoldHit,
            hitSfx = Sounds.Clip("sfx/saw_grind"),
        });

        return Arsenal.Skill(EActiveSkill.Blade_Saw_Gun, evolved, _ => new ShotBulletActiveSkill
        {
            bulletPrefabs = saw,
            Maxdistance = evolved ? 4.5f : 3.8f,
            randomAngle = evolved ? 75 : 45,
            gunSfx = Sounds.Clip("sfx/saw_launch"),
        });
    }
}
