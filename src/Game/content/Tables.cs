using System.Text.Json;
using System.Text.Json.Serialization;

namespace VQ.Content;

/// <summary>Reads the tables of <c>assets/data</c>, afresh at each call, and joins them to their templates.</summary>
public static class Tables
{
    // A misspelt member or name must fail here, not pass as a silent default.
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static T Read<T>(string name)
    {
        using var json = typeof(Tables).Assembly.GetManifestResourceStream($"data/{name}.json")
            ?? throw new FileNotFoundException($"There is no table called {name}.");
        return JsonSerializer.Deserialize<T>(json, Format)!;
    }

    public static DataGlobalUpgrade Upgrades() => Read<DataGlobalUpgrade>("upgrades");

    public static DataZoneChestDrop Drops() => Read<DataZoneChestDrop>("drops");

    /// <summary>Which skills pair up is not written down twice: it follows from the evolutions' conditions.</summary>
    public static DataSkill Skills()
    {
        var skills = Read<DataSkill>("skills");
        skills.DicEvole = skills.EvoleConditionData.Values
            .Where(condition => Helper.TryToEnum(condition.keyCondition2, out EPassiveSkill _))
            .GroupBy(condition => condition.keyCondition2, condition => condition.keyCondition1)
            .ToDictionary(partners => partners.Key, partners => partners.ToList());
        return skills;
    }

    public static DataVehicle Garage()
    {
        var garage = new DataVehicle();
        foreach (var vehicle in Read<VehicleConfig[]>("vehicles"))
        {
            vehicle.iconVisual = Vehicles.GarageIcon(vehicle.VehicleType);
            garage.VehicleDict.Add(vehicle.VehicleType, vehicle);
            garage.CarVisualizeDict.Add(vehicle.VehicleType, Vehicles.Visual(vehicle.VehicleType));
        }

        return garage;
    }

    public static DataBaseEquipment Catalogue()
    {
        var entries = Read<EquipmentRow[]>("equipment").SelectMany(row => Enum.GetValues<ERarity>().Select(row.Entry)).ToList();
        return new DataBaseEquipment
        {
            dataEquipment = entries.ToDictionary(entry => entry.BaseId),
            equipmentDic = entries.GroupBy(entry => entry.Rarity).ToDictionary(rarity => rarity.Key, rarity => rarity.ToList()),
        };
    }

    public static DataTower Tower()
    {
        var tower = Read<TowerTable>("tower");
        return new DataTower
        {
            maxEnemyInMap = tower.maxEnemyInMap,
            towerSpawnCurve = new Curve([.. tower.towerSpawnCurve.Select(key => (key[0], key[1]))]),
            lstTowerLevelConfigs = [.. tower.lstTowerLevelConfigs.Select(row => row.Level())],
            lstLevelEnemy = [.. tower.lstLevelEnemy.Select(Horde)],
            dicTotalEnemy = Horde(tower.dicTotalEnemy),
        };
    }

    static Dictionary<Enemy, float> Horde(Dictionary<string, float> weights) =>
        weights.ToDictionary(kind => Enemies.ByKey(kind.Key), kind => kind.Value);

    /// <summary>One kind of equipment, with its effect in each rarity from the lowest up.</summary>
    sealed record EquipmentRow(
        EBaseEquipment Kind, string Name, EEquipmentEffectType EffectType, string Target, bool IsFraction, float[] Values)
    {
        public BaseEquipment Entry(ERarity rarity) => new()
        {
            BaseEquipType = Kind,
            Rarity = rarity,
            EffectType = EffectType,
            BaseId = BaseEquipment.IdOf(Kind, rarity),
            EquipmentName = Name,
            EffectTarget = Target,
            isIntValue = !IsFraction,
            valueEffect = Values[(int)rarity],
        };
    }

    sealed record TowerTable(
        int maxEnemyInMap,
        float[][] towerSpawnCurve,
        TowerRow[] lstTowerLevelConfigs,
        Dictionary<string, float>[] lstLevelEnemy,
        Dictionary<string, float> dicTotalEnemy);

    /// <summary>One tower level, its gifts written as "kind/text/amount".</summary>
    sealed record TowerRow(int maxEnemy, float maxTime, float levelMultiple, float levelScale, string gift1, string? gift2)
    {
        public TowerLevelConfig Level() => new()
        {
            gift1 = new GiftResource(gift1),
            gift2 = gift2 == null ? null : new GiftResource(gift2),
            maxEnemy = maxEnemy,
            maxTime = maxTime,
            levelMultiple = levelMultiple,
            levelScale = levelScale,
        };
    }
}
