namespace Tarsk.Engine;

/// <summary>The current world's device.</summary>
public static class Device
{
    public static IDevice Current => World.Current.Settings.Device;

    public static bool IsOnline => Current.IsOnline;

    /// <summary>True in every frame during which the back key was down at all.</summary>
    public static bool BackKeyDown => World.Current.Input.BackKeyDown;

    /// <summary>
    /// Opens a web page and tells whether a browser came up. Links can come from outside, so anything but http and https
    /// is refused. When no browser opens for a web address, <paramref name="notOpened"/> runs with it on the main thread,
    /// within the call if the device knows at once.
    /// </summary>
    public static Task<bool> OpenLink(string link, Action<string>? notOpened = null)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("Refused to open a link that is not a web address.");
            return Task.FromResult(false);
        }

        var address = uri.AbsoluteUri;
        var opening = Current.OpenLink(address);
        if (opening.IsCompleted)
        {
            if (!Opened(opening))
                notOpened?.Invoke(address);

            return Task.FromResult(Opened(opening));
        }

        // The thread that brings the answer queues the callback for the main thread before the caller hears it, so that
        // the callback runs in the next frame that starts after the answer.
        var world = World.Current;
        return opening.ContinueWith(
            done =>
            {
                if (!Opened(done))
                    world.Post(() => notOpened?.Invoke(address));

                return Opened(done);
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    static bool Opened(Task<bool> opening) => opening is { IsCompletedSuccessfully: true, Result: true };
}
