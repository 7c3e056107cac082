using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>
/// Shows the finished frame in the middle of the window. It shows again only the cells painted since they were last shown, unless
/// most of the frame was painted, or the window may have lost what it showed: it was exposed, shown, restored or moved to another
/// display, or its surface changed.
/// </summary>
internal sealed unsafe class WindowPresenter : IDisposable
{
    // How many times a window may have lost what it showed.
    private static int exposures;

    private readonly SDL_Window* window;
    private readonly DamageGrid unshown = new();
    private readonly List<PixelRect> areas = [];
    private SDL_Surface* lastShown;
    private (int, int) lastShownSize;
    private int seenExposures = -1;
    private bool isAllUnshown = true;

    public WindowPresenter(SDL_Window* window)
    {
        this.window = window;

        // Left to itself, SDL would show the finished picture through the imitation of a card. Only Wayland knows no other way.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "wayland" ? "1" : "0");
        SDL_AddEventWatch(&NoteExposure, 0);
    }

    /// <summary>Takes a frame of a new size, none of which has been shown.</summary>
    public void Resize(int width, int height)
    {
        unshown.Resize(width, height);
        isAllUnshown = true;
    }

    /// <summary>Notes the cells of the frame that were painted, to be shown.</summary>
    public void Add(DamageGrid painted) => unshown.Add(painted);

    public void Show(SDL_Surface* frame)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown == null)
        {
            throw HostException.FromSdl("cannot draw in the window");
        }

        var place = new SDL_Rect { x = (shown->w - frame->w) / 2, y = (shown->h - frame->h) / 2 };
        var isAll = isAllUnshown || shown != lastShown || (shown->w, shown->h) != lastShownSize || seenExposures != exposures
            || unshown.Share > DamageGrid.LargestShareInParts;
        (lastShownSize, seenExposures) = ((shown->w, shown->h), exposures);
        lastShown = shown;
        if (isAll)
        {
            if ((shown->w, shown->h) != (frame->w, frame->h))
            {
                SDL_ClearSurface(shown, 0, 0, 0, 1);
            }

            SDL_BlitSurface(frame, null, shown, &place);
            SDL_UpdateWindowSurface(window);
        }
        else if (!unshown.IsEmpty)
        {
            unshown.Collect(areas);
            var rects = stackalloc SDL_Rect[areas.Count];
            for (var i = 0; i < areas.Count; i++)
            {
                var area = areas[i];
                var part = new SDL_Rect { x = area.Left, y = area.Top, w = area.Right - area.Left, h = area.Bottom - area.Top };
                rects[i] = part with { x = part.x + place.x, y = part.y + place.y };
                SDL_BlitSurface(frame, &part, shown, &rects[i]);
            }

            SDL_UpdateWindowSurfaceRects(window, rects, areas.Count);
        }

        unshown.Clear();
        isAllUnshown = false;
    }

    public void Dispose() => SDL_RemoveEventWatch(&NoteExposure, 0);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static SDLBool NoteExposure(nint userData, SDL_Event* happened)
    {
        if (happened->Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
            or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED)
        {
            Interlocked.Increment(ref exposures);
        }

        return true;
    }
}
