namespace Kelvarrin.Desktop;

/// <summary>Textures in ordinary memory, where a picture is used just as it was unpacked.</summary>
internal sealed unsafe class ProcessorTextures : TextureStore<SDL_Surface>
{
    protected override SDL_Surface* CreateEmpty(Texture texture) =>
        SDL_CreateSurface(texture.Width, texture.Height, PictureDecoder.Format);

    protected override SDL_Surface* CreateFrom(SDL_Surface* pixels) => pixels;

    protected override void Update(SDL_Surface* copy, byte* rows, int pitch) =>
        SDL_ConvertPixels(copy->w, copy->h, copy->format, (nint)rows, pitch, copy->format, copy->pixels, copy->pitch);

    protected override void Destroy(SDL_Surface* copy) => SDL_DestroySurface(copy);
}
