namespace Tarsk.Game.Tests;

/// <summary>Set-ups that start from stored records, and a look at what the game has stored since.</summary>
static class Saves
{
    public static TestSetup With(this TestSetup setup, string key, string record)
    {
        setup.Preferences.Set(key, record);
        return setup;
    }

    /// <summary>A player record with the given members; the others take their defaults.</summary>
    public static TestSetup OfPlayer(string members) => new TestSetup().With(Constant.PLAYER_DATA, $"{{{members}}}");

    /// <summary>One item, owned and equipped.</summary>
    public static TestSetup Wearing(EBaseEquipment kind, ERarity rarity = ERarity.Common) => new TestSetup().With(
        Constant.EQUIPMENT_DATA,
        $$"""{"lstEquipmentOwned":["{{kind}}_{{rarity}}/1"],"equipmentEquiped":["{{kind}}_{{rarity}}/1"]}""");

    public static string? Stored(this TestGame game, string key) => game.Setup.Preferences.Get(key) as string;
}
