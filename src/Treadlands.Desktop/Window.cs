using StbImageSharp;

namespace Treadlands.Desktop;

/// <summary>The native window, which shows draw lists.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int LEAST_SIDE = 320;

    private readonly SDL_Window* handle;
    private readonly SDL_Renderer* renderer;
    private readonly DevicePresenter? device;
    private readonly SoftwareRenderer software = new();

    /// <summary>The sizes the icon is drawn for that suit a window: the first where things are as large as usual.</summary>
    private static readonly int[] ICON_SIZES = [64, 128, 256];

    /// <param name="pixels">The size of the picture; without one, the window suits the display that it opens on.</param>
    public Window((int width, int height)? pixels, bool waitsForRefresh = true)
    {
        // Also the name that a Wayland desktop finds the launcher entry and its icon by, where it sets no icon of a window.
        SDL_SetAppMetadata("Treadlands", null, "treadlands");
        // Probing for Wayland where there is none prints errors of its own. SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Left to itself, SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ||
            (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null))
            throw new StartUpException("there is no display to open a window on", exitCode: 1);

        // Hidden until it has its size, which depends on the display that it opens on.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY |
            SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* createdWindow;
        SDL_Renderer* createdRenderer;
        if (!SDL_CreateWindowAndRenderer(
            "Treadlands"u8, FirstWindowSize.WIDTH, FirstWindowSize.HEIGHT, flags, &createdWindow, &createdRenderer))
            throw new StartUpException($"cannot open a window: {SDL_GetError()}", exitCode: 1);
        handle = createdWindow;
        renderer = createdRenderer;
        SDL_SetWindowMinimumSize(handle, LEAST_SIDE, LEAST_SIDE);
        fitToDisplay(pixels);
        setIcon();
        SDL_ShowWindow(handle);
        keepFrameOnDisplay(keepsShape: pixels == null);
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

    /// <summary>
    /// A size in pixels is made the window's own units, which are points where the system scales windows itself. Without one,
    /// the display's scale and room decide, so the window covers as much of a sharp display as of a plain one.
    /// </summary>
    private void fitToDisplay((int width, int height)? pixels)
    {
        var display = SDL_GetDisplayForWindow(handle);
        int width, height;
        if (pixels is var (pixelWidth, pixelHeight))
        {
            var density = SDL_GetWindowPixelDensity(handle) is > 0 and var known ? known : 1;
            (width, height) = ((int)MathF.Round(pixelWidth / density), (int)MathF.Round(pixelHeight / density));
        }
        else
        {
            SDL_Rect room;
            if (!SDL_GetDisplayUsableBounds(display, &room))
                room = default;
            // The frame that the system puts around the window must fit too, where it is known before the window shows.
            int top = 0, left = 0, bottom = 0, right = 0;
            SDL_GetWindowBordersSize(handle, &top, &left, &bottom, &right);
            (width, height) = FirstWindowSize.of(
                SDL_GetDisplayContentScale(display), room.w - left - right, room.h - top - bottom);
        }
        SDL_SetWindowSize(handle, Math.Max(width, LEAST_SIDE), Math.Max(height, LEAST_SIDE));
        SDL_SetWindowPosition(handle, SDL_WINDOWPOS_CENTERED_DISPLAY(display), SDL_WINDOWPOS_CENTERED_DISPLAY(display));
    }

    /// <summary>
    /// Only a shown window has its frame, and a window manager may put the window where its title bar is off the screen:
    /// the window is fitted once more, with the frame, and placed so that all of it is on the display's usable area.
    /// </summary>
    private void keepFrameOnDisplay(bool keepsShape)
    {
        SDL_SyncWindow(handle);
        if (SDL_GetCurrentVideoDriver() is "wayland")
        {
            maximiseIfItFillsTheDisplay();
            return;
        }
        int top = 0, left = 0, bottom = 0, right = 0;
        SDL_Rect room;
        if (!SDL_GetWindowBordersSize(handle, &top, &left, &bottom, &right))
            (top, left, bottom, right) = (0, 0, 0, 0);
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(handle), &room) || room.w <= 0 || room.h <= 0)
            return;
        int width, height;
        SDL_GetWindowSize(handle, &width, &height);
        var placed = FramePlacement.of((room.x, room.y, room.w, room.h), (top, left, bottom, right), (width, height), keepsShape);
        if ((placed.width, placed.height) != (width, height))
            SDL_SetWindowSize(handle, Math.Max(placed.width, LEAST_SIDE), Math.Max(placed.height, LEAST_SIDE));
        SDL_SetWindowPosition(handle, placed.x, placed.y);
        SDL_SyncWindow(handle);
        // A window manager that is still placing a new window may drop the first move. SDL sends no second request for the
        // place that it asked last, so the move goes by a pixel beside it.
        int x, y;
        if (SDL_GetWindowPosition(handle, &x, &y) && (x, y) != (placed.x, placed.y))
        {
            SDL_SetWindowPosition(handle, placed.x + 1, placed.y);
            SDL_SyncWindow(handle);
            SDL_SetWindowPosition(handle, placed.x, placed.y);
            SDL_SyncWindow(handle);
        }
    }

    /// <summary>
    /// A Wayland compositor places windows itself and tells no usable area: the room that its panels take is the window's
    /// to lose. A window as large as the display is maximised instead, which the compositor fits between its panels.
    /// </summary>
    private void maximiseIfItFillsTheDisplay()
    {
        SDL_Rect whole;
        int width, height;
        if (SDL_GetDisplayBounds(SDL_GetDisplayForWindow(handle), &whole) && SDL_GetWindowSize(handle, &width, &height) &&
            (width >= whole.w || height >= whole.h))
        {
            SDL_MaximizeWindow(handle);
            SDL_SyncWindow(handle);
        }
    }

    /// <summary>The icon at every size that suits a window, so that the system takes the one it shows sharpest.</summary>
    private void setIcon()
    {
        var surfaces = new nint[ICON_SIZES.Length];
        try
        {
            for (var i = 0; i < surfaces.Length; i++)
                surfaces[i] = (nint)surfaceOf(ICON_SIZES[i]);
            foreach (var larger in surfaces[1..])
                SDL_AddSurfaceAlternateImage((SDL_Surface*)surfaces[0], (SDL_Surface*)larger);
            if (!SDL_SetWindowIcon(handle, (SDL_Surface*)surfaces[0]))
                throw new InvalidOperationException(SDL_GetError());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.warning($"The window has no icon: {e.Message}");
        }
        finally
        {
            foreach (var surface in surfaces)
                SDL_DestroySurface((SDL_Surface*)surface);
        }
    }

    private static SDL_Surface* surfaceOf(int size)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "assets", "icon", $"icon-{size}.png");
        var picture = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        var surface = SDL_CreateSurface(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32);
        if (surface == null)
            throw new InvalidOperationException(SDL_GetError());
        var rowBytes = picture.Width * 4;
        for (var row = 0; row < picture.Height; row++)
        {
            picture.Data.AsSpan(row * rowBytes, rowBytes)
                .CopyTo(new Span<byte>((byte*)surface->pixels + row * surface->pitch, rowBytes));
        }
        return surface;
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
