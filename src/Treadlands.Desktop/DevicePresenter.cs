/*
 * Keeps a device texture for each game texture it has drawn and turns a draw list into one
 * presented frame. For each batch, upload finds or creates the device texture and brings it up to
 * date, and draw then sends the batch's quads as indexed triangles. After presenting, the textures
 * that this frame left unused are destroyed, except the smooth ones.
 */
namespace Treadlands.Desktop;

/// <summary>Shows draw lists through the graphics device.</summary>
public sealed unsafe class DevicePresenter(SDL_Renderer* renderer)
{
    private readonly Dictionary<Texture, (nint texture, long lastShown)> textures = [];
    private int[] indices = [];
    private long framesShown;

    public void show(DrawList list)
    {
        // Counted before the batches, so that upload stamps each texture in use with this frame's
        // number and the sweep at the end knows the unused ones by an older number.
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
                // A Dictionary allows Remove while it is being enumerated, though not an addition.
                textures.Remove(texture);
            }
        }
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
            native = create(texture);
        foreach (var patch in texture.changes)
            update(native, patch);
        // Cleared once they are on the device, or the next frame would send the same patches
        // again.
        texture.changes.Clear();
        textures[texture] = ((nint)native, framesShown);
        return native;
    }

    private SDL_Texture* create(Texture texture)
    {
        var native = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.width, texture.height);
        if (native == null)
            throw new StartUpException($"the graphics device cannot hold the game's pictures: {SDL_GetError()}", exitCode: 1);
        var filter = texture.isSmooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST;
        SDL_SetTextureScaleMode(native, filter);
        SDL_SetTextureBlendMode(native, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        foreach (var patch in texture.contents())
            update(native, patch);
        return native;
    }

    private void draw(SDL_Texture* texture, ReadOnlySpan<Vertex> corners)
    {
        var indexCount = corners.Length / 4 * 6;
        if (indices.Length < indexCount)
        {
            ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
            // The pattern is the same for every batch, so the array is replaced only when too
            // short, at twice the need. The second quad, i from 6 to 11, starts at corner 6 / 6 *
            // 4 = 4 and gets 4, 5, 6, 4, 6, 7.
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
