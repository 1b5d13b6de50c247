/*
 * Takes bullets, effects, sounds, enemies, pickups and floating numbers out of the shared pools,
 * and gives them back. Every spawn here ends in SpawnUI, which asks the pooler for an object and
 * parents it; Spawn then adds position and rotation, and the typed methods set up what their kind
 * needs. The pooler wakes the object and runs its OnSpawn before any of that, so a spawn hook
 * can't rely on parent, place or values set here. Enemies and pickups also join live lists that
 * other code walks.
 */
using System.Diagnostics.CodeAnalysis;

namespace VQ.Support;

// Rotations are degrees about z. No parent means the top of the scene.
public static partial class Helper
{
    static ObjectPooler Pooler => ObjectPooler.Instance;

    public static T Spawn<T>(T template, Vector2 position, float rotation, Node? parent) where T : PoolingObject
    {
        var spawned = SpawnUI(template, parent);
        // Placed after parenting, because SetParent with keepPlace false doesn't hold the object
        // where it was.
        spawned.Position = position;
        spawned.Node.Rotation = rotation;
        return spawned;
    }

    /// <summary>Spawns under a parent and leaves the placing to it.</summary>
    public static T SpawnUI<T>(T template, Node? parent) where T : PoolingObject
    {
        var spawned = Pooler.Spawn(template);
        spawned.Node.SetParent(parent, keepPlace: false);
        return spawned;
    }

    public static PlayerBullet SpawnBullet(PlayerBullet template, Vector2 position, float rotation, Node? parent) =>
        Spawn(template, position, rotation, parent);

    /// <summary>
    /// T can't be inferred from the arguments, so the caller names it. The template must really be
    /// a T, as the cast throws otherwise.
    /// </summary>
    public static T SpawnBullet<T>(PlayerBullet template, Vector2 position, float rotation, Node? parent)
        where T : PlayerBullet => (T)Spawn(template, position, rotation, parent);

    /// <summary>The bullet keeps the rotation of its last use.</summary>
    public static EnemyBullet SpawnEnemyBullet(EnemyBullet template, Vector2 position, Node? parent)
    {
        var bullet = SpawnUI(template, parent);
        bullet.Position = position;
        return bullet;
    }

    public static EnemyBullet SpawnEnemyBullet(EnemyBullet template, Vector2 position, float rotation, Node? parent) =>
        Spawn(template, position, rotation, parent);

    /// <summary>Many effects are optional: without a template nothing plays.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static AnimationEffect? SpawnEffect(AnimationEffect? template, Vector2 position, Node? parent = null, float scale = 1)
    {
        if (template == null)
            return null;

        var effect = Spawn(template, position, 0, parent);
        // Set on each use, since neither the pool nor Spawn resets the scale that an earlier use
        // left behind.
        effect.Node.Scale = scale;
        effect.SortByHeight();
        return effect;
    }

    /// <summary>
    /// Gives null when the spawned object is no T, but by then it is already out of its pool and
    /// active.
    /// </summary>
    public static T? SpawnEffect<T>(PoolingObject template, Vector2 position, Node? parent) where T : PoolingObject =>
        Spawn(template, position, 0, parent) as T;

    /// <summary>
    /// Looks the template up by id, and unlike the effect method with a scale it leaves scale and
    /// sorting as they are.
    /// </summary>
    public static AnimationEffect PlayFx(string id, Vector2 position, Node? parent) =>
        Spawn(DataManager.Instance.dataEffect.dictEffect[id], position, 0, parent);

    /// <summary>
    /// Parented to the main camera, so the source travels with it.
    /// </summary>
    public static AudioSourcePoolingObj SpawnAudioSource(AudioSourcePoolingObj template) =>
        Spawn(template, Camera.Main.Position, 0, Camera.Main.Node);

    /// <summary>Returns an object without its own <see cref="PoolingObject.Despawn"/> clean-up.</summary>
    public static void Despawn(PoolingObject? obj) => Pooler.Despawn(obj);

