using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarsk.Desktop;

/// <summary>A resizable portrait window. The picture keeps its shape and is drawn at the window's own resolution.</summary>
sealed class Window : IDisposable
{
    public const string Title = "Tarsk Endvale";

    const float ShareOfDisplay = 0.9f;
    const int SmallestHeight = 320;
    const int UsualRefreshRate = 60;

    // The framework makes the window and the graphics device; the loop and the events are ours.
    readonly Xna.Game host = new() { IsMouseVisible = true };
    readonly Task<Icon?> icon = Task.Run(static () => Icon.Of("ui/app_icon"));
    bool hasIcon;

    Window()
    {
        var usable = Sdl.UsableDisplaySize();
        var height = Math.Max(SmallestHeight, (int)Math.Min(usable.Y * ShareOfDisplay, usable.X / Letterbox.Aspect) / 16 * 16);
        var width = (int)(height * Letterbox.Aspect);
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(host)
        {
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        host.Window.Title = Title;
        graphics.CreateDevice();
        Sdl.SetWindowSize(Handle, width, height);
        Sdl.SetWindowPosition(Handle, Sdl.Centred, Sdl.Centred);
        host.Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(Handle, (int)(SmallestHeight * Letterbox.Aspect), SmallestHeight);
        Renderer = new QuadRenderer(Graphics);
        Measure();
    }

    public GraphicsDevice Graphics => host.GraphicsDevice;
    public QuadRenderer Renderer { get; }
    public Letterbox Picture { get; private set; }
    public int RefreshRate { get; private set; }

    nint Handle => host.Window.Handle;

    /// <summary>Makes the window, still hidden.</summary>
    /// <exception cref="NoWindowException" />
    public static Window Open()
    {
        try
        {
            Sdl.StartVideo();
            return new Window();
        }
        catch (Exception cause)
        {
            throw new NoWindowException(cause);
        }
    }

    public void Show() => Sdl.ShowWindow(Handle);

    /// <summary>Takes note of a new size, or of the display that the window has moved to.</summary>
    public void Measure()
    {
        Sdl.GetWindowSize(Handle, out var width, out var height);
        Graphics.PresentationParameters.BackBufferWidth = width;
        Graphics.PresentationParameters.BackBufferHeight = height;
        Picture = Letterbox.Within(width, height);

        // A display of 59.94 Hz may say 59, and a loop held to that would miss one refresh in every second.
        RefreshRate = Sdl.RefreshRate(Handle) is > 0 and var rate ? rate + 1 : UsualRefreshRate;
    }

    public void Present(DrawList frame)
    {
        Renderer.Draw(frame, Picture);
        Graphics.Present();
        Renderer.Pages.LoadAhead();
        if (!hasIcon && icon.IsCompletedSuccessfully)
        {
            hasIcon = true;
            icon.Result?.PutOn(Handle);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        host.Dispose();
    }
}
