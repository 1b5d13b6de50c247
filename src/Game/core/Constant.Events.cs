/*
 * Gives each event a key equal to its own property name through nameof, so renaming a property
 * changes the key with it, and two events cannot share a key because C# forbids two members of one
 * name. Senders and listeners should both go through these properties, since a literal string
 * would miss such a rename. They are properties, not constants, so they cannot serve as case
 * labels or attribute arguments.
 */
namespace VQ.Utils;

// The names of all events on the bus, with the values that some of them carry.
public static partial class Constant
{
    public static string TIMER_TICK_EVENT => nameof(TIMER_TICK_EVENT);
    public static string TIMER_UPDATE_EVENT => nameof(TIMER_UPDATE_EVENT); // the frame's game time
    public static string GAME_TICK_EVENT => nameof(GAME_TICK_EVENT);

    public static string ON_ENEMY_DIE => nameof(ON_ENEMY_DIE);
    public static string ON_COINS_CHANGE_IN_GAME => nameof(ON_COINS_CHANGE_IN_GAME); // the coins just added
    public static string ON_RECEVICE_EXP => nameof(ON_RECEVICE_EXP); // the experience gained
    public static string ON_SKILL_CHANGE => nameof(ON_SKILL_CHANGE);
    /// <summary>
    /// The vehicle's halo flushes red on this one.
    /// </summary>
    public static string ON_PLAYER_TAKE_DAMAGE => nameof(ON_PLAYER_TAKE_DAMAGE); // the damage taken
    public static string ON_ENEMY_SPAWNED => nameof(ON_ENEMY_SPAWNED);
    public static string ON_ENEMY_TAKE_DAMAGE => nameof(ON_ENEMY_TAKE_DAMAGE);

    public static string ON_COINS_CHANGE => nameof(ON_COINS_CHANGE);
    public static string ON_CHANGE_ZONE => nameof(ON_CHANGE_ZONE);
    public static string ON_ADD_GLOBAL_UPGRADE => nameof(ON_ADD_GLOBAL_UPGRADE);
    /// <summary>
    /// SoundManager answers by reading the music setting again, so its handler needs no value.
    /// </summary>
    public static string ON_SOUND_SETTING_CHANGE => nameof(ON_SOUND_SETTING_CHANGE);
    public static string ON_EQUIP_CHANGE => nameof(ON_EQUIP_CHANGE);

    public static string TUT_ON_FIRST_ENEMY_IN_SCENE => nameof(TUT_ON_FIRST_ENEMY_IN_SCENE); // the enemy's position
    public static string TUT_ON_FIRST_ENEMY_DIE => nameof(TUT_ON_FIRST_ENEMY_DIE);
    public static string TUT_ON_FIRST_LEVEL_REACH => nameof(TUT_ON_FIRST_LEVEL_REACH);
    public static string TUT_ON_SECONDS_LEVEL_REACH => nameof(TUT_ON_SECONDS_LEVEL_REACH);
    public static string TUT_ON_THIRD_LEVEL_REACH => nameof(TUT_ON_THIRD_LEVEL_REACH);
    public static string TUT_ON_FIRST_SKILL_MAX => nameof(TUT_ON_FIRST_SKILL_MAX);
    public static string TUT_ON_LEVEL_TUT_END => nameof(TUT_ON_LEVEL_TUT_END);
    public static string TUT_ON_UI_INIT_DONE => nameof(TUT_ON_UI_INIT_DONE);
    public static string TUT_ON_QUIT_TUT => nameof(TUT_ON_QUIT_TUT);
}
