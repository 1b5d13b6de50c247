/*
 * Builds the enemy templates from a key, a facing, a radius and a stride, plus an optional
 * function that arms the enemy. Kind looks up the art, then lets Template.Of assemble the node
 * with its colliders, body, mover and sprite controller, and arms the enemy last. All holds the
 * results, and ByKey and Grunt pick from it. A new kind needs a row of stats and art under its
 * key.
 */
namespace VQ.Content;

/// <summary>The roster of mutant bugs and rogue machines. A kind's key names its pool, its art and its row of stats.</summary>
public static partial class Enemies
{
    const float Small = 0.32f;
    const float Medium = 0.36f;
    const float Large = 0.42f;

    static readonly Color FlashTint = Color.Hex(0xFFF1D6, 0.62f);
    /// <summary>
    /// Kind indexes this by key, so a kind without a row fails with a KeyNotFoundException when its
    /// template is built.
    /// </summary>
    static readonly Dictionary<string, EnemyStats> Stats = Tables.Read<Dictionary<string, EnemyStats>>("enemies");

    /// <summary>A ring of fangs about a boss and a skull over it, which no crowd can hide.</summary>
    static readonly Node BossMark = Template.Of(() =>
    {
        var mark = new Node("Boss mark");
        mark.Picture("enemies/boss_glow", Layers.Horde, Layers.UnderTheHorde + 1);
        mark.Picture("enemies/boss_ring", Layers.Horde, Layers.OverTheHorde - 3).Spinning(-50);
        // The height sits on a node of its own because Hovering overwrites the picture's
        // LocalPosition on every step. Set on the skull itself, the 0.76 would be lost and the
        // skull would bob at the centre of the boss.
        var overhead = new Node("Overhead", mark) { LocalPosition = new Vector2(0, 0.76f) };
        overhead.Picture("enemies/boss_skull", Layers.Horde, Layers.OverTheHorde - 2).Hovering(0.04f, 0.9f);
        return mark;
    });

    /// <summary>
    /// The beetle must stay first, since Grunt takes All[0]. Static fields are set in textual
    /// order, so Stats, FlashTint and BossMark, which Kind reads, belong above this list.
    /// </summary>
    public static readonly IReadOnlyList<Enemy> All =
    [
        Kind("beetle", EAnimType.TopDown, Medium, stride: 0.42f),
        Kind("ant", EAnimType.FrontBack, Small, stride: 0.45f),
        Kind("grub", EAnimType.LeftRight, Medium, stride: 0.66f),
        Kind("spider", EAnimType.TopDown, Medium, stride: 0.3f),
        Kind("moth", EAnimType.TopDown, Medium, stride: 0.3f),
        Kind("sawbot", EAnimType.TopDown, Medium, stride: 0.16f),

        Kind("mantis", EAnimType.LeftRight, Medium, stride: 0.42f, Melee(frameTime: 0.06f)),
        Kind("scorpion", EAnimType.TopDown, Medium, stride: 0.4f, Melee(frameTime: 0.07f)),
        Kind("rhino", EAnimType.LeftRight, Large, stride: 0.6f, Melee(frameTime: 0.08f)),
        Kind("crusher", EAnimType.FrontBack, Large, stride: 0.72f, Melee(frameTime: 0.1f)),

        Kind("wasp", EAnimType.LeftRight, Small, stride: 0.16f, Spitter(EnemyShots.Stinger, mouth: new(0, -0.2f), hovers: true)),
        Kind("snail", EAnimType.LeftRight, Large, stride: 0.84f, Spitter(EnemyShots.Glob, mouth: new(0, 0.3f), hovers: false)),
        Kind("sentry", EAnimType.FrontBack, Medium, stride: 0.28f, SwivelGun),
        Kind("tri_tank", EAnimType.TopDown, Large, stride: 0.32f, TripleBarrels),

        Kind("fuse_bot", EAnimType.LeftRight, Small, stride: 0.36f, Suicide),
        Kind("bloater", EAnimType.LeftRight, Medium, stride: 0.6f, Bursts),
        Kind("barrel_bot", EAnimType.FrontBack, Medium, stride: 0.54f, BurstsAndSpills),
    ];

    /// <summary>The plainest and weakest kind.</summary>
    public static Enemy Grunt => All[0];

    /// <summary>
    /// Searches the list from the start and throws on an unknown key, so callers never get null.
    /// </summary>
    public static Enemy ByKey(string key) =>
        All.FirstOrDefault(enemy => enemy.EnemyId == key) ?? throw new KeyNotFoundException($"There is no enemy called {key}.");

    /// <param name="stride">The seconds of one run cycle.</param>
    /// <param name="arm">Gives the enemy its attack; without one it hurts by contact only.</param>
    static Enemy Kind(string key, EAnimType facing, float radius, float stride, Func<Enemy, EnemyAttacker>? arm = null)
    {
        // The art is looked up out here and captured by the lambda below, so the same arrays serve
        // however often the template builds.
        var art = $"enemies/{key}";
        var run = Art.Frames(art, "run");
        // Only FrontBack kinds need a second set of art, under the key with _back; the rest get an
        // empty array.
        var runBack = facing == EAnimType.FrontBack ? Art.Frames($"{art}_back", "run") : [];
        var silhouette = Art.Sprite($"{art}#flash");

        return Template.Of(() =>
        {
            var node = new Node(key);
            // Two circles on separate layers: this one is 0.04 wider than the impact zone, so a
            // medium kind has 0.40 here and 0.36 there.
            node.Add(new CircleCollider { Radius = radius + 0.04f, Layer = Layers.Enemy });
            node.Add(new CircleCollider { Radius = radius, Layer = Layers.EnemyImpactZone });
            var body = node.Picture(art, Layers.Horde);

            // The inner Add calls run first and return their components, so the behaviour, mover
            // and sprite controller are on the node before the Enemy is. The crowd body shares the
            // radius of the impact zone.
            var enemy = node.Add(new Enemy
            {
                poolingKey = key,
                enemyStats = Stats[key],
                enemyBehavior = node.Add(new EnemyBehavior { ImpactEnemy = arm == null }),
                mover = node.Add(new EnemyMover { rb = node.Add(new CrowdBody { Radius = radius }) }),
                impactZone = node.Add(new EnemyImpactZone()),
                impactInterval = 0.8f,
                enemySpriteController = node.Add(new EnemySpriteController
                {
                    spr = body,
                    iconTransform = body.Node,
                    animType = facing,
                    runSprtieSet = run,
                    runBack = runBack,
                    runAnimPlayTime = stride,
                    hitSpr = body.Node.Add(new SpriteView { Layer = Layers.Horde, Tint = FlashTint }),
                    flashSprite = silhouette,
                    flashTime = 0.07f,
                    bossMark = BossMark,
                }),
            });

            // This has to come after the Enemy is complete, because the arming functions write to
            // its sprite controller and some read its stats. An unarmed kind keeps a null attacker
            // and has ImpactEnemy set instead.
            enemy.attacker = arm == null ? null : node.Add(arm(enemy));
            return enemy;
        });
    }
}
