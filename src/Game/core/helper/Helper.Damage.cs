namespace VQ.Support;

// Area damage and the search for a target.
public static partial class Helper
{
    static readonly LayerMask PlayerMask = LayerMask.Of(Constant.LAYER_Player);

    // A hit can set off another cast, so each cast borrows lists of its own.
    static readonly Stack<(List<Collider> Found, List<Enemy> Hit)> SpareLists = new();

    /// <summary>Damages the enemies and breaks the chests in a circle.</summary>
    /// <param name="target">What the knock-back pushes away from; the vehicle when none.</param>
    /// <returns>The enemies hit, in a list that the next cast reuses.</returns>
    public static List<Enemy> CastDamage(
        Vector2 position, float radius, LayerMask layerMask, float damage, float force,
        Node? target = null, AnimationEffect? hitFx = null, float fxScale = 1, bool shocked = false, SoundClip? sfx = null) =>
        CastDamage(Shape.Circle(position, radius), layerMask, damage, force, target, hitFx, fxScale, shocked, sfx);

    /// <summary>The same in a box turned about its centre.</summary>
    public static List<Enemy> CastDamage(
        Vector2 position, Vector2 size, float angle, LayerMask layerMask, float damage, float force,
        Node? target = null, AnimationEffect? hitFx = null, float fxScale = 1, bool shocked = false, SoundClip? sfx = null) =>
        CastDamage(Shape.Box(position, size, angle), layerMask, damage, force, target, hitFx, fxScale, shocked, sfx);

    /// <summary>Damages the vehicle once for each of its colliders in the circle.</summary>
    public static void CastEnemyCircleDamage(Vector2 position, float radius, float damage)
    {
        var lists = Borrow(Shape.Circle(position, radius), PlayerMask);
        foreach (var collider in lists.Found)
            collider.Node.Get<Player>()?.TakeDamage(damage);

        SpareLists.Push(lists);
    }

    public static void CastEnemyRectangleDamage(Vector2 position, Vector2 size, float damage, float angle) =>
        Physics.Nearest(Shape.Box(position, size, angle), PlayerMask)?.Node.Get<Player>()?.TakeDamage(damage);

    public static void CastEnemyBullet(Vector2 position, float radius, LayerMask layerMask)
    {
        var lists = Borrow(Shape.Circle(position, radius), layerMask);
        foreach (var collider in lists.Found)
            collider.Node.Get<EnemyBullet>()?.ImpactObstacle();

        SpareLists.Push(lists);
    }

    /// <summary>An enemy within the smallest whole radius that holds one.</summary>
    public static Enemy? GetInRangeTarget(Vector2 position, float maxRange, LayerMask layerMask)
    {
        for (var radius = 1; radius <= maxRange; radius++)
        {
            if (Physics.Nearest(Shape.Circle(position, radius), layerMask)?.Node.Get<Enemy>() is { } enemy)
                return enemy;
        }

        return null;
    }

    public static Sprite GetElectricShockSprite() => Rng.Decor.Pick(Pooler.ElectricShockSprite);

    static List<Enemy> CastDamage(
        in Shape area, LayerMask layerMask, float damage, float force,
        Node? target, AnimationEffect? hitFx, float fxScale, bool shocked, SoundClip? sfx)
    {
        var lists = Borrow(area, layerMask);
        SoundManager.Instance.PlaySoundFx(sfx);
        foreach (var collider in lists.Found)
        {
            if (collider.Node.Get<Enemy>() is { } enemy)
            {
                lists.Hit.Add(enemy);
                enemy.TakeDamage(damage, force, target, shocked);
                SpawnEffect(hitFx, enemy.Position, null, fxScale);
            }
            else
            {
                collider.Node.Get<ChestInGame>()?.Hit();
            }
        }

        SpareLists.Push(lists);
        return lists.Hit;
    }

    static (List<Collider> Found, List<Enemy> Hit) Borrow(in Shape area, LayerMask layerMask)
    {
        var lists = SpareLists.TryPop(out var spare) ? spare : (Found: [], Hit: []);
        lists.Found.Clear();
        lists.Hit.Clear();
        Physics.Overlap(area, layerMask, lists.Found);
        return lists;
    }
}