    public static void Despawn(Node obj)
    {
        // Pooled objects go back to their pool, and a plain node is destroyed. The pattern
        // variable has the component type, so this calls the other overload and doesn't recurse.
        if (obj.Get<PoolingObject>() is { } pooled)
            Despawn(pooled);
        else
            obj.Destroy();
    }

    /// <summary>An enemy that is placed and listed as live, but not yet initialised.</summary>
    public static Enemy SpawnEmptyEnemy(Enemy template, Vector2 position)
    {
        var enemy = Spawn(template, position, 0, EnemySpawner.Instance.Node);
        // Listed before Init has run, so callers should initialise the enemy straight away, as
        // SpawnEnemy and SpawnBoss do.
        EnemySpawner.Instance.listActiveEnemy.Add(enemy);
        return enemy;
    }

    public static Enemy SpawnEmptyEnemy(Enemy template) => SpawnEmptyEnemy(template, GetRandomSpawnPos());

    public static Enemy SpawnEnemy(
        Enemy template, Vector2 position, float hpMul, float dmgMul, float expMul, float weightMul, float scale)
    {
        var enemy = SpawnEmptyEnemy(template, position);
        enemy.Init(isBoss: false, hpMul, dmgMul, expMul, weightMul, scale);
        return enemy;
    }

    /// <summary>
    /// Differs from SpawnEnemy only in the flag passed to Init; a boss joins the same live list.
    /// </summary>
    public static Enemy SpawnBoss(
        Enemy template, Vector2 position, float hpMul, float dmgMul, float expMul, float weightMul, float scale)
    {
        var boss = SpawnEmptyEnemy(template, position);
        boss.Init(isBoss: true, hpMul, dmgMul, expMul, weightMul, scale);
        return boss;
    }

    public static Enemy SpawnEnemy(Enemy template, Vector2 position) => SpawnEnemy(template, position, 1, 1, 1, 1, 1);

    public static Enemy SpawnEnemy(Enemy template) => SpawnEnemy(template, GetRandomSpawnPos());

    public static ItemInGame SpawnItemIngame(Vector2 position, int value, EItemInGame type)
    {
        var item = Spawn(Pooler.ingameItemPrefabs, position, 0, null);
        item.type = type;
        item.value = value;
        item.SetSprite(SpriteManager.Instance.GetSpriteItem(type), SpriteManager.Instance.GetSortingOder(type));
        // The pooler updates the pickups in this list and takes each one out when it is despawned.
        Pooler.listItemInGames.Add(item);
        item.CheckType();
        if (type == EItemInGame.Boss_Chest)
            Spawn(Pooler.bossChestDirection, Pooler.Position, 0, null).InitItem(item);

        return item;
    }

    public static ItemInGame SpawnExp(Vector2 position, int value)
    {
        var gem = SpawnItemIngame(position, value, EItemInGame.Exp);
        // Replaces the sprite chosen by type with one chosen by value, keeping the same sorting
        // order. The gem ends up in both pickup lists.
        gem.SetSprite(SpriteManager.Instance.GetSpriteExp(value), SpriteManager.Instance.GetSortingOder(EItemInGame.Exp));
        Pooler.listExp.Add(gem);
        return gem;
    }

    public static ChestInGame SpawnChestIngame() => Spawn(Pooler.chestTemplate, GetRandomPosInScreen(), 0, null);

    /// <param name="isHeal">Changes nothing.</param>
    public static void OnEnemyHit(float damage, Vector2 position, bool isCrit, bool isHeal = false) =>
        ShowNumber(damage, position, isCrit ? ETextType.CritEnemy : ETextType.HitEnemy);

    public static void ShowTextHitPlayer(float damage, Vector2 position) => ShowNumber(damage, position, ETextType.HitPlayer);

    public static void ShowTextHeal(float value, Vector2 position) => ShowNumber(value, position, ETextType.HealPlayer);

    static void ShowNumber(float value, Vector2 position, ETextType type)
    {
        var text = Spawn(Pooler.textDamagePrefabs, position, 0, Pooler.textImpactParent);
        // Undoes any scale left on a reused text before InitText sets it up.
        text.Node.Scale = 1;
        text.InitText(value, type);
    }
}
