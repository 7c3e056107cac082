using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>
/// Draws the same picture as a graphics card would, on a machine that has none. It keeps the last picture, and paints and shows
/// again only where this one may differ: where a quad came, went or changed, or shows a texture whose pixels changed. Beneath it, it
/// keeps what the first strokes of the list paint, which mostly stay as they were, so that a changed cell starts from those.
/// </summary>
internal sealed unsafe class ProcessorCanvas : Canvas
{
    private static readonly Vector2 ScreenSize = new(Screen.Width, Screen.Height);

    // Past this, finding the parts costs more than it saves.
    private const float LargestShareRepainted = 0.7f;

    // A glow changes in small blots, and each tile of it that changed is painted again, with a texel more all round.
    private const int TexelTile = 2;

    private static int exposures;

    private readonly SDL_Window* window;
    private readonly ProcessorTextures textures = new();
    private readonly Rasteriser rasteriser = new();
    private readonly DamageGrid damage = new();
    private readonly DamageGrid unshown = new();
    private readonly DamageGrid damageBelow = new();

    // The damage again, in cells a quarter of the size: what is painted. A twinkling star then costs its few pixels, not all of the
    // cells it touches.
    private readonly DamageGrid fineDamage = new(cell: 4);
    private readonly List<PixelRect> fineAreas = [];
    private readonly StillSplit split = new();
    private readonly List<PixelRect> areas = [];
    private readonly List<PixelRect> areasBelow = [];
    private readonly List<PixelRect> changes = [];
    private readonly List<int> firstChangeOf = [];
    private readonly List<PixelRect> leftBelow = [];
    private readonly List<(int At, PixelRect Area)> leftAt = [];
    private readonly List<float> costs = [];
    private readonly List<(bool IntoFrame, int Index)> order = [];
    private readonly HashSet<nint> sampledTargets = [];
    private readonly Dictionary<nint, uint[]> keptTargets = [];
    private readonly Dictionary<nint, List<PixelRect>?> changedTargets = [];

    // The lists that hold each target's changed tiles, kept from one picture to the next.
    private readonly Dictionary<nint, List<PixelRect>> tilesOfTargets = [];
    private StrokeLog frameStrokes = new();
    private StrokeLog lastFrameStrokes = new();
    private StrokeLog targetStrokes = new();
    private StrokeLog lastTargetStrokes = new();
    private List<PixelRect> frameBounds = [];
    private List<PixelRect> lastFrameBounds = [];
    private int[] partners = [];
    private bool[] paired = [];
    private bool[] changedTiles = [];
    private SDL_Surface* frame;

    // What the first strokes of the last picture painted, for every pixel; how many, or 0 if it is not kept.
    private SDL_Surface* beneath;
    private int stillStrokes;
    private SDL_Surface* into;
    private Vector2 size;
    private Vector2 scale;
    private PixelArea clip;
    private bool isPainted = true;
    private bool isKeptPictureLost = true;
    private bool isTargetWrittenAfterShown;
    private int textureDrops = -1;
    private SDL_Surface* lastShown;
    private (int, int) lastShownSize;
    private int seenExposures = -1;
    private bool isAllUnshown = true;

    public ProcessorCanvas(SDL_Window* window)
    {
        this.window = window;

        // Left to itself, SDL would show the finished picture through the imitation of a card. Only Wayland knows no other way.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "wayland" ? "1" : "0");
        SDL_AddEventWatch(&NoteExposure, 0);
    }

