using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>
/// Finds out whether there is a graphics card to draw with. A driver that only imitates one is several times slower than
/// <see cref="ProcessorCanvas"/>, so it is used only when SDL_RENDER_DRIVER asks for it.
/// </summary>
internal static unsafe class GraphicsCard
{
    private const uint OpenGlRendererName = 0x1F01;

    private static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];
    private static readonly string[] Imitations = ["llvmpipe", "softpipe"];

    /// <returns>Null if the processor had better draw.</returns>
    public static SDL_Renderer* RendererFor(SDL_Window* window)
    {
        var isAskedFor = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_RENDER_DRIVER));

        // Merely loading an imitation to ask its name costs a good part of the start, and much memory.
        if (!isAskedFor && OperatingSystem.IsLinux() && !LinuxDevices.Any(Path.Exists))
        {
            return null;
        }

        var renderer = SDL_CreateRenderer(window, (byte*)null);

        // SDL's own software renderer leaves large triangles out, so it will not do even when asked for.
        if (renderer != null && (SDL_GetRendererName(renderer) == "software" || (!isAskedFor && IsImitation(renderer))))
        {
            SDL_DestroyRenderer(renderer);
            return null;
        }

        return renderer;
    }

    private static bool IsImitation(SDL_Renderer* renderer)
    {
        if (SDL_GetRendererName(renderer) is not ("opengl" or "opengles2"))
        {
            return false;
        }

        var describe = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return describe != null && Marshal.PtrToStringUTF8(describe(OpenGlRendererName)) is { } name && Imitations.Any(name.Contains);
    }
}
