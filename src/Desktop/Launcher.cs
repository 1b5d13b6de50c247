using Quorlen.SDK;
using VQ.Content;

namespace Tarsk.Desktop;

/// <summary>Puts the store, the window, the sound and the game together, and says in one line when that cannot be done.</summary>
static class Launcher
{
    const string AlreadyRunning = "Tarsk Endvale is already running with this data folder.";

    public static int Play(LaunchOptions options)
    {
        var logFile = new LogFile(options.DataFolder);
        Log.Sink += logFile.Write;
        try
        {
            using var preferences = new FilePreferenceStore(options.DataFolder);
            WarnIfUnwritable(options.DataFolder);
            var mixer = new Mixer();

            // Building the scene and opening the window take about as long as each other.
            var loading = Task.Run(() => Load(options, preferences, mixer));
            using var window = Window.Open();
            using var speaker = Speaker.Open(mixer);
            new FrameLoop(window, loading.GetAwaiter().GetResult()).Run();
            return 0;
        }
        catch (Exception refusal) when (refusal is DataFolderInUseException or NoWindowException)
        {
            Console.Error.WriteLine(refusal.Message);
            logFile.Write(LogLevel.Warning, $"{refusal.Message} ({refusal.GetBaseException().Message})");

            // Whoever started the game by a double click sees no standard error.
            var told = refusal is DataFolderInUseException ? AlreadyRunning : refusal.Message;
            if (Sdl.ShowError(Window.Title, told) is { } unshown)
                logFile.Write(LogLevel.Warning, $"The message box could not be shown: {unshown}");

            return 1;
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            return 1;
        }
    }

    /// <summary>Tells the player, before the first run, that nothing will be kept. The game plays on all the same.</summary>
    static void WarnIfUnwritable(string folder)
    {
        if (DataFolderCheck.Warning(folder) is not { } warning)
            return;

        Log.Warning("Progress cannot be saved in the data folder, as the player is told at launch.");
        if (Sdl.ShowWarning(Window.Title, warning) is { } unshown)
            Log.Warning($"The message box could not be shown: {unshown}");
    }

    static World Load(LaunchOptions options, IPreferenceStore preferences, Mixer mixer)
    {
        var world = new World(new WorldSettings
        {
            Random = options.Seed is { } seed ? new Random(seed) : new Random(),
            Preferences = preferences,
            Device = new DesktopDevice { IsOnline = !options.Offline },
            Audio = mixer,
        });
        var services = LocalServices.Create(options.Game, options.DataFolder) with { Review = new BrowserReview(QuorlenConfig.RatingLink) };
        MainScene.Load(options.Game, services);

        // The first collection to meet the whole scene takes longer than a frame, so it is got over with here.
        GC.Collect();
        return world;
    }
}