    public override float WindowDensity
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return MathF.Min(width / ScreenSize.X, height / ScreenSize.Y);
        }
    }

    public override int TextureCount => textures.Count;

    public override void BeginFrame()
    {
        textures.BeginFrame();
        var wanted = Vector2.Max(Vector2.Round(ScreenSize * WindowDensity), Vector2.One);
        if (frame == null || SizeOf(frame) != wanted)
        {
            SDL_DestroySurface(frame);
            SDL_DestroySurface(beneath);

            // Of one size and pitch, so that a run of pixels is painted in the one just as in the other.
            frame = SDL_CreateSurface((int)wanted.X, (int)wanted.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
            beneath = SDL_CreateSurface((int)wanted.X, (int)wanted.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
            damage.Resize(frame->w, frame->h);
            unshown.Resize(frame->w, frame->h);
            damageBelow.Resize(frame->w, frame->h);
            fineDamage.Resize(frame->w, frame->h);
            (isKeptPictureLost, isAllUnshown, stillStrokes) = (true, true, 0);
        }

        frameStrokes.Clear();
        targetStrokes.Clear();
        order.Clear();
        sampledTargets.Clear();
        (isPainted, isTargetWrittenAfterShown) = (false, false);
    }

    public override void DrawInto(Texture? target, Vector2? logicalSize = null)
    {
        into = target is null ? frame : textures.Get(target);
        size = SizeOf(into);
        scale = size / (target is null ? ScreenSize : logicalSize ?? size);
        Clip(null);
    }

    public override void Clear(Color color) => Fill(color);

    public override void Fill(Color color) => Cover(null, null, Replace, new Vector4(color.R, color.G, color.B, color.A), zoom: 1);

    public override void Cover(Texture source, SDL_BlendMode blend, float brightness = 1, float alpha = 1, float zoom = 1) =>
        Cover(source, textures.Get(source), blend, new Vector4(new Vector3(brightness), alpha), zoom);

    public override void Present()
    {
        Paint();
        var shown = SDL_GetWindowSurface(window);
        if (shown == null)
        {
            throw HostException.FromSdl("cannot draw in the window");
        }

        var place = new SDL_Rect { x = (shown->w - frame->w) / 2, y = (shown->h - frame->h) / 2 };
        var isAll = isAllUnshown || shown != lastShown || (shown->w, shown->h) != lastShownSize || seenExposures != exposures
            || unshown.Share > LargestShareRepainted;
        (lastShownSize, seenExposures) = ((shown->w, shown->h), exposures);
        lastShown = shown;
        if (isAll)
        {
            if (SizeOf(shown) != SizeOf(frame))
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

    public override SDL_Surface* ReadPixels()
    {
        Paint();
        return SDL_DuplicateSurface(frame);
    }

    public override void Dispose()
    {
        SDL_RemoveEventWatch(&NoteExposure, 0);
        textures.Dispose();
        SDL_DestroySurface(frame);
        SDL_DestroySurface(beneath);
    }

    protected override void Clip(PixelArea? area) => clip = area is { } given
        ? new PixelArea(Vector2.Max(Vector2.Round(given.Min * scale), Vector2.Zero), Vector2.Min(Vector2.Round(given.Max * scale), size))
        : new PixelArea(Vector2.Zero, size);

    protected internal override void DrawQuads(Texture? texture, SDL_BlendMode blend, ReadOnlySpan<Vertex> vertices)
    {
        var source = texture is null ? null : textures.Get(texture);
        for (var i = 0; i < vertices.Length; i += 4)
        {
            Record(texture, source, blend, Scaled(vertices[i]), Scaled(vertices[i + 1]), Scaled(vertices[i + 2]), Scaled(vertices[i + 3]));
        }
    }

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

    private static Vector2 SizeOf(SDL_Surface* surface) => new(surface->w, surface->h);

    /// <summary>Every pixel that a stroke may paint, within the frame.</summary>
    private PixelRect BoundsOf(StrokeLog strokes, int index)
    {
        var corners = strokes.CornersOf(index);
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        var clip = strokes[index].Clip;
        var within = new PixelRect(
            (int)MathF.Floor(clip.Min.X), (int)MathF.Floor(clip.Min.Y), (int)MathF.Ceiling(clip.Max.X), (int)MathF.Ceiling(clip.Max.Y));
        return (float.IsFinite(min.X + min.Y + max.X + max.Y) ? PixelRect.Around(min, max).Within(within) : within).Clipped(frame->w, frame->h);
    }

    private Vertex Scaled(in Vertex corner) => corner with { Position = corner.Position * scale };

    private void Cover(Texture? texture, SDL_Surface* source, SDL_BlendMode blend, Vector4 tint, float zoom)
    {
        Record(texture, source, blend, At(0, 1), At(0, 0), At(1, 0), At(1, 1));

        Vertex At(float x, float y) => new(new Vector2(x, y) * size, tint, (new Vector2(x, y) - Sprite.Centre) / zoom + Sprite.Centre);
    }

    private void Record(Texture? texture, SDL_Surface* source, SDL_BlendMode blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var stroke = new Stroke(into, source, texture?.Revision ?? 0, blend, clip);
        if (into == frame)
        {
            order.Add((true, frameStrokes.Count));
            frameStrokes.Add(stroke, texture, a, b, c, d);
            if (texture is { IsRenderTarget: true })
            {
                sampledTargets.Add((nint)source);
            }
        }
        else
        {
            order.Add((false, targetStrokes.Count));
            targetStrokes.Add(stroke, texture, a, b, c, d);
            isTargetWrittenAfterShown |= sampledTargets.Contains((nint)into);
        }
    }

    /// <summary>Paints what was drawn since the frame began, once.</summary>
    private void Paint()
    {
        if (isPainted)
        {
            return;
        }

        isPainted = true;
        frameBounds.Clear();
        for (var i = 0; i < frameStrokes.Count; i++)
        {
            frameBounds.Add(BoundsOf(frameStrokes, i));
        }

        var mustPaintAll = !KeptPicture.IsUsed || isKeptPictureLost || isTargetWrittenAfterShown || textureDrops != textures.Drops;
        textureDrops = textures.Drops;
        if (mustPaintAll)
        {
            PaintAll();
        }
        else
        {
            PaintChanges();
        }

        KeptPicture.LastShareRepainted = damage.Share;
        isKeptPictureLost = false;
        unshown.Add(damage);
        (frameStrokes, lastFrameStrokes) = (lastFrameStrokes, frameStrokes);
        (frameBounds, lastFrameBounds) = (lastFrameBounds, frameBounds);
        (targetStrokes, lastTargetStrokes) = (lastTargetStrokes, targetStrokes);
    }

    private void PaintAll()
    {
        foreach (var (intoFrame, index) in order)
        {
            Queue(intoFrame ? frameStrokes : targetStrokes, index);
        }

        rasteriser.Finish();
        damage.MarkAll();
        stillStrokes = 0;
        keptTargets.Clear();
        tilesOfTargets.Clear();
        if (!isTargetWrittenAfterShown)
        {
            KeepTargets();
        }
    }

    private void PaintChanges()
    {
        var areTargetsChanged = !targetStrokes.IsSameAs(lastTargetStrokes);
        if (areTargetsChanged)
        {
            for (var i = 0; i < targetStrokes.Count; i++)
            {
                Queue(targetStrokes, i);
            }

            rasteriser.Finish();
            KeepTargets();
        }

        FindDamage(areTargetsChanged);
        var isMostlyDamaged = IsMostlyDamaged();
        if (isMostlyDamaged)
        {
            damage.MarkAll();
            fineDamage.MarkAll();
        }

        // Nothing that shows came, went or changed, so the still layer holds the same strokes, if not at the same places in the list.
        if (damage.IsEmpty)
        {
            stillStrokes = stillStrokes > 0 ? KeptSplit() : 0;
            return;
        }

        damage.Collect(areas);
        fineDamage.Collect(fineAreas);

        var still = isMostlyDamaged ? 0 : ChooseSplit();
        if (still > 0)
        {
            PaintStill(still);
            CopyStill();
        }

        rasteriser.Aim(frame);
        for (var i = still; i < frameStrokes.Count; i++)
        {
            if (damage.Touches(frameBounds[i]))
            {
                Queue(frameStrokes, i, frame);
            }
        }

        rasteriser.Finish(CollectionsMarshal.AsSpan(fineAreas));
        stillStrokes = still;
    }

    /// <returns>How many strokes the still layer is to hold, or 0 to paint without it.</returns>
    private int ChooseSplit()
    {
        costs.Clear();
        for (var i = 0; i < frameStrokes.Count; i++)
        {
            costs.Add(StillSplit.CostOf(frameStrokes[i]));
        }

        return split.Choose(
            frame->w,
            frame->h,
            areas,
            CollectionsMarshal.AsSpan(frameBounds),
            CollectionsMarshal.AsSpan(costs),
            CollectionsMarshal.AsSpan(changes),
            CollectionsMarshal.AsSpan(firstChangeOf),
            CollectionsMarshal.AsSpan(leftAt),
            stillStrokes > 0 ? (KeptSplitFrom(), KeptSplit()) : (-1, -1));
    }

    private void FindDamage(bool areTargetsChanged)
    {
        damage.Clear();
        fineDamage.Clear();
        changes.Clear();
        firstChangeOf.Clear();
        leftBelow.Clear();
        leftAt.Clear();
        var (count, lastCount) = (frameStrokes.Count, lastFrameStrokes.Count);
        if (partners.Length < count)
        {
            partners = new int[count * 2];
        }

        if (paired.Length < lastCount)
        {
            paired = new bool[lastCount * 2];
        }

        frameStrokes.Pair(lastFrameStrokes, partners.AsSpan(0, count), paired.AsSpan(0, lastCount));
        for (int i = 0, next = 0; i < lastCount && !IsMostlyDamaged(); i++)
        {
            // Where a stroke that went lay among this picture's: before the first that pairs with one after it.
            while (next < count && partners[next] <= i)
            {
                next++;
            }

            if (!paired[i])
            {
                MarkDamage(lastFrameBounds[i]);
                leftAt.Add((next, lastFrameBounds[i]));
                if (i < stillStrokes)
                {
                    leftBelow.Add(lastFrameBounds[i]);
                }
            }
        }

        for (var i = 0; i < count && !IsMostlyDamaged(); i++)
        {
            // Kept by stroke, for the still layer, which changes where the strokes in it do.
            firstChangeOf.Add(changes.Count);
            if (partners[i] < 0)
            {
                changes.Add(frameBounds[i]);
            }
            else if (areTargetsChanged && frameStrokes.TextureOf(i) is { IsRenderTarget: true })
            {
                AddChangedTexels(i, changes);
            }

            foreach (var change in CollectionsMarshal.AsSpan(changes)[firstChangeOf[i]..])
            {
                MarkDamage(change);
            }
        }

        firstChangeOf.Add(changes.Count);
    }

    private void MarkDamage(PixelRect area)
    {
        damage.Mark(area);
        fineDamage.Mark(area);
    }

    private bool IsMostlyDamaged() => damage.Share > LargestShareRepainted;

    /// <summary>The first place among this picture's strokes where the last picture's split may fall: no pair crosses it.</summary>
    private int KeptSplitFrom()
    {
        for (var i = frameStrokes.Count - 1; i >= 0; i--)
        {
            if (partners[i] >= 0 && partners[i] < stillStrokes)
            {
                return i + 1;
            }
        }

        return 0;
    }

    /// <summary>The last place among this picture's strokes where the last picture's split may fall: no pair crosses it.</summary>
    private int KeptSplit()
    {
        var count = frameStrokes.Count;
        for (var i = 0; i < count; i++)
        {
            if (partners[i] >= stillStrokes)
            {
                return i;
            }
        }

        return count;
    }

    /// <summary>Brings the still layer to the first strokes of this picture, in the cells where they differ from the last's.</summary>
    private void PaintStill(int still)
    {
        damageBelow.Clear();
        if (stillStrokes == 0)
        {
            damageBelow.MarkAll();
        }
        else
        {
            foreach (var area in leftBelow)
            {
                damageBelow.Mark(area);
            }

            // Besides the strokes in it that changed, the still layer changes where a stroke pairs across the two splits.
            for (var i = 0; i < frameStrokes.Count; i++)
            {
                if (i < still && partners[i] >= stillStrokes)
                {
                    damageBelow.Mark(frameBounds[i]);
                }
                else if (i < still)
                {
                    foreach (var change in CollectionsMarshal.AsSpan(changes)[firstChangeOf[i]..firstChangeOf[i + 1]])
                    {
                        damageBelow.Mark(change);
                    }
                }
                else if (partners[i] >= 0 && partners[i] < stillStrokes)
                {
                    damageBelow.Mark(frameBounds[i]);
                }
            }
        }

        if (damageBelow.IsEmpty)
        {
            return;
        }

        rasteriser.Aim(beneath);
        damageBelow.Collect(areasBelow);
        for (var i = 0; i < still; i++)
        {
            if (damageBelow.Touches(frameBounds[i]))
            {
                Queue(frameStrokes, i, beneath);
            }
        }

        rasteriser.Finish(CollectionsMarshal.AsSpan(areasBelow));
    }

    private void CopyStill()
    {
        foreach (var area in fineAreas)
        {
            var bytes = (area.Right - area.Left) * sizeof(uint);
            for (var y = area.Top; y < area.Bottom; y++)
            {
                var from = (byte*)beneath->pixels + y * beneath->pitch + area.Left * sizeof(uint);
                Buffer.MemoryCopy(from, (byte*)frame->pixels + y * frame->pitch + area.Left * sizeof(uint), bytes, bytes);
            }
        }
    }

    /// <summary>Adds the parts of a stroke that show, or blend in, a texel that changed.</summary>
    private void AddChangedTexels(int index, List<PixelRect> into)
    {
        var bounds = frameBounds[index];
        var source = frameStrokes[index].Source;
        if (changedTargets.GetValueOrDefault((nint)source) is not { } changed)
        {
            into.Add(bounds);
            return;
        }

        var corners = frameStrokes.CornersOf(index);
        var (alongU, alongV) = (corners[1].Uv - corners[0].Uv, corners[3].Uv - corners[0].Uv);
        var (acrossU, acrossV) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        var determinant = alongU.X * alongV.Y - alongU.Y * alongV.X;
        if (MathF.Abs(determinant) < 1e-12f)
        {
            into.Add(bounds);
            return;
        }

        var texels = new Vector2(source->w, source->h);
        foreach (var area in changed)
        {
            // A pixel blends the two texels on either side of its place, so one texel more all round.
            var (low, high) = ((new Vector2(area.Left, area.Top) - Vector2.One) / texels, (new Vector2(area.Right, area.Bottom) + Vector2.One) / texels);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var uv in (ReadOnlySpan<Vector2>)[low, new(high.X, low.Y), high, new(low.X, high.Y)])
            {
                var offset = uv - corners[0].Uv;
                var s = (offset.X * alongV.Y - offset.Y * alongV.X) / determinant;
                var t = (alongU.X * offset.Y - alongU.Y * offset.X) / determinant;
                var place = corners[0].Position + acrossU * s + acrossV * t;
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }

            var mapped = PixelRect.Around(min - Vector2.One, max + Vector2.One);
            into.Add(float.IsFinite(min.X + min.Y + max.X + max.Y) ? mapped.Within(bounds) : bounds);
        }
    }

    /// <summary>Notes which tiles of each texture that the window shows have changed, and keeps a copy for the next picture.</summary>
    private void KeepTargets()
    {
        changedTargets.Clear();
        foreach (var handle in sampledTargets)
        {
            var surface = (SDL_Surface*)handle;
            var (width, height) = (surface->w, surface->h);
            if (!keptTargets.TryGetValue(handle, out var kept) || kept.Length != width * height)
            {
                keptTargets[handle] = kept = new uint[width * height];
                changedTargets[handle] = null;
            }
            else
            {
                if (!tilesOfTargets.TryGetValue(handle, out var tiles))
                {
                    tilesOfTargets[handle] = tiles = [];
                }

                changedTargets[handle] = ChangedTiles(surface, kept, tiles);
            }

            for (var y = 0; y < height; y++)
            {
                new ReadOnlySpan<uint>((byte*)surface->pixels + y * surface->pitch, width).CopyTo(kept.AsSpan(y * width, width));
            }
        }
    }

    private List<PixelRect> ChangedTiles(SDL_Surface* surface, uint[] kept, List<PixelRect> found)
    {
        var (width, height) = (surface->w, surface->h);
        found.Clear();
        if (changedTiles.Length < (width + TexelTile - 1) / TexelTile)
        {
            changedTiles = new bool[(width + TexelTile - 1) / TexelTile];
        }

        var isChanged = changedTiles.AsSpan(0, (width + TexelTile - 1) / TexelTile);
        for (var top = 0; top < height; top += TexelTile)
        {
            var bottom = Math.Min(top + TexelTile, height);
            isChanged.Clear();
            for (var y = top; y < bottom; y++)
            {
                // Skips at once what stayed as it was, up to the next texel that changed.
                var now = new ReadOnlySpan<uint>((byte*)surface->pixels + y * surface->pitch, width);
                var before = kept.AsSpan(y * width, width);
                var x = now.CommonPrefixLength(before);
                while (x < width)
                {
                    isChanged[x / TexelTile] = true;
                    var next = Math.Min((x / TexelTile + 1) * TexelTile, width);
                    x = next + now[next..].CommonPrefixLength(before[next..]);
                }
            }

            for (var tile = 0; tile < isChanged.Length; tile++)
            {
                if (isChanged[tile])
                {
                    Extend(found, new PixelRect(tile * TexelTile, top, Math.Min((tile + 1) * TexelTile, width), bottom));
                }
            }
        }

        return found;
    }

    private static void Extend(List<PixelRect> found, PixelRect tile)
    {
        if (found is [.., var last] && last.Top == tile.Top && last.Right == tile.Left)
        {
            found[^1] = last.Joined(tile);
        }
        else
        {
            found.Add(tile);
        }
    }

    private void Queue(StrokeLog strokes, int index) => Queue(strokes, index, strokes[index].Into);

    private void Queue(StrokeLog strokes, int index, SDL_Surface* onto)
    {
        var stroke = strokes[index];
        var corners = strokes.CornersOf(index);
        rasteriser.Aim(onto);
        rasteriser.Add(new Brush(stroke.Source, stroke.Blend), stroke.Clip, corners[0], corners[1], corners[2], corners[3]);
    }
}
