/*
 * Draws a frame's quads through an SDL renderer, which owns the drawing state that the methods
 * here set. For decides at launch whether the window gets such a renderer; on null, the window
 * draws with the processor instead. Each frame, Draw clears the target, sends the quads in list
 * order, so that later ones cover earlier ones, and presents the result. Textures belong to the
 * renderer that made them, so they are let go before it is disposed.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorin.Engine;

/// <summary>Draws straight into a window with the graphics card, through SDL's renderer.</summary>
internal sealed unsafe class CardRenderer(SDL_Renderer* handle) : IRenderer
{
    private static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidia0", "/dev/dxg"];

    /// <summary>None where there is no card. Linux would offer an imitation, at several times the cost of drawing without one.</summary>
    public static CardRenderer? For(SDL_Window* window)
    {
        // A driver named by hint skips the search for device files, so an explicit choice is tried
        // even where none of them exists.
        var askedFor = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_RENDER_DRIVER));
        if (OperatingSystem.IsLinux() && !askedFor && !LinuxDevices.Any(Path.Exists))
            return null;
        var handle = SDL_CreateRenderer(window, (byte*)null);
        // SDL's own software renderer draws the same picture as raster/, but a frame of the main screen took it 15 ms and ours 6.
        if (handle is null || SDL_GetRendererName(handle) != "software")
            return handle is null ? null : new(handle);
        // The window must be free of a renderer before the caller can draw to its surface.
        SDL_DestroyRenderer(handle);
        return null;
    }

    public Texture CreateTexture(int width, int height)
    {
        // Static, because pixels change only through Upload. Nothing converts them, so a bitmap
        // must already have this layout, which is Skia's Bgra8888 on a little-endian machine.
        var texture = SDL_CreateTexture(handle, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        return texture is null ? throw new InvalidOperationException($"No texture: {SDL_GetError()}") : new CardTexture(texture, width, height);
    }

    public void Draw(List<Quad> quads, Vector2 output)
    {
        SDL_SetRenderClipRect(handle, null);
        SetColor(IRenderer.Background);
        SDL_RenderClear(handle);
        SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        // Quads whose clip equals this default set none, so the reset above keeps the last frame's
        // clip from cutting them.
        var clip = default(Rect);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                var whole = clip.Rounded();
                var area = new SDL_Rect { x = (int)whole.Min.X, y = (int)whole.Min.Y, w = (int)whole.Size.X, h = (int)whole.Size.Y };
                SDL_SetRenderClipRect(handle, &area);
            }
            Draw(quad);
        }
        SDL_RenderPresent(handle);
    }

    public void Dispose() => SDL_DestroyRenderer(handle);

    private void Draw(in Quad quad)
    {
        var (source, target, color) = (ToSdl(quad.Source), ToSdl(quad.Target), quad.Color);
        // A quad without a texture of this renderer becomes a plain filled rectangle, with its
        // angle and flips ignored.
        if (quad.Texture is not CardTexture { Handle: var texture })
        {
            SetColor(color);
            SDL_RenderFillRect(handle, &target);
            return;
        }

        SDL_SetTextureBlendMode(texture, quad.Adds ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        // Premultiplied blending expects colour already scaled by alpha: white at alpha 0.5 gives
        // 0.5 in all four factors.
        SDL_SetTextureColorModFloat(texture, color.R * color.A, color.G * color.A, color.B * color.A);
        SDL_SetTextureAlphaModFloat(texture, color.A);
        var flip = (quad.FlipX ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0) | (quad.FlipY ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
        // The null centre turns the quad about the middle of its target, by an angle in degrees.
        SDL_RenderTextureRotated(handle, texture, &source, &target, quad.Angle, null, flip);
    }

    private void SetColor(Color color) => SDL_SetRenderDrawColorFloat(handle, color.R, color.G, color.B, color.A);

    private static SDL_FRect ToSdl(Rect rect) => new() { x = rect.Min.X, y = rect.Min.Y, w = rect.Size.X, h = rect.Size.Y };

    private sealed class CardTexture(SDL_Texture* handle, int width, int height) : Texture(width, height)
    {
        public SDL_Texture* Handle => handle;

        public override void Upload(SKBitmap bitmap, int x, int y)
        {
            // Only this rectangle is replaced; RowBytes lets the bitmap's rows be longer than
            // their pixels.
            var area = new SDL_Rect { x = x, y = y, w = bitmap.Width, h = bitmap.Height };
            SDL_UpdateTexture(handle, &area, bitmap.GetPixels(), bitmap.RowBytes);
        }

        public override void Dispose() => SDL_DestroyTexture(handle);
    }
}
