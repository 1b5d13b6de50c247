/*
 * Decides what a kill, a chest or a boss leaves behind and spawns it through Helper. OnEnemyDie
 * counts the kill, heals the player and then rolls for experience and equipment separately;
 * BossDie and NormalChestDie place items directly. Equipment rolls depend on ResetEquipmentDrops,
 * which sets the rarity weights and the total chance together.
 */
namespace VQ.Manager;

// What enemies, chests and bosses leave behind.
public partial class GameplayManager
{
    /// <summary>The summed rarity weights over this are the chance that a kill drops equipment.</summary>
    const float EquipmentOddsDivisor = 10000;
    const float BossLootRadius = 0.5f;
    const int TutorialBonusCoins = 9;
    const float TutorialCoinRadius = 2;

    /// <summary>The most gems that drop in a second; the experience of further kills rides on the next gem.</summary>
    public required int enemyDropExpPerSec;

    public float chanceDropKey = 0.1f;
    public float equipmentDropRate;

    int currentExpDrop;
    /// <summary>
    /// Experience earned but not yet dropped; the next gem carries all of it.
    /// </summary>
    int cachedExp;
    Dictionary<ERarity, float> dicRateEquipment = [];
    List<Equipment> lstEquipmentDrop = [];

    /// <summary>The items that dropped in this run. They are owned and saved already.</summary>
    public List<Equipment> ListEquipDrop => lstEquipmentDrop;

    static DataZoneChestDrop Drops => DataManager.Instance.dataZoneChestDrop;

    public void OnEnemyDie(Enemy enemy)
    {
        // The count, the event and the healing come before the check, so enemies that drop nothing
        // still give them.
        currentKillCount++;
        Events.Emit(Constant.ON_ENEMY_DIE);
        Player.RecoverHpValue(Player.playerStats.LifeGainPerKill.Value);
        if (enemy.dontDropOnDie)
            return;

        if (Rng.Range(0, 100) <= enemy.ChanceToDropExp)
            DropOrBankExp(enemy);

        CheckDrop();
    }

    public void CheckDrop()
    {
        // At the cap no roll is made. DropEquipment does not check the cap itself, so a direct
        // call can pass it.
        if (lstEquipmentDrop.Count < Constant.MAX_EQUIPMENT_PER_MAP && Helper.RollWithLuck(equipmentDropRate))
            DropEquipment();
    }

    public void DropEquipment()
    {
        var item = EquipmentController.Instance.GetNewEquipByRarity(Helper.GetRandomByPercent(dicRateEquipment));
        lstEquipmentDrop.Add(item);
        Screens.uIInGame.EquipmentFly(item);
    }

    /// <summary>Luck draws a second time and keeps the likelier of the two.</summary>
    public void NormalChestDie(Vector2 position)
    {
        var rates = Drops.ZoneChestDropRate;
        var name = Helper.GetRandomByPercent(rates);
        if (Helper.IsLuckApply() && Helper.GetRandomByPercent(rates) is { } second && rates[second] > rates[name])
            name = second;

        // A name that matches no item falls back to a small coin.
        DropItem(position, Helper.TryToEnum(name, out EItemInGame item) ? item : EItemInGame.Small_Coin);
    }

    public void BossDie(Enemy boss)
    {
        if (boss.dontDropOnDie)
            return;

        if (CurrentGameplayType == GameType.Campaign && Helper.RollWithLuck(chanceDropKey))
            DropItem(Beside(boss), EItemInGame.EndlessKey);

        DropItem(Beside(boss), EItemInGame.Big_Coin);
        if (CurrentGameplayType == GameType.Tutorial)
        {
            // With the coin above, a tutorial boss leaves ten big coins, and the return skips the
            // chest, the magnet and the experience.
            for (var i = 0; i < TutorialBonusCoins; i++)
                DropItem(Around(Player.Position, TutorialCoinRadius), EItemInGame.Big_Coin);

            return;
        }

        DropItem(Beside(boss), EItemInGame.Boss_Chest);
        DropItem(Beside(boss), EItemInGame.Magnetic);
        DropExp(Beside(boss), boss.ExpDrop);
    }

    public void DropItem(Vector2 position, EItemInGame item) => Helper.SpawnItemIngame(position, Drops.QuantityOf(item), item);

    public void DropExp(Vector2 position, int value) => Helper.SpawnExp(position, value);

    void DropOrBankExp(Enemy enemy)
    {
        // Banked before the limit is checked, so nothing is lost: two kills of 5 over the limit
        // wait as 10, and the next gem from a kill of 5 is worth 15.
        cachedExp += enemy.ExpDrop;
        if (currentExpDrop >= enemyDropExpPerSec)
            return;

        currentExpDrop++;
        DropExp(enemy.Position, cachedExp);
        cachedExp = 0;
    }

    void ResetEquipmentDrops()
    {
        // A new list, so whoever still holds the previous run's list keeps its items.
        lstEquipmentDrop = [];
        dicRateEquipment = DataBaseEquipment.GetDropRate();
        // Weights of 100, 50 and 10 add up to 160, a chance of 0.016 before luck.
        equipmentDropRate = dicRateEquipment.Values.Sum() / EquipmentOddsDivisor;
    }

    static Vector2 Beside(Enemy boss) => Around(boss.Position, BossLootRadius);

    /// <summary>
    /// Normalizing puts the point on the circle's edge, not inside it: (0.3, 0.4) becomes (0.6,
    /// 0.8), and radius 2 makes it (1.2, 1.6).
    /// </summary>
    static Vector2 Around(Vector2 centre, float radius) => centre + Rng.InUnitCircle.Normalized() * radius;
}
