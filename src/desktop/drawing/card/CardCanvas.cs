/*
 * Turns canvas calls into SDL renderer calls, with CardTextures supplying the card's copy of each
 * texture. BeginFrame lets that store drop and decode copies, DrawInto picks the target for the
 * Clear, Fill, Cover and DrawQuads calls after it, and Present shows the result. Target, clip and
 * blend mode are state that SDL keeps between calls, so the methods that blend set their mode
 * first.
 */
namespace Kelvarrin.Desktop;

/// <summary>Draws with the graphics card, through SDL's renderer.</summary>
internal sealed unsafe class CardCanvas : Canvas
{
    /// <summary>
    /// In hertz: a monitor reporting 59.94 is still waited for, while one at 50, or whose mode
    /// cannot be read, is not.
    /// </summary>
    private const float SlowestSyncedRefresh = 59;

    private readonly SDL_Renderer* renderer;
    private readonly CardTextures textures;
    /// <summary>
    /// Grows but never shrinks; an entry depends only on its place, so the front part serves a
    /// smaller draw.
    /// </summary>
    private int[] indices = [];

    /// <summary>Takes the renderer over.</summary>
    public CardCanvas(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        textures = new CardTextures(renderer);
        SDL_SetRenderLogicalPresentation(
            renderer, Screen.Width, Screen.Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);

        // Waiting for the monitor avoids tearing, but a slow one must not slow the game.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(SDL_GetRenderWindow(renderer)));
        SDL_SetRenderVSync(renderer, mode != null && mode->refresh_rate >= SlowestSyncedRefresh ? 1 : 0);
    }

    public override float WindowDensity
    {
        get
        {
            SDL_FRect picture;
            return SDL_GetRenderLogicalPresentationRect(renderer, &picture) && picture.h > 0 ? picture.h / Screen.Height : 1;
        }
    }

    public override int TextureCount => textures.Count;

    public override void BeginFrame() => textures.BeginFrame();

    public override void DrawInto(Texture? target, Vector2? logicalSize = null)
    {
        SDL_SetRenderTarget(renderer, target is null ? null : textures.Get(target));
        if (target is not null)
        {
            var size = new Vector2(target.Width, target.Height);
            // A 640 by 360 target with a logical size of 1280 by 720 gets a scale of 0.5. A scale
            // of 1 must be set too, because SDL keeps the target's last one.
            var scale = size / (logicalSize ?? size);
            SDL_SetRenderScale(renderer, scale.X, scale.Y);
        }
    }

    public override void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
        SDL_RenderClear(renderer);
    }

    /// <summary>
    /// Stays inside the clip, which Clear ignores.
    /// </summary>
    public override void Fill(Color color)
    {
        SDL_SetRenderDrawBlendMode(renderer, Replace);
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
        SDL_RenderFillRect(renderer, null);
    }

    public override void Cover(Texture source, SDL_BlendMode blend, float brightness = 1, float alpha = 1, float zoom = 1)
    {
        var handle = textures.Get(source);
        var (width, height) = (source.Width / zoom, source.Height / zoom);
        // The middle of the source is stretched over the whole target: zoom 2 takes 320 by 180 out
        // of 640 by 360, starting at (160, 90).
        var part = new SDL_FRect { x = (source.Width - width) / 2, y = (source.Height - height) / 2, w = width, h = height };
        SDL_SetTextureBlendMode(handle, blend);
        SDL_SetTextureColorModFloat(handle, brightness, brightness, brightness);
        SDL_SetTextureAlphaModFloat(handle, alpha);
        SDL_RenderTexture(renderer, handle, &part, null);
    }

    public override void Present() => SDL_RenderPresent(renderer);

    public override SDL_Surface* ReadPixels() => SDL_RenderReadPixels(renderer, null);

    public override void Dispose()
    {
        // Destroying the renderer frees its textures too, so the store must give up its handles
        // first.
        textures.Dispose();
        SDL_DestroyRenderer(renderer);
    }

    protected override void Clip(PixelArea? area)
    {
        // Both corners are rounded before the size is taken, so areas that share an edge still
        // meet: 10.4 to 20.6 gives x 10 and width 11.
        var (min, max) = (Vector2.Round(area?.Min ?? default), Vector2.Round(area?.Max ?? default));
        var rect = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(renderer, area is null ? null : &rect);
    }

    protected internal override void DrawQuads(Texture? texture, SDL_BlendMode blend, ReadOnlySpan<Vertex> vertices)
    {
        var handle = texture is null ? null : textures.Get(texture);
        // Geometry without a texture blends by the renderer's mode, otherwise by the texture's
        // own.
        _ = handle == null ? SDL_SetRenderDrawBlendMode(renderer, blend) : SDL_SetTextureBlendMode(handle, blend);

        var triangles = TrianglesOf(vertices.Length / 4);
        fixed (Vertex* corners = vertices)
        fixed (int* order = triangles)
        {
            SDL_RenderGeometry(renderer, handle, (SDL_Vertex*)corners, vertices.Length, order, triangles.Length);
        }
    }

    private ReadOnlySpan<int> TrianglesOf(int quads)
    {
        ReadOnlySpan<int> ofOneQuad = [0, 1, 2, 0, 2, 3];
        var count = quads * ofOneQuad.Length;
        if (indices.Length < count)
        {
            indices = new int[count * 2];
            for (var i = 0; i < indices.Length; i++)
            {
                // The second quad, i from 6 to 11, gets 4, 5, 6, 4, 6, 7.
                indices[i] = i / ofOneQuad.Length * 4 + ofOneQuad[i % ofOneQuad.Length];
            }
        }

        return indices.AsSpan(0, count);
    }
}
