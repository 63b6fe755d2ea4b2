/*
 * Paints quads in list order, so that later ones cover earlier ones. Each Draw lets the
 * TextureCache make what is lacking, fills the window with the border colour, clips to the stage,
 * draws every quad and presents the result. All of it is measured in output pixels, which on a
 * dense display are finer than the units of Window.Size.
 */
using SDL;
using static SDL.SDL3;

namespace Cardlings.Desktop;

/// <summary>
/// Draws a frame's quads into the window, letterboxed, pixel for pixel wherever nothing is in motion.
/// </summary>
internal sealed unsafe class Renderer : IDisposable
{
    private readonly Window window;
    private readonly SDL_Renderer* handle;
    private readonly TextureCache textures;
    private readonly Colour border;

    public Renderer(Window window, Painter painter, Colour border)
    {
        // SDL reads this hint when it creates the renderer, so it has to be set before.
        SDL_SetHint(SDL_HINT_RENDER_VSYNC, "1");
        handle = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (handle is null) throw new NoDisplayException(SDL_GetError());
        textures = new TextureCache(handle, painter);
        this.window = window;
        this.border = border;
    }

    public void Draw(ReadOnlySpan<Quad> quads)
    {
        int width, height;
        SDL_GetRenderOutputSize(handle, &width, &height);
        var view = new Letterbox(new Vector2(width, height));
        // This has to precede the drawing: TextureCache.Of throws for a quad whose texture has not
        // been made.
        textures.Prepare(quads, view.Scale);
        window.Show();

        SDL_SetRenderClipRect(handle, null);
        SDL_SetRenderDrawColorFloat(handle, border.R, border.G, border.B, 1);
        SDL_RenderClear(handle);
        var stage = Snapped(view.Window / 2, TextureCache.PixelSize(Stage.Size, view.Scale));
        var clip = new SDL_Rect { x = (int)stage.x, y = (int)stage.y, w = (int)stage.w, h = (int)stage.h };
        SDL_SetRenderClipRect(handle, &clip);
        foreach (ref readonly var quad in quads) Draw(quad, view);
        SDL_RenderPresent(handle);
    }

    public void ForgetTextures() => textures.Clear();

    public void Dispose()
    {
        // Textures go first, because destroying the renderer frees those it still has, and their
        // handles would then dangle.
        textures.Clear();
        SDL_DestroyRenderer(handle);
    }

    private void Draw(in Quad quad, Letterbox view)
    {
        var (centre, scale, angle) = quad.Placement;
        var size = TextureCache.PixelSize(quad.Size, view.Scale) * scale;
        // PixelSize gives at least one pixel each way, so only the placement's scale can bring a
        // side below that.
        if (size.X < 1 || size.Y < 1) return;

        var (holder, source) = textures.Of(quad);
        var texture = holder.Handle;

        var middle = view.ToWindow(centre);
        var area = scale == Vector2.One && angle == 0 ? Snapped(middle, size) : Around(middle, size);
        // Textures hold premultiplied colours, so the tint is premultiplied too.
        var tint = quad.Tint;
        SDL_SetTextureColorModFloat(texture, tint.R * tint.A, tint.G * tint.A, tint.B * tint.A);
        SDL_SetTextureAlphaModFloat(texture, tint.A);
        // SDL turns clockwise, so the minus sign makes a positive angle turn anticlockwise. Null
        // turns the quad about its middle.
        if (angle == 0) SDL_RenderTexture(handle, texture, &source, &area);
        else SDL_RenderTextureRotated(handle, texture, &source, &area, -angle, null, SDL_FlipMode.SDL_FLIP_NONE);
    }

    private static SDL_FRect Around(Vector2 middle, Vector2 size) =>
        new() { x = middle.X - size.X / 2, y = middle.Y - size.Y / 2, w = size.X, h = size.Y };

    /// <summary>
    /// Moves the top left corner to a whole pixel. A width of 101 around 200.3 would start at
    /// 149.8; it starts at 150 instead, and its middle becomes 200.5.
    /// </summary>
    private static SDL_FRect Snapped(Vector2 middle, Vector2 size) =>
        Around(Vector2.Round(middle - size / 2) + size / 2, size);
}
