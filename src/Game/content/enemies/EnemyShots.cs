/*
 * Makes the templates for enemy bullets and for the effects of their hits. The effects are frame
 * animations from Fx that play once; the bullets come from Straight, except Glob, which is thrown
 * in a curve and builds its own node. The effects stand above the bullets because static fields
 * are set in textual order and the bullets refer to them.
 */
namespace VQ.Content;

/// <summary>What enemies fire, and the marks of their blows and blasts. All of it is magenta.</summary>
public static class EnemyShots
{
    /// <summary>
    /// Serves as both the radius that explodes and the scale of Blast, which is drawn one unit in
    /// radius, so the picture covers just the area that hurts.
    /// </summary>
    const float MineRadius = 0.9f;

    public static readonly AnimationEffect Spark = Fx.Frames("Enemy spark", Frames("spark"), 0.18f, Layers.EnemyShots);

    // Blows and blasts are drawn one unit in radius, so that their scale is their reach.
    public static readonly AnimationEffect Swipe = Fx.Frames("Enemy swipe", Frames("swipe"), 0.24f);
    public static readonly AnimationEffect Splat = Fx.Frames("Enemy splat", Frames("splat"), 0.36f);

    public static readonly AnimationEffect Blast = Template.Of(() =>
    {
        var node = new Node("Enemy blast");
        // The sound sits on the effect's own node and comes with it, so Mine sets no hitSfx.
        node.Add(new EffectSound { clip = Sounds.Clip("sfx/enemy_blast") });
        return Fx.FramesOn(node, Frames("blast"), 0.36f);
    });

    public static readonly EnemyBullet Stinger =
        Straight("stinger", 0.12f, () => new EnemyBullet { hitFx = Spark, hitSfx = HitSound });

    public static readonly EnemyBullet Pellet =
        Straight("pellet", 0.12f, () => new EnemyBullet { hitFx = Spark, hitSfx = HitSound, piecring = true });

    public static readonly EnemyBullet Mine = Straight("plasma_mine", 0.18f, () => new EnemyExploseBullet
    {
        hitFx = Blast,
        fxScale = MineRadius,
        exploseRadius = MineRadius,
        isRotate = true,
        rotateSpeed = 300,
    });

    // It has no collider: it passes over the vehicle, and only its landing hurts.
    public static readonly EnemyBullet Glob = Template.Of(() =>
    {
        var node = new Node("Enemy glob");
        // The curve's points lie on the parabola 4t(1 - t): 0.75 at a quarter of the way, 1 at the
        // middle and 0 at both ends. The blast radius of 1 matches the drawn radius of Splat.
        return node.Add(new CurveThrowBullet
        {
            poolingKey = node.Name,
            shadow = node.Picture("fx/enemy/glob_shadow", Layers.Effects).Node,
            icon = node.Picture("fx/enemy/glob", Layers.EnemyShots).Node,
            hitFx = Splat,
            hitSfx = HitSound,
            exploseRadius = 1,
            highToss = 1.6f,
            scaleCurve = new Curve((0, 0), (0.25f, 0.75f), (0.5f, 1), (0.75f, 0.75f), (1, 0)),
            isRotate = true,
            rotateSpeed = 240,
        });
    });

    static SoundClip HitSound => Sounds.Clip("sfx/enemy_shot_hit");

    static Sprite[] Frames(string name) => Art.Frames($"fx/enemy/{name}", "play");

    /// <summary>
    /// Puts together what straight shots share; create supplies the bullet, so Mine can pass a
    /// derived type with fields of its own.
    /// </summary>
    static EnemyBullet Straight(string name, float radius, Func<EnemyBullet> create) => Template.Of(() =>
    {
        var node = new Node($"Enemy {name}");
        node.Add(new SpriteView { Sprite = Art.Sprite($"fx/enemy/{name}"), Layer = Layers.EnemyShots });
        node.Add(new CircleCollider { Radius = radius, Layer = Layers.EnemyBullet });
        var bullet = node.Add(create());
        // Set after create has run, so a key given there would be overwritten.
        bullet.poolingKey = node.Name;
        return bullet;
    });
}
