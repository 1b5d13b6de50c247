namespace VQ.Data;

/// <summary>The vehicles. Saved records hold both the numbers and the names, so neither may change.</summary>
public enum EVehicleType
{
    Machine_Gun_Vehicle,
    Flame_Gun_Vehicle,
    Rocket_Gun_Vehicle,
    Canon_Gun_Vehicle,
    Short_Gun_Vehicle,
    Blade_Saw_Gun_Vehicle,
    Lazer_Gun_Vehicle,
    Flame_Burst_Gun_Vehicle,
    Flame_Wave_Gun_Vehicle,
    Bomber_Gun_Vehicle,
    Kameha_Gun_Vehicle,
    Sky_Break_Vehicle,
}
