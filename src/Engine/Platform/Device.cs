namespace Tarsk.Engine;

/// <summary>The current world's device.</summary>
public static class Device
{
    public static IDevice Current => World.Current.Settings.Device;

    public static bool IsOnline => Current.IsOnline;

    /// <summary>True in every frame during which the back key was down at all.</summary>
    public static bool BackKeyDown => World.Current.Input.BackKeyDown;

    /// <summary>Opens a web page. Links can come from outside, so anything but http and https is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Current.OpenLink(uri.AbsoluteUri);
        else
            Log.Warning("Refused to open a link that is not a web address.");
    }
}
