/*
 * Carries out on one SDL renderer the making, updating and freeing of copies, while TextureStore
 * decides when each happens and throws if a new handle is null.
 */
namespace Kelvarrin.Desktop;

/// <summary>Textures in the graphics card's memory.</summary>
internal sealed unsafe class CardTextures(SDL_Renderer* renderer) : TextureStore<SDL_Texture>
{
    protected override SDL_Texture* CreateEmpty(Texture texture)
    {
        var access = texture.IsRenderTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        return SDL_CreateTexture(renderer, PictureDecoder.Format, access, texture.Width, texture.Height);
    }

    protected override SDL_Texture* CreateFrom(SDL_Surface* pixels)
    {
        var copy = SDL_CreateTextureFromSurface(renderer, pixels);
        // The surface was handed over, so it is freed here even when no texture could be made from
        // it.
        SDL_DestroySurface(pixels);
        return copy;
    }

    protected override void Update(SDL_Texture* copy, byte* rows, int pitch) => SDL_UpdateTexture(copy, null, (nint)rows, pitch);

    protected override void Destroy(SDL_Texture* copy) => SDL_DestroyTexture(copy);
}
