namespace VQ.Data;

/// <summary>The tower's ladder; level n is entry n - 1 of each list.</summary>
public class DataTower
{
    public const EVehicleType Prize = EVehicleType.Sky_Break_Vehicle;
    const int KindsOnUnlistedLevel = 5;

    public int maxEnemyInMap = 500;

    /// <summary>The share of a level's enemies that is out, over the share of its time that has passed.</summary>
    public required Curve towerSpawnCurve;

    public List<TowerLevelConfig> lstTowerLevelConfigs = [];
    public List<Dictionary<Enemy, float>> lstLevelEnemy = [];
    public Dictionary<Enemy, float> dicTotalEnemy = [];

    /// <summary>A level's enemies with their weights; a random handful for a level that lists none.</summary>
    public Dictionary<Enemy, float> GetEnemyToSpawn(int level)
    {
        if (level <= lstLevelEnemy.Count)
            return lstLevelEnemy[level - 1];

        var drawn = new Dictionary<Enemy, float>();
        while (drawn.Count < Math.Min(KindsOnUnlistedLevel, dicTotalEnemy.Count))
        {
            var (enemy, weight) = dicTotalEnemy.ElementAt(Rng.Range(0, dicTotalEnemy.Count));
            drawn.TryAdd(enemy, weight);
        }

        return drawn;
    }

    /// <summary>An owner of the prize climbs for equipment instead; a player who has earned it and lacks it gets it.</summary>
    public void CheckReward()
    {
        if (Player.Instance.playerData.OwnedVehicle(Prize))
        {
            foreach (var level in lstTowerLevelConfigs)
            {
                level.gift1 = InPlaceOfVehicle(level.gift1);
                level.gift2 = level.gift2 == null ? null : InPlaceOfVehicle(level.gift2);
            }
        }
        else if (TowerController.Instance.MaxLevelUnlock > lstTowerLevelConfigs.Count)
        {
            Player.Instance.UnlockCar(Prize);
        }
    }

    static GiftResource InPlaceOfVehicle(GiftResource gift) =>
        gift.resourceType == EResource.Vehicle ? new(EResource.Equipment, nameof(ERarity.Ancient), 1) : gift;
}
