using System.Text.Json;

namespace Tarsk.Playtest;

/// <summary>The progress as the running game holds it, member by member, to be compared with what a restart reads back.</summary>
sealed class SavedProgress
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    static readonly string[] Calendar =
        [nameof(DataPlayer.nextDay), nameof(DataPlayer.dailyLoginToDay), nameof(DataPlayer.coinPackAdsToday)];

    readonly Dictionary<string, string> members = [];
    readonly ZonedTime nextDay = Player.Instance.playerData.nextDay;

    public SavedProgress() => Gather("", JsonSerializer.SerializeToElement(new
    {
        player = Player.Instance.playerData,
        account = PlayerProgressController.Instance.cachedData.currentExp,
        tower = TowerController.Instance.cachedData,
        owned = EquipmentController.Instance.lstOwned.Select(item => item.ID).Order(StringComparer.Ordinal),
        equipped = EquipmentController.Instance.lstEquiped.Select(item => item.ID),
    }, WithFields));

    public void CheckItCameBack()
    {
        var loaded = new SavedProgress().members;
        var dayRolledOver = Clock.UtcNow > nextDay.UtcDateTime;
        foreach (var path in members.Keys.Union(loaded.Keys))
        {
            // The game adds a missing counter, as 0, when it first reads it.
            var (before, after) = (members.GetValueOrDefault(path, "0"), loaded.GetValueOrDefault(path, "0"));
            if (before != after && !(dayRolledOver && Calendar.Any(path.EndsWith)))
                throw new PlaytestException($"{path} was {before} before the restart and is {after} after it.");
        }
    }

    void Gather(string path, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in value.EnumerateObject())
                Gather($"{path}/{member.Name}", member.Value);
        }
        else if (value.ValueKind != JsonValueKind.Null)
        {
            members[path] = value.GetRawText();
        }
    }
}
