namespace Tarsk.Playtest;

/// <summary>The kinds of thing that a player gains, and that the <see cref="Ledger"/> counts.</summary>
enum Good { Coins, Keys, Items, Kills, Experience, Zones, Floors, Upgrade, VehicleLevel, VehicleVideo, NoAdsVideo, EndlessEntry }
