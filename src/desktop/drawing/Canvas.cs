namespace Kelvarrin.Desktop;

/// <summary>The few drawing steps that every picture and effect is made of.</summary>
internal sealed unsafe class Canvas(SDL_Renderer* renderer) : IDisposable
{
    public const SDL_BlendMode Replace = SDL_BlendMode.SDL_BLENDMODE_NONE;
    public const SDL_BlendMode Mix = SDL_BlendMode.SDL_BLENDMODE_BLEND;
    public const SDL_BlendMode Add = SDL_BlendMode.SDL_BLENDMODE_ADD;
    public const SDL_BlendMode Multiply = SDL_BlendMode.SDL_BLENDMODE_MOD;

    private int[] indices = [];

    public TextureStore Textures { get; } = new(renderer);

    /// <summary>Window pixels to one of the game's screen.</summary>
    public float WindowDensity
    {
        get
        {
            SDL_FRect picture;
            return SDL_GetRenderLogicalPresentationRect(renderer, &picture) && picture.h > 0 ? picture.h / Screen.Height : 1;
        }
    }

    /// <summary>Draws from now on into a target, on which the given size fills it; or with null into the window.</summary>
    public void DrawInto(Texture? target, Vector2? logicalSize = null)
    {
        SDL_SetRenderTarget(renderer, target is null ? null : Textures.Get(target));
        if (target is not null)
        {
            var size = new Vector2(target.Width, target.Height);
            var scale = size / (logicalSize ?? size);
            SDL_SetRenderScale(renderer, scale.X, scale.Y);
        }
    }

    public void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
        SDL_RenderClear(renderer);
    }

    /// <summary>Unlike clearing, leaves the bars of a letterbox black.</summary>
    public void Fill(Color color)
    {
        SDL_SetRenderDrawBlendMode(renderer, Replace);
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
        SDL_RenderFillRect(renderer, null);
    }

    /// <summary>Stretches a texture over the whole picture; a zoom above 1 enlarges it about its centre.</summary>
    public void Cover(Texture source, SDL_BlendMode blend, float brightness = 1, float alpha = 1, float zoom = 1)
    {
        var handle = Textures.Get(source);
        var (width, height) = (source.Width / zoom, source.Height / zoom);
        var part = new SDL_FRect { x = (source.Width - width) / 2, y = (source.Height - height) / 2, w = width, h = height };
        SDL_SetTextureBlendMode(handle, blend);
        SDL_SetTextureColorModFloat(handle, brightness, brightness, brightness);
        SDL_SetTextureAlphaModFloat(handle, alpha);
        SDL_RenderTexture(renderer, handle, &part, null);
    }

    public void Draw(DrawList list, in DrawPass pass, bool onlyGlowing = false)
    {
        foreach (ref readonly var call in list.Calls.Slice(pass.FirstCall, pass.CallCount))
        {
            if (call.Glows || !onlyGlowing)
            {
                Clip(call.Clip);
                DrawQuads(call, list.Vertices.Slice(call.FirstQuad * 4, call.QuadCount * 4));
            }
        }

        Clip(null);
    }

    public void Dispose() => Textures.Dispose();

    private void Clip(PixelArea? area)
    {
        var (min, max) = (Vector2.Round(area?.Min ?? default), Vector2.Round(area?.Max ?? default));
        var rect = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(renderer, area is null ? null : &rect);
    }

    private void DrawQuads(in DrawCall call, ReadOnlySpan<Vertex> vertices)
    {
        var blend = call.Blend == Blend.Additive ? Add : Mix;
        var texture = call.Texture is null ? null : Textures.Get(call.Texture);
        _ = texture == null ? SDL_SetRenderDrawBlendMode(renderer, blend) : SDL_SetTextureBlendMode(texture, blend);

        var triangles = TrianglesOf(call.QuadCount);
        fixed (Vertex* corners = vertices)
        fixed (int* order = triangles)
        {
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)corners, vertices.Length, order, triangles.Length);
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
                indices[i] = i / ofOneQuad.Length * 4 + ofOneQuad[i % ofOneQuad.Length];
            }
        }

        return indices.AsSpan(0, count);
    }
}
