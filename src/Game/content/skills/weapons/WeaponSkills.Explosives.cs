/*
 * Builds the templates for the rocket pod, the cannon and the bomb layer. Rockets and shells are
 * contact bullets fired by the same skill class, ShotBulletActiveSkill, and differ in the numbers
 * given to it. Bombs have no contact collider and go off by their own timing through
 * BomberActiveSkill. In all three the blast is made first, then the bullet that refers to it, then
 * the skill.
 */
namespace VQ.Content;

// The weapons whose shots explode.
public static partial class WeaponSkills
{
    /// <summary>
    /// A single mark shared by the plain and the evolved bomb; it stays for 0.5 and then fades for
    /// 0.9.
    /// </summary>
    static readonly AnimationEffect Crater = Fx.Mark("Crater", Art.Sprite(Folder + "scorch"), stay: 0.5f, fade: 0.9f);

    static ActiveSkill RocketPod(bool evolved)
    {
        var (look, blast) = (Form("rocket", evolved), Blast("blast", evolved));
        var rocket = Arsenal.Bullet(look, touch: evolved ? 0.34f : 0.24f, build: node =>
        {
            node.Shot(look).Playing("loop", 0.16f);
            // The wake comes from a node behind the rocket's centre, not from the centre itself.
            // The evolved rocket is larger, so its tail lies further back, at -0.95 instead of
            // -0.6; change it along with the art.
            new Node("Tail", node) { LocalPosition = new Vector2(0, evolved ? -0.95f : -0.6f) }
                .Add(Emit.Wake(Folder + "puff", width: evolved ? 0.43f : 0.27f));
            return new RocketGunBullet
            {
                hitFx = blast,
                fxScale = evolved ? 3.4f : 2.3f,
                hitSfx = Sounds.Clip(evolved ? "sfx/explosion_big" : "sfx/explosion_small"),
            };
        });

        // The evolved pod spreads its rockets twice as widely, at 45 against 22, which their
        // larger contact radius and blast partly make up for.
        return Arsenal.Skill(EActiveSkill.Rocket_Gun, evolved, _ => new ShotBulletActiveSkill
        {
            bulletPrefabs = rocket,
            Maxdistance = 8,
            randomAngle = evolved ? 45 : 22,
            randomOffset = 0.3f,
            minTimeShot = 0.12f,
            gunSfx = Sounds.Clip("sfx/rocket_launch"),
        });
    }

    static ActiveSkill Cannon(bool evolved)
    {
        var (look, impact) = (Form("shell", evolved), Blast("impact", evolved));
        var shell = Arsenal.Bullet(look, touch: evolved ? 0.45f : 0.28f, build: node =>
        {
            var picture = node.Shot(look);
            // Only the evolved shell plays a loop; the plain one stays a still picture.
            if (evolved)
                picture.Playing("loop", 0.12f);

            return new CanonGunBullet { hitFx = impact, hitSfx = Sounds.Clip("sfx/explosion_small") };
        });

        // Unlike the rockets, shells start without a random offset, so their spread comes from the
        // angle alone.
        return Arsenal.Skill(EActiveSkill.Cannon_Gun, evolved, _ => new ShotBulletActiveSkill
        {
            bulletPrefabs = shell,
            Maxdistance = ScreenReach,
            randomAngle = evolved ? 24 : 14,
            randomOffset = 0,
            minTimeShot = 0.16f,
            gunSfx = Sounds.Clip("sfx/cannon"),
        });
    }

    static ActiveSkill BombLayer(bool evolved)
    {
        var (look, blast) = (Form("bomb", evolved), Blast("boom", evolved));
        // Step angle and direction count change together: 4 times 45 and 6 times 30 both make 180.
        // The two pictures, plain and lit, come with a curve that falls from 0.7 to 0.1, and
        // minAnimTime is below its lowest value. The same blast serves as main and hit effect, so
        // both explosions look alike.
        var bomb = Arsenal.Bullet(look, node => new BomberBullet
        {
            icon = node.Shot(look),
            animSprite = [Art.Sprite(Folder + look), Art.Sprite(Folder + look + "_lit")],
            animCurve = new Curve((0, 0.7f), (1, 0.1f)),
            minAnimTime = 0.06f,
            timeExplose = 0.9f,
            stepDistance = evolved ? 0.95f : 1.3f,
            stepAngle = evolved ? 30 : 45,
            directionCount = evolved ? 6 : 4,
            exploseDelay = 0.16f,
            mainFx = blast,
            hitFx = blast,
            grounFx = Crater,
            hitSfx = Sounds.Clip("sfx/bomb_blast"),
        });

        return Arsenal.Skill(EActiveSkill.Bomber_Gun, evolved, _ => new BomberActiveSkill { bulletPrefabs = bomb });
    }
}
