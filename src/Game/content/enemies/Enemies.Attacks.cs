/*
 * Gives enemies their attacks. Each arming function sets the attack frames and their timing
 * through Strike or Swell, which both end in Animate, and then returns the attacker component that
 * Kind adds to the node. The functions read the enemy's sprite controller, facing and stats, so
 * the Enemy must be filled in before they run.
 */
namespace VQ.Content;

// Every attack clip has six frames. A blow or a shot winds up in the first three; a blast swells through all six.
public static partial class Enemies
{
    const float ShotFrameTime = 0.08f;
    const int FramesBetweenBlows = 5;
    const int FramesBetweenShots = 24;

    /// <summary>
    /// The outer call fixes the pace while the roster is written; the returned function runs once
    /// there is an enemy. With five rest frames a cycle has 14, so at 0.06 s a frame it lasts 0.84
    /// s and the blow falls at 0.42 s.
    /// </summary>
    static Func<Enemy, EnemyAttacker> Melee(float frameTime) => enemy =>
    {
        Strike(enemy, frameTime, FramesBetweenBlows, hovers: false);
        return new MeleAttacker { fxHit = EnemyShots.Swipe, sfxHit = Sounds.Clip("sfx/enemy_melee") };
    };

    static Func<Enemy, EnemyAttacker> Spitter(EnemyBullet bullet, Vector2 mouth, bool hovers) => enemy =>
    {
        // A shooter's cycle is 9 + 24 = 33 frames of 0.08 s, or 2.64 s, with the shot 0.56 s into
        // it.
        Strike(enemy, ShotFrameTime, FramesBetweenShots, hovers);
        return new RangeAttacker { bulletPrefabs = bullet, firePos = [FirePoint(enemy.Node, mouth)], dynamicFirePos = true };
    };

    static RangeAttacker SwivelGun(Enemy enemy)
    {
        Strike(enemy, ShotFrameTime, FramesBetweenShots, hovers: true);
        var gun = enemy.Node.Picture("enemies/sentry_gun", Layers.Horde);
        gun.Node.LocalPosition = new Vector2(0, -0.14f);
        // At -90 degrees the gun's own x axis points down. The fire point lies on that axis under
        // the gun's node, so it turns with the gun.
        gun.Node.LocalRotation = -90;
        gun.Node.Scale = 0.8f;
        enemy.enemySpriteController.gunIcon = gun;
        enemy.enemySpriteController.gunTransform = gun.Node;
        return new RangeAttacker
        {
            bulletPrefabs = EnemyShots.Mine,
            firePos = [FirePoint(gun.Node, new Vector2(0.45f, 0))],
            fxShot = EnemyShots.Spark,
        };
    }

    static RangeAttacker TripleBarrels(Enemy enemy)
    {
        Strike(enemy, ShotFrameTime, FramesBetweenShots, hovers: false);
        return new RangeAttacker
        {
            bulletPrefabs = EnemyShots.Pellet,
            firePos = [Barrel(-24), Barrel(0), Barrel(24)],
            fxShot = EnemyShots.Spark,
        };

        // One angle both places the fire point and turns it, so the barrels fan out 24 degrees
        // apart. They hang on the picture's node and follow it.
        Node Barrel(float angle) =>
            FirePoint(enemy.enemySpriteController.iconTransform, Geometry.Direction(angle) * 0.48f, angle);
    }

    static ExploseAttacker Suicide(Enemy enemy)
    {
        Swell(enemy, frameTime: 0.055f);
        return new ExploseAttacker { fxExplose = EnemyShots.Blast, fxScale = Reach(enemy) };
    }

    static DeadExploseAttacker Bursts(Enemy enemy)
    {
        Swell(enemy, frameTime: 0.08f);
        return new DeadExploseAttacker { fxDie = EnemyShots.Splat, fxScale = Reach(enemy) };
    }

    static EnemyDeadExplose BurstsAndSpills(Enemy enemy)
    {
        Swell(enemy, frameTime: 0.08f);
        return new EnemyDeadExplose
        {
            fxDie = EnemyShots.Blast,
            fxScale = Reach(enemy),
            exploseFx = EnemyShots.Splat,
            exploseRange = 0.8f,
        };
    }

    /// <summary>
    /// Blast pictures are one unit in radius, so the range serves as the scale: a range of 1.5
    /// draws a blast 1.5 units in radius.
    /// </summary>
    static float Reach(Enemy enemy) => enemy.enemyStats!.Skills.skillRange;

    static Node FirePoint(Node parent, Vector2 place, float angle = 0) =>
        new("Fire point", parent) { LocalPosition = place, LocalRotation = angle };

    /// <summary>A slow wind-up, a quick strike, then a rest in which a flier keeps beating its wings.</summary>
    static void Strike(Enemy enemy, float frameTime, int pause, bool hovers) => Animate(enemy, frameTime, strikeFrame: 7, art =>
    {
        var clip = Art.Frames(art, "attack");
        var rest = hovers ? Art.Frames(art, "run") : [Art.Sprite(art)];
        // Showing the first three pictures twice slows the wind-up. Index 7 is clip[4], so the
        // blow lands as that picture comes up. The modulo repeats a single still picture or cycles
        // the run frames, whichever rest holds.
        return
        [
            clip[0], clip[0], clip[1], clip[1], clip[2], clip[2], clip[3], clip[4], clip[5],
            .. Enumerable.Range(0, pause).Select(i => rest[i % rest.Length]),
        ];
    });

    /// <summary>A shudder that grows until the enemy goes off.</summary>
    static void Swell(Enemy enemy, float frameTime) => Animate(enemy, frameTime, strikeFrame: 11, art =>
    {
        // Index 11 is the last picture, so at 0.055 s a frame the blast comes at 0.605 s of 0.66
        // s.
        var clip = Art.Frames(art, "attack");
        return [clip[0], clip[1], clip[0], clip[1], clip[2], clip[3], clip[2], clip[3], clip[4], clip[5], clip[4], clip[5]];
    });

    static void Animate(Enemy enemy, float frameTime, int strikeFrame, Func<string, Sprite[]> framesOf)
    {
        var look = enemy.enemySpriteController;
        look.attackSpriteSet = framesOf($"enemies/{enemy.EnemyId}");
        // The back view goes through the same framesOf and gets as many frames as the front, so
        // the one length and strike time below fit both. Other facings get an empty set.
        look.attackBack = look.animType == EAnimType.FrontBack ? framesOf($"enemies/{enemy.EnemyId}_back") : [];
        look.attackAnimTime = frameTime * look.attackSpriteSet.Length;
        look.attackPerformTime = [frameTime * strikeFrame];
    }
}
