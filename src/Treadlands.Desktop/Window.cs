namespace Treadlands.Desktop;

/// <summary>The native window, which shows draw lists.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int LEAST_SIDE = 320;

    private readonly SDL_Window* handle;
    private readonly SDL_Renderer* renderer;
    private readonly Dictionary<Texture, (nint texture, long lastShown)> textures = [];
    private int[] indices = [];
    private long framesShown;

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

    /// <summary>From the coordinates of an event to screen pixels, which count from the bottom.</summary>
    public Vector2 toScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        return new Vector2(x * density, pixelSize.height - y * density);
    }

    public void show(DrawList list)
    {
        framesShown++;
        SDL_SetRenderDrawColorFloat(renderer, list.background.r, list.background.g, list.background.b, 1);
        SDL_RenderClear(renderer);
        foreach (var batch in list.batches)
            draw(upload(batch.texture), list.vertices.Slice(batch.firstQuad * 4, batch.quadCount * 4));
        SDL_RenderPresent(renderer);

        foreach (var (texture, (native, lastShown)) in textures)
        {
            // The one smooth texture is the atlas, whose glyphs exist only on the device.
            if (lastShown != framesShown && !texture.isSmooth)
            {
                SDL_DestroyTexture((SDL_Texture*)native);
                textures.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void update(SDL_Texture* native, TexturePatch patch)
    {
        var area = new SDL_Rect { x = patch.x, y = patch.y, w = patch.width, h = patch.height };
        fixed (Pixel* pixels = patch.pixels)
            SDL_UpdateTexture(native, &area, (nint)pixels, patch.width * sizeof(Pixel));
    }

    private SDL_Texture* upload(Texture texture)
    {
        var native = (SDL_Texture*)textures.GetValueOrDefault(texture).texture;
        if (native == null)
        {
            native = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.width, texture.height);
            if (native == null)
                throw new StartUpException($"the graphics device cannot hold the game's pictures: {SDL_GetError()}", exitCode: 1);
            SDL_SetTextureBlendMode(native, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            SDL_SetTextureScaleMode(native, texture.isSmooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            foreach (var patch in texture.contents())
                update(native, patch);
        }
        foreach (var patch in texture.changes)
            update(native, patch);
        texture.changes.Clear();
        textures[texture] = ((nint)native, framesShown);
        return native;
    }

    private void draw(SDL_Texture* texture, ReadOnlySpan<Vertex> corners)
    {
        var indexCount = corners.Length / 4 * 6;
        if (indices.Length < indexCount)
        {
            ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
            indices = new int[indexCount * 2];
            for (var i = 0; i < indices.Length; i++)
                indices[i] = i / 6 * 4 + twoTriangles[i % 6];
        }
        // A Vertex is laid out as an SDL_Vertex.
        fixed (Vertex* vertices = corners)
        fixed (int* order = indices)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)vertices, corners.Length, order, indexCount);
    }
}
