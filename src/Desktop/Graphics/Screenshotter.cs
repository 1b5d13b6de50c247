using Microsoft.Xna.Framework.Graphics;

namespace Tarsk.Desktop;

/// <summary>Renders draw lists to PNG files with the game's own renderer. It needs a display, but shows no window.</summary>
public sealed class Screenshotter : IDisposable
{
    readonly Window window = Window.Open();
    readonly RenderTarget2D target;

    public Screenshotter(int width = 540, int height = 960) => target = new RenderTarget2D(window.Graphics, width, height);

    public void Save(DrawList frame, string file)
    {
        window.Graphics.SetRenderTarget(target);
        window.Renderer.Draw(frame, Letterbox.Within(target.Width, target.Height));
        window.Graphics.SetRenderTarget(null);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        target.SaveAsPng(stream, target.Width, target.Height);
    }

    public void Dispose()
    {
        target.Dispose();
        window.Dispose();
    }
}
