/*
 * Blinks a marker where something is about to appear, then spawns it there. Each Init method goes
 * through Mark, which records what to spawn, scales the node and starts the tween. When the tween
 * completes, OnActionDone despawns the marker and spawns the chest or enemy, but only during
 * gameplay.
 */
namespace VQ.Pooling;

/// <summary>A blinking marker that announces an enemy, a boss or a chest, and spawns it when the blinking ends.</summary>
public class SpawnMark : PoolingObject
{
    public required SpriteView icon;
    public bool isBoss;
    public bool isTitan;

    /// <summary>None marks a chest.</summary>
    public Enemy? currentEnemy;

    public float animTime = 2;
    public float animInterval = 0.3f;

    /// <summary>
    /// Written only by the Init overloads that take multipliers, so a reused marker may still hold
    /// older values; OnActionDone reads them only for a boss or titan.
    /// </summary>
    float cachedHpMul;
    float cachedDmgMul;
    float cachedExpMul;
    float cachedWeightMul;
    float cachedScaleE;

    /// <param name="position">Not used: the caller places the marker.</param>
    public virtual void InitBoss(
        Enemy enemy, Vector2 position, float hpMul, float dmgMul, float expMul, float weightMul, float scale)
    {
        (cachedHpMul, cachedDmgMul, cachedExpMul, cachedWeightMul, cachedScaleE) = (hpMul, dmgMul, expMul, weightMul, scale);
        Mark(enemy, boss: true, titan: false, scale);
    }

    public virtual void InitEnemy(Enemy enemy) => Mark(enemy, boss: false, titan: false, 1);

    public virtual void InitEnemy(Enemy enemy, float hpMul, float dmgMul, float expMul, float weightMul, float scale)
    {
        (cachedHpMul, cachedDmgMul, cachedExpMul, cachedWeightMul, cachedScaleE) = (hpMul, dmgMul, expMul, weightMul, scale);
        Mark(enemy, boss: false, titan: true, scale);
    }

    public virtual void InitChest() => Mark(null, boss: false, titan: false, 1);

    public virtual void OnActionDone()
    {
        // Taken before the despawn, after which the node belongs to the pool again.
        var position = Position;
        Despawn();
        if (GameplayManager.Instance.State != GameState.Gameplay)
            return;

        if (currentEnemy == null)
            Helper.Spawn(ObjectPooler.Instance.chestTemplate, position, 0, null);
        else if (isBoss)
            Helper.SpawnBoss(currentEnemy, position, cachedHpMul, cachedDmgMul, cachedExpMul, cachedWeightMul, cachedScaleE);
        else if (isTitan)
            Helper.SpawnEnemy(currentEnemy, position, cachedHpMul, cachedDmgMul, cachedExpMul, cachedWeightMul, cachedScaleE);
        else
            Helper.SpawnEnemy(currentEnemy, position);
    }

    protected override void OnDisabled()
    {
        // A marker disabled in mid-blink must not go on to spawn its enemy.
        icon.KillTweens();
        base.OnDisabled();
    }

    void Mark(Enemy? enemy, bool boss, bool titan, float scale)
    {
        (currentEnemy, isBoss, isTitan) = (enemy, boss, titan);
        Node.Scale = scale;
        StartAnim();
    }

    void StartAnim()
    {
        icon.KillTweens();
        icon.Tint = Color.Clear;
        // The cast drops the fraction: 2 / 0.3 is about 6.67, so 6 loops run before the spawn.
        icon.FadeTo(1, animInterval).Loops((int)(animTime / animInterval), backAndForth: true).OnDone(OnActionDone);
    }
}
