namespace Tarsk.Desktop;

/// <summary>Where the 9:16 picture lies in a window, in the window's pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float Aspect = Canvas.Width / Canvas.Height;

    /// <summary>Window pixels to a pixel of the game's screen.</summary>
    public Vector2 Scale => new Vector2(Width, Height) / Canvas.Size;

    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(int windowX, int windowY) => new Vector2(windowX - X, windowY - Y) / Scale;

    public Vector2 ToWindow(Vector2 screenPixel) => screenPixel * Scale + new Vector2(X, Y);
}
