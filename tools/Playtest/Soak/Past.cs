/*
 * Fills a save folder before the game first launches, so that a sitting starts from a varied past.
 * Invent writes the remote settings for everyone, then for about three players in four
 * InventProgress stores the player, equipment and tower records; the rest start with no record.
 * Every choice comes from the one RandomStream, so adding, dropping or moving a draw changes what
 * a seed gives from there on.
 */
namespace Tarsk.Playtest;

/// <summary>Invents what came before a sitting, so that a few minutes can reach what takes a player weeks.</summary>
static class Past
{
    const float NewPlayers = 0.25f;

    public static void Invent(SaveFolder saves, RandomStream dice, DateTimeOffset now)
    {
        saves.SetRemoteSettings(new()
        {
            ["TARSK_ENDVALER_time_config_event_tower"] =
                $"{now.AddDays(-30).ToUnixTimeSeconds()},{now.AddDays(dice.OneOf(2, 400, 400)).ToUnixTimeSeconds()}",
            ["time_wait_ads"] = dice.OneOf(1, 15, 15),
            ["ActiveMoreGames"] = true,
            ["MOVING_JOYSTICK"] = dice.Chance(0.7f),
        });

        if (!dice.Chance(NewPlayers))
            InventProgress(saves, dice);
    }

    public static void InventProgress(SaveFolder saves, RandomStream dice)
    {
        var zones = dice.Range(1, 13);
        var strength = (int)dice.Spread(1, 200);
        // The query is lazy: its dice are thrown when ToDictionary walks it, after the other draws
        // in the initialiser. Walking it twice would give two different sets of vehicles.
        var owned = Enum.GetValues<EVehicleType>().Where(vehicle => vehicle == DataPlayer.FirstVehicle || dice.Chance(0.7f));
        saves.SetRecord(Constant.PLAYER_DATA, new DataPlayer
        {
            IsPlayTut = true,
            maxMapUnlock = zones,
            currentMap = dice.Range(1, zones + 1),
            GlobalAttackIncreaseLevel = strength,
            GlobalHpIncreaseLevel = dice.Range(0, strength),
            currentCoin = (int)dice.Spread(100, 1_000_000),
            totalEnemyKill = (int)dice.Spread(1000, 1_000_000),
            dailyLoginReceived = [.. Enumerable.Repeat(true, dice.Range(0, 8))],
            endlesskey = dice.Range(0, 3),
            vehicleUpgrades = owned.ToDictionary(vehicle => vehicle, _ => dice.Range(1, 6)),
        });

        // The number at the end keeps ids apart when the same item and rarity come up twice.
        // ToList fixes the draws, so that the item equipped below is one of those owned; with no
        // items, nothing is equipped.
        var items = Enumerable.Range(0, dice.Range(0, 16))
            .Select(n => $"{BaseEquipment.IdOf(AnyItem(dice), Any<ERarity>(dice))}{Equipment.IdSeparator}{n}")
            .ToList();
        saves.SetRecord(Constant.EQUIPMENT_DATA, new DataEquipment { lstEquipmentOwned = items, equipmentEquiped = [.. items.Take(1)] });
        saves.SetRecord(TowerController.SaveKey, new TowerCachedData { maxLevelUnlock = dice.OneOf(1, dice.Range(2, 40), 40) });
    }

    // Free revives and starting skills bring popups of their own, so those two items come up more often than the rest.
    static EBaseEquipment AnyItem(RandomStream dice) =>
        dice.Chance(0.3f) ? dice.OneOf(EBaseEquipment.Blessed_Shield, EBaseEquipment.Contribute_Chip) : Any<EBaseEquipment>(dice);

    static T Any<T>(RandomStream dice) where T : struct, Enum => dice.Pick(Enum.GetValues<T>());
}
