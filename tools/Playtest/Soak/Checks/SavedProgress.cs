using System.Text.Json;

namespace Tarsk.Playtest;

/// <summary>The progress as the running game holds it, member by member, to be compared with what a restart reads back.</summary>
sealed class SavedProgress
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static readonly string[] Calendar =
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

    /// <param name="logSinceRestart">What the launch logged, which tells of each member that it brought into range.</param>
    public void CheckItCameBack(IEnumerable<string> logSinceRestart)
    {
        var loaded = new SavedProgress().members;
        var dayRolledOver = Clock.UtcNow > nextDay.UtcDateTime;

        // A launch brings into range what lies out of it and says so, such as a wait that ends further ahead than its length
        // once the monkey has set the clock back.
        var mended = string.Join('\n', logSinceRestart.Where(line => line.Contains(" is brought into range: ")));
        foreach (var path in members.Keys.Union(loaded.Keys))
        {
            // The game adds a missing counter, as 0, when it first reads it.
            var (before, after) = (members.GetValueOrDefault(path, "0"), loaded.GetValueOrDefault(path, "0"));
            // The log names the record's own member, also for a part of it: a map's entry, or a moment's offset.
            var member = path.Split('/') is [_, _, var name, ..] ? name : path;
            var wasMended = mended.Contains($"{member} ") || mended.Contains($"{member}[");
            if (before != after && !(dayRolledOver && Calendar.Any(path.EndsWith)) && !wasMended)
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
