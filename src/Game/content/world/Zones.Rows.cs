namespace VQ.Content;

// The shape of the zone table.
public static partial class Zones
{
    sealed record Table(ZoneRow[] zones, EndlessRow endless);

    sealed record Multipliers(float hp, float damage, float exp, float weight, float scale = 1);

    /// <param name="enemies">Each kind's weights over the run.</param>
    /// <param name="bossAttack">Makes it a boss-attack zone, in which every ordinary spawn has these multipliers.</param>
    sealed record ZoneRow(
        EMapType mapType, string terrain, int maxMapTime, int startWarningTime, float bossInterval, int chestDropInterval,
        float MaxEnemyInSec, float[] spawnIntervalCurve,
        float startMaxEnemyInMap, float endMaxEnemyInMap, float zoneEndTimeMultiple,
        Multipliers boss, Dictionary<string, float[]> enemies, Multipliers? bossAttack = null);

    sealed record EndlessRow(
        int startWarningTime, float bossSpawnInterval, int chestInterval, float multiplierOnMinutes,
        float startMaxEnemyInMap, float maxEnemyAddPerSec, float maxMaxEnemyInMAp,
        float startEnemyPerSec, float enemyPerSecAddedPerSec, float maxEnemyPerSec,
        float startCoinMultiple, float coinMultipleAddPerMin,
        Multipliers boss, Dictionary<string, Priority> enemies);

    sealed record Priority(float start, int fromMinute, float perMinute, float max);
}
