/*
 * Wraps one SDL renderer: textures are created and filled, a list of quads is drawn in order over
 * a cleared background, and Present shows the result. Whether SDL's software renderer is behind
 * the handle decides how textures are accessed, how uploaded pixels hold their alpha, and which
 * tints and blend modes are used. These choices must agree, or translucent parts come out too dark
 * or too bright. Dispose destroys the SDL renderer passed in.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorin.Engine;

/// <summary>Holds textures and draws a list of quads with one of SDL's renderers.</summary>
internal sealed unsafe class Renderer(SDL_Renderer* handle) : IDisposable
{
    private const uint AlphaMask = 0xFF000000;

    // Graphics cards filter premultiplied colour without dark fringes; SDL's own blitter is only fast with straight alpha.
    private readonly bool premultiplied = SDL_GetRendererName(handle) != "software";

    /// <summary>The colour of the bars around the picture.</summary>
    public Color Background { get; set; } = Color.Hex(0x171126);

    public Vector2 OutputSize
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(handle, &width, &height);
            return new(width, height);
        }
    }

    public Texture CreateTexture(int width, int height)
    {
        // SDL's own blitter run-length encodes a static texture anew at every change of tint: a whole page of glyphs for each label.
        var access = premultiplied ? SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC : SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING;
        var texture = SDL_CreateTexture(handle, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, access, width, height);
        return texture is null ? throw new InvalidOperationException($"No texture: {SDL_GetError()}") : new((nint)texture, width, height);
    }

    /// <summary>
    /// Fills the whole texture, so the bitmap must match it in size. On the software renderer a
    /// translucent bitmap is converted to straight alpha in its own memory, and is no longer
    /// premultiplied afterwards.
    /// </summary>
    public void Upload(Texture texture, SKBitmap bitmap)
    {
        // Alpha sits in the top byte, so 0xFF000000 and above is solid, while 0xFE123456 falls
        // below the range and makes the texture translucent. Solid pixels are the same in both
        // alpha forms and need no conversion.
        texture.IsOpaque = !PixelsOf(bitmap).ContainsAnyExceptInRange(AlphaMask, uint.MaxValue);
        if (!premultiplied && !texture.IsOpaque)
        {
            using var source = bitmap.PeekPixels();
            source.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap.GetPixels(), bitmap.RowBytes);
        }
        SDL_UpdateTexture((SDL_Texture*)texture.Handle, null, bitmap.GetPixels(), bitmap.RowBytes);
    }

    /// <summary>Copies a white shape into a texture.</summary>
    public void UploadWhite(Texture texture, int x, int y, SKBitmap bitmap)
    {
        // Straight alpha wants full white under any coverage: premultiplied 0x80808080 becomes
        // 0x80FFFFFF.
        if (!premultiplied)
        {
            foreach (ref var pixel in PixelsOf(bitmap))
                pixel |= ~AlphaMask;
        }
        var area = new SDL_Rect { x = x, y = y, w = bitmap.Width, h = bitmap.Height };
        SDL_UpdateTexture((SDL_Texture*)texture.Handle, &area, bitmap.GetPixels(), bitmap.RowBytes);
    }

    public void Destroy(Texture texture) => SDL_DestroyTexture((SDL_Texture*)texture.Handle);

    public void Draw(List<Quad> quads)
    {
        // SDL remembers the clip, so the last one of the previous list would otherwise still
        // apply.
        SDL_SetRenderClipRect(handle, null);
        SDL_SetRenderDrawColorFloat(handle, Background.R, Background.G, Background.B, 1);
        SDL_RenderClear(handle);
        SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        var clip = default(Rect);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            // Must come before the comparison: a clip equal to the starting default would count as
            // already set, and the quad would be drawn unclipped.
            if (quad.Clip.IsEmpty)
                continue;
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                var area = new SDL_Rect { x = (int)clip.Min.X, y = (int)clip.Min.Y, w = (int)clip.Size.X, h = (int)clip.Size.Y };
                SDL_SetRenderClipRect(handle, &area);
            }
            Draw(quad);
        }
    }

    public void Present() => SDL_RenderPresent(handle);

    /// <summary>
    /// SDL frees a renderer's textures along with it, so no texture handle may be used after this.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(handle);

    private void Draw(in Quad quad)
    {
        var (source, target, color) = (ToSdl(quad.Source), ToSdl(quad.Target), quad.Color);
        if (quad.Texture is null)
        {
            // Fills take straight colour on either kind of renderer, as they use the plain blend
            // mode set before the loop.
            SDL_SetRenderDrawColorFloat(handle, color.R, color.G, color.B, color.A);
            SDL_RenderFillRect(handle, &target);
            return;
        }

        var texture = (SDL_Texture*)quad.Texture.Handle;
        // Premultiplied pixels need a premultiplied tint: red at half opacity is sent as (0.5, 0,
        // 0) with alpha 0.5.
        var light = premultiplied ? color.A : 1;
        SDL_SetTextureBlendMode(texture, BlendOf(quad));
        SDL_SetTextureColorModFloat(texture, color.R * light, color.G * light, color.B * light);
        SDL_SetTextureAlphaModFloat(texture, color.A);
        var flip = (quad.FlipX ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0) | (quad.FlipY ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
        SDL_RenderTextureRotated(handle, texture, &source, &target, quad.Angle, null, flip);
    }

    /// <summary>
    /// The order matters: an adding quad must add even if its texture is opaque. Blending is
    /// skipped only for an unturned opaque texture at exactly full opacity; at 0.99 it blends.
    /// </summary>
    private SDL_BlendMode BlendOf(in Quad quad) => quad switch
    {
        { Adds: true } => premultiplied ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_ADD,
        { Texture.IsOpaque: true, Color.A: 1, Angle: 0 } => SDL_BlendMode.SDL_BLENDMODE_NONE,
        _ => premultiplied ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };

    /// <summary>
    /// Views the bitmap's own memory, so writes change it. Rows must be four bytes a pixel with no
    /// padding.
    /// </summary>
    private static Span<uint> PixelsOf(SKBitmap bitmap) => new((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);

    private static SDL_FRect ToSdl(Rect rect) => new() { x = rect.Min.X, y = rect.Min.Y, w = rect.Size.X, h = rect.Size.Y };
}
