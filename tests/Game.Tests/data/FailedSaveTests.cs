namespace Tarsk.Game.Tests;

/// <summary>A save that fails is told to the player, once until a save succeeds again.</summary>
public sealed class FailedSaveTests : IDisposable
{
    const string Warning = "Your progress could not be saved. The game will keep trying.";

    readonly TemporaryFolder folder = new();
    readonly FilePreferenceStore store;
    readonly TestGame game;

    public FailedSaveTests()
    {
        store = new FilePreferenceStore(folder.Root);
        game = TestGame.AtHome(new TestSetup { Preferences = store });
        game.Tap("Settings");
    }

    public void Dispose()
    {
        game.Dispose();
        store.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_warning_shows_once_for_failures_in_a_row_and_again_after_a_save_has_succeeded()
    {
        // Where the store writes its next file, a folder is in the way: the disk is full or read-only, as far as it knows.
        var obstacle = Directory.CreateDirectory(folder[FilePreferenceStore.FileName + ".new"]);
        Switch("music");
        Assert.Contains(Warning, game.Texts);

        game.Wait(5);
        Assert.DoesNotContain(Warning, game.Texts);
        Switch("sound");
        Assert.DoesNotContain(Warning, game.Texts);

        obstacle.Delete();
        Switch("vibration");
        Directory.CreateDirectory(obstacle.FullName);
        Switch("music");
        Assert.Contains(Warning, game.Texts);

        // The next save that succeeds takes along the change whose own save failed.
        obstacle.Delete();
        Switch("sound");
        game.Restart();
        var player = Player.Instance;
        Assert.Equal((true, true, false), (player.GetMusicSetting(), player.GetSoundSetting(), player.GetVibrateSetting()));
    }

    void Switch(string setting)
    {
        game.Tap($"Switch {setting}");
        game.Wait(0.3f);
    }
}
