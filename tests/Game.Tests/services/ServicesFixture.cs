/*
 * Gives a test class its own data folder and a game that it starts on demand. The constructor
 * builds Setup, and Load hands it to a new game, so TamperWith has to be called before Load or
 * Launch to take effect. Until then Game is null. Journal and Reported read back the events found
 * in the same folder.
 */
using System.Text.Json.Nodes;

namespace Tarsk.Game.Tests;

/// <summary>The game with ads on, and a data folder for the local services.</summary>
public abstract class ServicesFixture : IDisposable
{
    readonly TemporaryFolder folder = new();

    protected ServicesFixture() =>
        Setup = new TestSetup { Options = new GameOptions { PlayTutorial = false }, DataFolder = folder.Root };

    protected static AdsManager Ads => SDKQLManager.Instance.AdsManager;
    protected static OutsideServices Services => SDKQLManager.Instance.services;

    protected TestSetup Setup { get; set; }
    protected TestGame Game { get; private set; } = null!;
    protected string DataFolder => folder.Root;

    /// <summary>
    /// Reads the file anew on each access, one JSON object per line; no file yet gives an empty
    /// list.
    /// </summary>
    protected List<JsonNode> Journal => File.Exists(folder[EventJournal.FileName])
        ? [.. File.ReadLines(folder[EventJournal.FileName]).Select(line => JsonNode.Parse(line)!)]
        : [];

    protected bool AdIsUp => Game.Showing<FullScreenAd>().Count > 0;

    public void Dispose()
    {
        Game?.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Changes the services that the next launch gets.</summary>
    protected void TamperWith(Func<OutsideServices, OutsideServices> change) => Setup = Setup with { Services = change };

    protected void SetRemote(string json) => folder.Write(LocalAnalytics.ServerFile, json);

    protected List<JsonNode> Reported(string name) => Journal.FindAll(line => (string?)line["event"] == name);

    /// <summary>
    /// Replaces a running game but keeps the folder, so a second launch finds the files of the
    /// first.
    /// </summary>
    protected void Load(params string[] expectedErrors)
    {
        Game?.Dispose();
        Game = new TestGame(Setup);
        Game.ExpectedErrors.AddRange(expectedErrors);
    }

    /// <summary>Boots to the home screen, past the app-open ad.</summary>
    protected void Launch(params string[] expectedErrors)
    {
        Load(expectedErrors);
        Game.Boot();
        if (AdIsUp)
            Game.Tap("Close ad");

        Game.Wait(0.5f);
    }
}
