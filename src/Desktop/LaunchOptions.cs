using System.CommandLine;
using System.Globalization;
using VQ;

namespace Tarsk.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, int? Seed, bool Offline, GameOptions Game)
{
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TarskEndvale");

    /// <summary>Plays with the given options, or prints the usage. Returns the exit code.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        Option<string> folder = new("--data-dir")
        {
            Description = "Where progress, remote settings, events and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        Option<int?> seed = new("--seed")
        {
            Description = "Seed of the random numbers",
            HelpName = "N",
            CustomParser = result =>
            {
                if (int.TryParse(result.Tokens[0].Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                    return number;

                result.AddError("--seed needs a whole number.");
                return null;
            },
        };
        Option<bool> noAds = new("--no-ads") { Description = "Show no ads; every reward is paid at once" };
        Option<bool> offline = new("--offline") { Description = "Play as if the network were unreachable" };
        Option<bool> tester = new("--tester") { Description = "Show the tester widgets" };
        Option<bool> skipTutorial = new("--skip-tutorial") { Description = "Start at the home screen even on a first launch" };

        folder.Validators.Add(result =>
        {
            // Without this, a forgotten folder would make a folder out of the option that follows.
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }])
                result.AddError("--data-dir needs a folder.");

            // Windows reads "D:\Saves\" as D:\Saves" with its quote, a name that no folder there can have and that
            // would leave the game unable to save.
            else if (result.Tokens is [{ Value: var given }] && given.Contains('"'))
                result.AddError("--data-dir cannot hold a quote; drop any backslash just before a closing quote.");
        });

        var command = new RootCommand("Tarsk Endvale. Drag with the mouse to steer; Esc goes back.")
        {
            folder, seed, noAds, offline, tester, skipTutorial,
        };
        command.SetAction(given => play(new LaunchOptions(
            Path.GetFullPath(given.GetRequiredValue(folder)),
            given.GetValue(seed),
            given.GetValue(offline),
            new GameOptions
            {
                NoAds = given.GetValue(noAds),
                Tester = given.GetValue(tester),
                PlayTutorial = !given.GetValue(skipTutorial),
            })));
        return command.Parse(args).Invoke();
    }
}
