using System.Runtime.InteropServices;

namespace Tarsk.Desktop;

/// <summary>The few calls that go straight to the copy of SDL which the framework brings.</summary>
static unsafe partial class Sdl
{
    public const int Centred = 0x2FFF0000;

    const string Library = "SDL2";
    const uint VideoSubsystem = 0x20;
    const uint ErrorBox = 0x10;
    const uint WarningBox = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (_, assembly, paths) => NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        assembly,
        paths));

    /// <exception cref="PlatformNotSupportedException">There is no display.</exception>
    public static void StartVideo()
    {
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // Otherwise Windows hands a scaled display fewer pixels than it has, and stretches the picture.
        SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Trying Wayland where there is none only prints a complaint.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SetHint("SDL_VIDEODRIVER", "x11");

        // With no display to be had, SDL falls back on drivers that draw to nowhere.
        if (Init(VideoSubsystem) != 0 || Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is "offscreen" or "dummy" or "evdev")
            throw new PlatformNotSupportedException("There is no display.");
    }

    /// <summary>Tells the player something in a box of the system's own, and waits until it is closed. SDL needs no
    /// starting for it.</summary>
    /// <returns>Why nothing showed, say for want of a display; null when the box was shown.</returns>
    public static string? ShowError(string title, string message) => ShowMessageBox(ErrorBox, title, message);

    /// <inheritdoc cref="ShowError"/>
    public static string? ShowWarning(string title, string message) => ShowMessageBox(WarningBox, title, message);

    static string? ShowMessageBox(uint kind, string title, string message) =>
        ShowSimpleMessageBox(kind, title, message, 0) == 0 ? null : Marshal.PtrToStringUTF8(GetError());

    public static Vector2 UsableDisplaySize()
    {
        var bounds = stackalloc int[4];
        return GetDisplayUsableBounds(0, bounds) == 0 ? new Vector2(bounds[2], bounds[3]) : Canvas.Size;
    }

    /// <summary>Of the display that holds the window; 0 when it is unknown.</summary>
    public static int RefreshRate(nint window)
    {
        // Format, width, height, refresh rate and a pointer.
        var mode = stackalloc int[6];
        return GetCurrentDisplayMode(GetWindowDisplayIndex(window), mode) == 0 ? mode[3] : 0;
    }

    public static void SetWindowIcon(nint window, byte[] rgba, int width, int height)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = CreateSurface(pixels, width, height, 32, 4 * width, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_CaptureMouse")]
    public static partial int CaptureMouse(int enabled);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int display, int* bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    private static partial int GetCurrentDisplayMode(int display, int* mode);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);
}
