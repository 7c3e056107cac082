using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>
/// On X11 the window manager takes a window's frame away as the window closes, and while SDL closes one that filled the screen it
/// may still ask where that frame was. Xlib answers such a question by ending the process, with a failure, so its errors are
/// ignored while the window closes.
/// </summary>
internal static unsafe partial class ClosingOnX11
{
    private const string Xlib = "libX11.so.6";

    public static void Close(Action close)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
        {
            close();
            return;
        }

        var earlier = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Ignore);
        try
        {
            close();
        }
        finally
        {
            XSetErrorHandler(earlier);
        }
    }

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(nint handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;
}
