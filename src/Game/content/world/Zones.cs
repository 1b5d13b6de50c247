/*
 * Turns the rows of the zone table into spawner templates: Zone makes one per campaign row,
 * EndlessHorde makes the endless one, and the tower's needs no row. Build then creates the live
 * EnemySpawner and hands it the endless and tower templates, while the campaign's are reached
 * through All. Rows is read once, when the class initialises, and the fields after it depend on
 * it.
 */
namespace VQ.Content;

/// <summary>The spawners of the campaign zones, the endless mode and the tower, built from the zone table.</summary>
public static partial class Zones
{
    /// <summary>
    /// A terrain picture 1600 pixels wide makes a box 20 units wide.
    /// </summary>
    const float BoxPixelsPerUnit = 80;

    static readonly Vector2 BridgeTileSize = new(9, 10);
    /// <summary>
    /// Must stay above All and Endless: static fields initialise in textual order, and both read
    /// it.
    /// </summary>
    static readonly Table Rows = Tables.Read<Table>("zones");

    /// <summary>
    /// Keeps the order of the table's rows, so a position in this list is the row's position in the
    /// table.
    /// </summary>
    public static readonly IReadOnlyList<MapSpawner> All = [.. Rows.zones.Select(row => Template.Of(() => Zone(row)))];

    public static readonly EndlessMapSpawner Endless = Template.Of(() => EndlessHorde(Rows.endless));

    static readonly TowerMapSpawner Tower = Template.Of(() => new Node("Tower spawner").Add(new TowerMapSpawner()));

    public static EnemySpawner Build(Node root) =>
        new Node("Enemies", root).Add(new EnemySpawner { endlessSpawner = Endless, towerMapSpawner = Tower });

    static MapSpawner Zone(ZoneRow row)
    {
        var zone = new Node("Zone spawner").Add(new MapSpawner
        {
            mapType = row.mapType,
            iconMap = Art.Sprite($"terrain/{row.terrain}"),
            maxMapTime = row.maxMapTime,
            startWarningTime = row.startWarningTime,
            chestDropInterval = row.chestDropInterval,
            enemyInLevels = [.. row.enemies.Select(kind => KindInZone(kind.Key, kind.Value))],
            MaxEnemyInSec = row.MaxEnemyInSec,
            spawnIntervalCurve = OverTheRun(row.spawnIntervalCurve),
            startMaxEnemyInMap = row.startMaxEnemyInMap,
            endMaxEnemyInMap = row.endMaxEnemyInMap,
            zoneEndTimeMultiple = row.zoneEndTimeMultiple,
            bossInterval = row.bossInterval,
        });

        (zone.hpMulti, zone.dmgMulti, zone.expMulti, zone.weightMulti, zone.scaleMulti) = row.boss;
        // Both deconstructions go by position (hp, damage, exp, weight, scale). All five are
        // floats, so reordering the record's parameters would still compile but swap the values.
        // Without a bossAttack row the ordinary enemies' multipliers are left untouched.
        if (row.bossAttack is { } giants)
        {
            zone.isBossAttack = true;
            (zone.ehpMulti, zone.edmgMulti, zone.eexpMulti, zone.eweightMulti, zone.eScale) = giants;
        }

        // Only these two map types set a map size here; the others keep what MapSpawner starts
        // with.
        if (row.mapType == EMapType.Bridge)
            zone.mapSize = BridgeTileSize;
        else if (row.mapType == EMapType.DeadBox)
            Enclose(zone);

        return zone;
    }

    /// <summary>
    /// Weights are spaced evenly over the run: [1, 3, 2] gives keys at 0, 0.5 and 1. The spacing
    /// divides by the count less one, so a list needs at least two values.
    /// </summary>
    static EnemyInLevel KindInZone(string key, float[] weights) =>
        new() { enemy = Enemies.ByKey(key), curvePriority = OverTheRun(weights) };

    /// <summary>Walls a zone in. Enemies knocked far over a wall, out of the camera's reach, come back in at an edge.</summary>
    static void Enclose(MapSpawner zone)
    {
        const float Margin = 6;

        // Reads iconMap, so Zone must have set the picture before it calls this.
        var size = zone.mapSize = zone.iconMap.PixelSize / BoxPixelsPerUnit;
        zone.deadBoxMap = Maps.DeadBoxTile;
        zone.colliderMap = Maps.BoxBounds(size);
        foreach (var side in (Vector2[])[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
        {
            // The sum works per axis and side then picks one of them. With a box 20 units wide the
            // right-hand zone is centred at 26 and spans 16 to 36, which leaves the 6 units of
            // Margin beyond the wall at 10.
            var outside = new Node("Respawn zone", zone.Node) { LocalPosition = side * (size + new Vector2(Margin)) };
            outside.Add(new BoxCollider { Size = size, Layer = Layers.RespawnZone });
            outside.Add(new EnemyRespawnZone());
        }
    }

    /// <summary>
    /// Takes four of the boss multipliers; the row's scale is not passed on. Each enemy kind has a
    /// start, a minute, a step and a cap in place of a campaign zone's curve.
    /// </summary>
    static EndlessMapSpawner EndlessHorde(EndlessRow row) => new Node("Endless spawner").Add(new EndlessMapSpawner
    {
        startWarningTime = row.startWarningTime,
        bossSpawnInterval = row.bossSpawnInterval,
        chestInterval = row.chestInterval,
        multiplierOnMinutes = row.multiplierOnMinutes,
        startMaxEnemyInMap = row.startMaxEnemyInMap,
        maxEnemyAddPerSec = row.maxEnemyAddPerSec,
        maxMaxEnemyInMAp = row.maxMaxEnemyInMAp,
        startEnemyPerSec = row.startEnemyPerSec,
        enemyPerSecAddedPerSec = row.enemyPerSecAddedPerSec,
        maxEnemyPerSec = row.maxEnemyPerSec,
        startCoinMultiple = row.startCoinMultiple,
        coinMultipleAddPerMin = row.coinMultipleAddPerMin,
        hpMulti = row.boss.hp,
        dmgMulti = row.boss.damage,
        expMulti = row.boss.exp,
        weightMulti = row.boss.weight,
        spawnSets =
        [
            .. row.enemies.Select(kind => new EndlessSpawnSet
            {
                enemy = Enemies.ByKey(kind.Key),
                startPriority = kind.Value.start,
                mintuteStartPriorityAdd = kind.Value.fromMinute,
                prioriAddEachMinutes = kind.Value.perMinute,
                maxPriority = kind.Value.max,
            }),
        ],
    });

    /// <summary>A curve through values spread evenly from the start of a run to its end.</summary>
    static Curve OverTheRun(float[] values) => new([.. values.Select((value, i) => (i / (values.Length - 1f), value))]);
}
