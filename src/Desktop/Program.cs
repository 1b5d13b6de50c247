/*
 * Plays with the parsed options and returns the exit code.
 */
using Tarsk.Desktop;

return LaunchOptions.Parse(args, Launcher.Play);
