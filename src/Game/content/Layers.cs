namespace VQ.Content;

/// <summary>What is drawn over what, and what can touch what.</summary>
public static class Layers
{
    // Sorting layers, from back to front, by what they hold.
    public const string Terrain = Constant.SORTING_LAYER_BackGround;
    public const string Ground = Constant.SORTING_LAYER_OBSTACLE;
    public const string Horde = Constant.SORTING_LAYER_Object;
    public const string Shots = Constant.SORTING_LAYER_Bullet;
    public const string Effects = Constant.SORTING_LAYER_Fx;
    public const string Vehicle = Constant.SORTING_LAYER_TopObstacle;
    public const string EnemyShots = Constant.SORTING_LAYER_Flying;
    public const string Sky = Constant.SORTING_LAYER_FxFlying;
    public const string Numbers = Constant.SORTING_LAYER_UI;

    // Orders in the horde's layer that no enemy reaches, however far the vehicle drives.
    public const int UnderTheHorde = -20_000_000;
    public const int OverTheHorde = 20_000_000;

    /// <summary>The vehicle sorts by its height on the map; what rides over it must stay there wherever it drives.</summary>
    public const int OverTheVehicle = 20_000_000;

    /// <summary>The top of the numbers' layer: the health bar, which no floating number may hide.</summary>
    public const int HealthBar = int.MaxValue;

    public const int FloatingNumbers = HealthBar - 8;

    // Physics layers.
    public const string Player = Constant.LAYER_Player;
    public const string Enemy = Constant.LAYER_ENEMY;
    public const string EnemyBullet = Constant.LAYER_EnemyBullet;
    public const string PlayerBullet = Constant.LAYER_PlayerBullet;
    public const string EnemyImpactZone = Constant.LAYER_EnemyImpactZone;
    public const string Pickup = "Pickup";
    public const string Chest = "Chest";
    public const string KillZone = "KillZone";
    public const string RespawnZone = "RespawnZone";

    /// <summary>What weapons aim at.</summary>
    public static readonly LayerMask Enemies = LayerMask.Of(Enemy);

    /// <summary>What area damage searches.</summary>
    public static readonly LayerMask Damageable = LayerMask.Of(Enemy, Chest);

    public static void Define()
    {
        SortingLayers.Define(Terrain, Ground, Horde, Shots, Effects, Vehicle, EnemyShots, Sky, Numbers);
        Physics.Connect(Player, EnemyImpactZone, EnemyBullet, Pickup, Chest);
        Physics.Connect(PlayerBullet, Enemy, Chest);
        Physics.Connect(Enemy, KillZone, RespawnZone);
    }
}
