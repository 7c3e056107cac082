namespace Kelvarrin.Desktop;

/// <summary>The few drawing steps that every picture and effect is made of, and the letterboxed window that shows the result.</summary>
internal abstract unsafe class Canvas : IDisposable
{
    public const SDL_BlendMode Replace = SDL_BlendMode.SDL_BLENDMODE_NONE;
    public const SDL_BlendMode Mix = SDL_BlendMode.SDL_BLENDMODE_BLEND;
    public const SDL_BlendMode Add = SDL_BlendMode.SDL_BLENDMODE_ADD;
    public const SDL_BlendMode Multiply = SDL_BlendMode.SDL_BLENDMODE_MOD;

    /// <summary>Window pixels to one of the game's screen.</summary>
    public abstract float WindowDensity { get; }

    /// <summary>How many textures it holds a copy of.</summary>
    public abstract int TextureCount { get; }

    public abstract void BeginFrame();

    /// <summary>Draws from now on into a target, on which the given size fills it; or with null into the window.</summary>
    public abstract void DrawInto(Texture? target, Vector2? logicalSize = null);

    public abstract void Clear(Color color);

    /// <summary>Unlike clearing, leaves the bars of a letterbox black.</summary>
    public abstract void Fill(Color color);

    /// <summary>Stretches a texture over the whole picture; a zoom above 1 enlarges it about its centre.</summary>
    public abstract void Cover(Texture source, SDL_BlendMode blend, float brightness = 1, float alpha = 1, float zoom = 1);

    public void Draw(DrawList list, in DrawPass pass, bool onlyGlowing = false)
    {
        foreach (ref readonly var call in list.Calls.Slice(pass.FirstCall, pass.CallCount))
        {
            if (call.Glows || !onlyGlowing)
            {
                Clip(call.Clip);
                var vertices = list.Vertices.Slice(call.FirstQuad * 4, call.QuadCount * 4);
                DrawQuads(call.Texture, call.Blend == Blend.Additive ? Add : Mix, vertices);
            }
        }

        Clip(null);
    }

    public abstract void Present();

    /// <summary>A copy of what was drawn for the window, which the caller destroys.</summary>
    public abstract SDL_Surface* ReadPixels();

    public abstract void Dispose();

    protected abstract void Clip(PixelArea? area);

    protected internal abstract void DrawQuads(Texture? texture, SDL_BlendMode blend, ReadOnlySpan<Vertex> vertices);
}
