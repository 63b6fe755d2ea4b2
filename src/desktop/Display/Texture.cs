using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cardlings.Desktop;

/// <summary>Premultiplied pixels in the renderer's keeping.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, int width, int height)
    {
        Handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    /// <summary>Null if the renderer could not make a texture so large; SDL then draws nothing with it.</summary>
    public SDL_Texture* Handle { get; }

    public void Write(SKBitmap bitmap, int x = 0, int y = 0)
    {
        var area = new SDL_Rect { x = x, y = y, w = bitmap.Width, h = bitmap.Height };
        SDL_UpdateTexture(Handle, &area, bitmap.GetPixels(), bitmap.RowBytes);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
