namespace Treadlands.Desktop;

/// <summary>The native window, which shows draw lists.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int LEAST_SIDE = 320;

    private readonly SDL_Window* handle;
    private readonly SDL_Renderer* renderer;
    private readonly DevicePresenter? device;
    private readonly SoftwareRenderer software = new();

    public Window(int width, int height, bool waitsForRefresh = true)
    {
        SDL_SetAppMetadata("Treadlands", null, null);
        // Probing for Wayland where there is none prints errors of its own. SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Left to itself, SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ||
            (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null))
            throw new StartUpException("there is no display to open a window on", exitCode: 1);

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* createdWindow;
        SDL_Renderer* createdRenderer;
        if (!SDL_CreateWindowAndRenderer("Treadlands"u8, width, height, flags, &createdWindow, &createdRenderer))
            throw new StartUpException($"cannot open a window: {SDL_GetError()}", exitCode: 1);
        handle = createdWindow;
        renderer = createdRenderer;
        SDL_SetWindowMinimumSize(handle, LEAST_SIDE, LEAST_SIDE);
        SDL_SetRenderVSync(renderer, waitsForRefresh ? 1 : 0);
        // SDL's own software renderer can neither filter nor blend premultiplied triangles.
        if (SDL_GetRendererName(renderer) != "software")
            device = new DevicePresenter(renderer);
    }

    public (int width, int height) pixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    public int refreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode != null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : 60;
        }
    }

    /// <summary>Minimised or hidden: nothing drawn would be seen.</summary>
    public bool isHidden =>
        (SDL_GetWindowFlags(handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>From the coordinates of an event to screen pixels, which count from the bottom.</summary>
    public Vector2 toScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        return new Vector2(x * density, pixelSize.height - y * density);
    }

    /// <summary>Between the window and the whole of its display, borderless; back in the window, its earlier size returns.</summary>
    public void switchFullScreen()
    {
        var isFull = (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        // No mode of its own: the display keeps its resolution, and the window covers it.
        SDL_SetWindowFullscreenMode(handle, null);
        if (!SDL_SetWindowFullscreen(handle, !isFull))
            Log.warning($"Cannot switch the full screen: {SDL_GetError()}");
    }

    public void show(DrawList list)
    {
        if (device != null)
            device.show(list);
        else
            showWithoutDevice(list);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private void showWithoutDevice(DrawList list)
    {
        var surface = SDL_GetWindowSurface(handle);
        if (surface == null)
            return;
        fixed (Pixel* pixels = software.paint(list, surface->w, surface->h))
        {
            SDL_ConvertPixels(
                surface->w, surface->h, SDL_PIXELFORMAT_RGBA32, (nint)pixels, surface->w * sizeof(Pixel),
                surface->format, surface->pixels, surface->pitch);
        }
        SDL_UpdateWindowSurface(handle);
    }
}
