namespace VQ.Data;

/// <summary>The kinds of equipment. The names are part of saved item ids and name the icons.</summary>
public enum EBaseEquipment
{
    Steath_Chip,
    Core_Chip,
    Watcher_Chip,
    Contribute_Chip,
    Energy_Absorption_Engine,
    Recoverty_Engine,
    Berserk_Engine,
    Attack_Engine,
    High_Tech_Tire,
    Blessed_Shield,
    Insurance_Shield,
    Riot_Shield,
    Gravity_Tower,
    EVA_Protecter,
    Tuned_Drone,
    Radian_Add,
    Molotov_Thrower,
    Sky_Rocket_Upgrade,
    Mini_Saw,
    Reversed_Shock_Wave,
    Bouncing_Thunder,
    Sigil_Drawer,
}
