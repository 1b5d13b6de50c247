using VQ.Content;

namespace Tarsk.Desktop;

/// <summary>Puts the store, the window, the sound and the game together, and says in one line when that cannot be done.</summary>
static class Launcher
{
    public static int Play(LaunchOptions options)
    {
        try
        {
            using var preferences = new FilePreferenceStore(options.DataFolder);

            // The art index is read while the window opens.
            _ = Task.Run(static () => Art.Pages);
            using var window = Window.Open();
            using var speaker = Speaker.Open();
            var world = new World(new WorldSettings
            {
                Random = options.Seed is { } seed ? new Random(seed) : new Random(),
                Preferences = preferences,
                Device = new DesktopDevice(window) { IsOnline = !options.Offline },
                Audio = speaker?.Mixer,
            });
            MainScene.Load(options.Game, LocalServices.Create(options.Game, options.DataFolder));
            new FrameLoop(window, world, speaker).Run();
            return 0;
        }
        catch (Exception refusal) when (refusal is DataFolderInUseException or NoWindowException)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
