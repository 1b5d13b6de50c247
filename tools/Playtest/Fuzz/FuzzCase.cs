using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tarsk.Playtest;

/// <summary>What one case found wrong: the check that failed and what it saw.</summary>
sealed class FuzzFailure(string check, string message) : Exception(message)
{
    public string Check => check;
}

/// <summary>Boots the game on a spoiled data folder through the real file store, plays a short run, launches it again,
/// checks what came of it and lets a monkey loose on it. An error, a dead end or a crash ends the case; the other checks
/// go on after a failure.</summary>
sealed partial class FuzzCase(Mutation mutation, Layout real, int seed, DateTimeOffset start)
{
    /// <summary>How long after the last write a case boots the folder.</summary>
    public static readonly TimeSpan Later = TimeSpan.FromMinutes(1);

    const string NoBackup = "no readable backup";

    /// <summary>How many things the monkey does once the checks of a case are over.</summary>
    const int MischiefAntics = 40;

    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };
    static readonly char[] LineBreaks = ['\n', '\r', '\u0085', '\u2028', '\u2029'];

    // What a launch moves on when the day has turned, as it has for a next day of long ago.
    static readonly string[] Calendar = [.. SavedProgress.Calendar, nameof(DataPlayer.dailyLoginReceived)];

    // What the store said before the game's own sink took over.
    readonly List<string> beforeGame = [];

    string? lastWritten = mutation.Folder.Files.GetValueOrDefault(Layout.Prefs);
    TestGame? game;

    public IEnumerable<string> Logged => beforeGame.Concat(game?.Logged ?? []);

    public List<FuzzFailure> Failures { get; } = [];

    public void Run()
    {
        var outer = Log.Sink;
        Log.Sink = (_, text) => beforeGame.Add(text);
        try
        {
            using var saves = new SaveFolder();
            mutation.Folder.LayInto(saves.Location);
            saves.Reopen();
            Play(saves);
        }
        catch (PlaytestException fault)
        {
            Failures.Add(new FuzzFailure("error or dead end", fault.Message));
        }
        catch (Exception fault)
        {
            // The first frame of the game's or the fuzz's own tells where, since the library's frames come first.
            var own = fault.StackTrace?.Split('\n').FirstOrDefault(frame => !frame.TrimStart().StartsWith("at System.", StringComparison.Ordinal));
            Failures.Add(new FuzzFailure("crash", $"{fault.GetType().Name}: {fault.Message} {own?.Trim()}"));
        }
        finally
        {
            Log.Sink = outer;
        }

        CheckLogLines();
    }

    void Play(SaveFolder saves)
    {
        var dice = new RandomStream(new Random(seed));
        var setup = new TestSetup
        {
            Seed = seed,
            Clock = new ManualClock { Now = start },
            Preferences = saves,
            DataFolder = saves.Location,
        };
        saves.Written += () => CheckBackup(saves);
        using var game = this.game = new TestGame(setup);
        game.Boot();
        game.WaitUntil(() => Player.Instance.IsInitialize);
        CheckMendsLogged();
        Sane(game, shown => LabelCheck.VisitEveryScreen(shown, offeredOnly: true));

        game.StartRun(GameType.Campaign);
        RealSave.PlayAndGiveUp(game, dice.Range(3, 15), () => Sane(game, shown => LabelCheck.Check(shown, "the run's result")));
        CheckRemoteSettings();
        Sane(game, shown => LabelCheck.Check(shown, "home after the run"));
        var held = Player.Instance.currentCoin;

        saves.Reopen();
        game.Restart();
        game.WaitUntil(() => Player.Instance.IsInitialize);
        Sane(game, shown => LabelCheck.Check(shown, "home after the relaunch"));
        CheckCoins(held, saves.SaveFailing);
        Mischief(game, dice);
    }

    /// <summary>
    /// A spoiled value that reads can still meet an action that the screens alone never take: a monkey presses what it
    /// can reach on what the relaunch read, buying, fusing, spinning and playing, for the errors that only an action finds.
    /// </summary>
    static void Mischief(TestGame game, RandomStream dice)
    {
        var monkey = new Monkey(game, dice, new Trail(), new Coverage(), restart: () => { });
        for (var antic = 0; antic < MischiefAntics; antic++)
            monkey.Act(mayRestart: false);
    }

    void Sane(TestGame game, Action<TestGame> check)
    {
        try
        {
            check(game);
        }
        catch (PlaytestException fault) when (fault.Message.StartsWith("Absurd", StringComparison.Ordinal))
        {
            Fail("absurd label", fault.Message);
        }
    }

    void Fail(string check, string message) => Failures.Add(new FuzzFailure(check, message));

    void CheckCoins(int held, bool saveFailing)
    {
        var coins = Player.Instance.currentCoin;
        if (coinFloor is { } sound && coins < sound)
            Fail("sound coins lost", $"{sound} sound coins in the folder, {coins} after the relaunch.");
        if (coins < held)
        {
            Fail("run's coins lost",
                $"{held} coins at home before the relaunch, {coins} after it{(saveFailing ? "; saving fails" : "")}.");
        }
    }

    /// <summary>After every write a backup that reads lies beside the file, so that damage to the file later costs at
    /// most one write.</summary>
    void CheckBackup(SaveFolder saves)
    {
        if (saves.SaveFailing || Failures.Exists(failure => failure.Check == NoBackup))
            return;

        // The folder tells of every change that it is handed, also of one that the store finds it holds already.
        var now = Layout.Of(saves.Location);
        var written = now.Files.GetValueOrDefault(Layout.Prefs);
        if (written == lastWritten)
            return;

        lastWritten = written;
        if (written != null && LooseJson.Top(now.Text(Layout.Backup)) == null)
            Fail(NoBackup, $"{(now.Files.ContainsKey(Layout.Backup) ? "It does not read" : "There is none")} after a write, at {Clock.RealTime:F1} s.");
    }

    /// <summary>Each setting of the remote file that the mutation left alone is served, whatever befell the others.</summary>
    void CheckRemoteSettings()
    {
        if (mutation.RemoteTouched is not { } touched)
            return;

        var served = SDKQLManager.Instance.services.Analytics.ActiveSettings;
        var sound = real.Top(Layout.Remote)!.Select(entry => entry.Key).Where(key => !touched.Contains(key));
        if (sound.Where(key => !served.ContainsKey(key)).ToList() is [_, ..] dropped)
            Fail("sound remote setting dropped", $"{string.Join(", ", dropped)} not served.");
    }

    /// <summary>Whatever the launch read otherwise than it was written in the file is named in a line of the log.</summary>
    void CheckMendsLogged()
    {
        var folder = mutation.Folder;
        var laid = LooseJson.Top(folder.Text(Layout.Prefs));
        if (folder.Files.ContainsKey(Layout.Prefs) ? laid == null : folder.Folders.Contains(Layout.Prefs))
            Require(Layout.Prefs, $"{Layout.Prefs} does not read");
        // A whole draft of a later write than the file's stands in for the file, whose records then count for nothing.
        var superseded = folder.Files.TryGetValue(Layout.Draft, out var draft) && LooseJson.Top(draft) is { } whole
            && WriteNumber(whole) > (laid is { } file ? WriteNumber(file) : null);
        foreach (var key in Mutations.RecordKeys.Where(key => !superseded && laid?.ContainsKey(key) == true && LooseJson.Record(laid, key) == null))
            Require(key, $"{key} does not read");

        CheckMembers();
    }

    static double? WriteNumber(Dictionary<string, LooseJson.Member> copy) =>
        copy.GetValueOrDefault(FilePreferenceStore.WriteKey) is { Reads: true, Value: JsonValue value }
        && value.TryGetValue(out double number) ? number : null;

    // A figure that the record holds for the reader's sake and works out again, such as the account's level, is not read.
    static bool IsRead(string key, string member) =>
        Held(key).GetType().GetMember(member) is not [System.Reflection.PropertyInfo { CanWrite: false }];

    static object Held(string key) => key switch
    {
        _ when key == Constant.PLAYER_DATA => Player.Instance.playerData,
        Constant.EQUIPMENT_DATA => EquipmentController.Instance.equipmentData,
        _ when key == TowerController.SaveKey => TowerController.Instance.cachedData,
        _ => PlayerProgressController.Instance.cachedData,
    };

    /// <summary>A line of the log names it, or says that the whole record was taken from the backup or begun afresh.</summary>
    void Require(string name, string what, string? record = null)
    {
        if (!Said(name, record))
            Fail("mend not logged", $"{what}, and no line of the log says so.");
    }

    bool Said(string name, string? record) => Logged.Any(line => line.Contains(name, StringComparison.Ordinal)
        || record != null && line.Contains(record, StringComparison.Ordinal) && WholeRecord().IsMatch(line));

    /// <summary>A value as written and as the game holds it are one, in the game's own forms of times and numbers.</summary>
    static bool Same(JsonNode? written, JsonNode? held)
    {
        if (held is JsonObject { Count: 2 } zoned && zoned.ContainsKey("Moment") && zoned.ContainsKey("Kind"))
            held = zoned["Moment"];

        switch (written, held)
        {
            case (null, null):
                return true;
            case (null, JsonValue time) when Moment(time) == DateTimeOffset.MinValue:
                return true;
            case (JsonObject a, JsonObject b):
                return a.Count == b.Count && a.All(entry => b.ContainsKey(entry.Key) && Same(entry.Value, b[entry.Key]));
            case (JsonArray a, JsonArray b):
                return a.Count == b.Count && a.Zip(b).All(pair => Same(pair.First, pair.Second));
            case (JsonValue a, JsonValue b):
                if (Moment(a) is { } at && Moment(b) is { } bt)
                    return at == bt;
                if (a.GetValueKind() == JsonValueKind.Number && b.GetValueKind() == JsonValueKind.Number)
                    return decimal.TryParse(a.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                        && decimal.TryParse(b.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var y) && x == y;
                return JsonNode.DeepEquals(a, b);
            default:
                return false;
        }
    }

    static DateTimeOffset? Moment(JsonValue value) =>
        value.GetValueKind() == JsonValueKind.String && DateTimeOffset.TryParse(value.GetValue<string>(),
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment) ? moment.ToUniversalTime() : null;

    /// <summary>Every entry of the log is one line, so that no outside text can pass for a line of the game's.</summary>
    void CheckLogLines()
    {
        if (Logged.FirstOrDefault(line => line.IndexOfAny(LineBreaks) >= 0) is not { } broken)
            return;

        var forged = broken.Split(LineBreaks).Skip(1).FirstOrDefault(part => Stamp().IsMatch(part));
        if (forged != null)
            Fail("forged log line", $"\"{Mutations.Shown(forged)}\" stands as a line of its own in: {Mutations.Shown(broken)}");
        else
            Fail("log entry of several lines", Mutations.Shown(broken));
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d")]
    private static partial Regex Stamp();

    [GeneratedRegex("backup|afresh")]
    private static partial Regex WholeRecord();
}
