namespace VQ.Utils;

/// <summary>Limits, keys, layer names and switches that the whole game shares.</summary>
public static partial class Constant
{
    public const string PACKAGE_ID = "game.tarskendvale";
    public const int MAX_EQUIPMENT_PER_MAP = 10;
    public const int MAX_RARITY = 6;

    // Hours.
    public const int COIN1_COOLDOWN = 1;
    public const int COIN2_COOLDOWN = 3;

    // Days.
    public const int CHEST1_COOLDOWN = 1;
    public const int CHEST2_COOLDOWN = 3;

    public const string GDPR_SHOWED = "GDPR_SHOWED";
    public const string CONSENT_SETUP = "CONSENT_SETUP";
    public const string EQUIPMENT_DATA = "EQUIPMENT_DATA";

    /// <summary>In percent.</summary>
    public const int CRIT_MULTIPLE = 200;

    public const int MAX_SKILL_STLOT = 6;
    public const int TIME_DELAY_NO_THANKS = 3;
    public const float RETURN_UNSCALE_TIME = 2;

    /// <summary>In hours.</summary>
    public const float LUCKY_WHEEL_COOLDOWN = 1;

    public const string SORTING_LAYER_BackGround = "BackGround";
    public const string SORTING_LAYER_OBSTACLE = "Obstacle";
    public const string SORTING_LAYER_Object = "Object";
    public const string SORTING_LAYER_Bullet = "Bullet";
    public const string SORTING_LAYER_Fx = "Fx";
    public const string SORTING_LAYER_TopObstacle = "TopObstacle";
    public const string SORTING_LAYER_Flying = "Flying";
    public const string SORTING_LAYER_FxFlying = "FxFlying";
    public const string SORTING_LAYER_UI = "UI";

    public const string LAYER_Player = "Player";
    public const string LAYER_ENEMY = "Enemy";
    public const string LAYER_EnemyBullet = "EnemyBullet";
    public const string LAYER_PlayerBullet = "PlayerBullet";
    public const string LAYER_Obstacle = "Obstacle";
    public const string LAYER_EnemyImpactZone = "EnemyImpactZone";
    public const string LAYER_BlockPlayerAndEnemy = "BlockPlayerAndEnemy";
    public const string LAYER_FlyingEnemy = "FlyingEnemy";

    public const string TXT_NO_ADS = "No ads available";
    public const string TXT_NOT_ENOUGH_COIN = "Not enough coins";
    public const string HP_CHEST = "Hp_Chest";
    public const string COIN_CHEST = "Coin_Chest";

    public static string PLAYER_DATA => "PLAYER_DATA_TEST_4";
    public static int COIN_PACK_ADS_DAILY => 3;

    public static bool IS_TESTER_TARSK => UIManager.Instance.tester;
    public static bool ACTIVE_CONSENT => Prefs.GetBool(CONSENT_SETUP, true);

    public static bool MOVING_JOYSTICK => RemoteConfigReader.GetBoolConfig("MOVING_JOYSTICK", true);
    public static bool STATIC_JOYSTICK => RemoteConfigReader.GetBoolConfig("STATIC_JOYSTICK", false);
    /// <summary>The first zone whose enemies grow stronger: one of the campaign's zones.</summary>
    public static int LEVEL_APPLY_STATS =>
        RemoteConfigReader.GetIntConfig("TARSK_ENDVALER_LEVEL_APPLY_STATS", 4, 1, DataZone.LastZone);

    // Nothing reads the zone multiple yet; whatever does will not bear more than this.
    const int MaxZoneMultiple = 100;

    public static int MULTIPLE_ZONE => RemoteConfigReader.GetIntConfig("TARSK_ENDVALER_MULTIPLE_ZONE", 1, 1, MaxZoneMultiple);

    /// <summary>The tower event's start and end in Unix seconds, with a comma between; a window that is not near now is
    /// taken for a mistake.</summary>
    public static string SKY_BREAK_TOWER_EVENT_CONFIG => RemoteConfigReader.GetStringConfig(
        "TARSK_ENDVALER_time_config_event_tower", "1687478400,1690070400", static window => new EventConfig(window).IsNearNow);
}
