namespace Kelvarrin.Desktop;

/// <summary>
/// Draws the same picture as a graphics card would, on a machine that has none. It keeps the last picture, and paints and shows
/// again only where this one may differ: where a quad came, went or changed, or shows a texture whose pixels changed. Beneath it, it
/// keeps what the first strokes of the list paint, which mostly stay as they were, so that a changed cell starts from those.
/// </summary>
/// <remarks>
/// It directs the parts that do this, each with a file of its own: the recording of its calls (<see cref="StrokeRecording"/>), the
/// comparison with the last picture (<see cref="StrokeComparison"/>), the changed tiles of the textures painted into
/// (<see cref="TargetTiles"/>), the still layer (<see cref="StillLayer"/>) and the showing in the window
/// (<see cref="WindowPresenter"/>).
/// </remarks>
internal sealed unsafe class ProcessorCanvas : Canvas
{
    private static readonly Vector2 ScreenSize = new(Screen.Width, Screen.Height);

    private readonly SDL_Window* window;
    private readonly ProcessorTextures textures = new();
    private readonly Rasteriser rasteriser = new();
    private readonly StrokeRecording recording = new();
    private readonly StrokeComparison comparison = new();
    private readonly TargetTiles targets = new();
    private readonly StillLayer still = new();
    private readonly WindowPresenter presenter;
    private SDL_Surface* frame;
    private bool isPainted = true;
    private bool isKeptPictureLost = true;
    private int textureDrops = -1;

    public ProcessorCanvas(SDL_Window* window)
    {
        this.window = window;
        presenter = new WindowPresenter(window);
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
        if (frame == null || new Vector2(frame->w, frame->h) != wanted)
        {
            SDL_DestroySurface(frame);
            frame = SDL_CreateSurface((int)wanted.X, (int)wanted.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
            still.Resize(frame);
            comparison.Resize(frame->w, frame->h);
            presenter.Resize(frame->w, frame->h);
            isKeptPictureLost = true;
        }

        recording.Begin(frame);
        isPainted = false;
    }

    public override void DrawInto(Texture? target, Vector2? logicalSize = null) =>
        recording.DrawInto(target is null ? frame : textures.Get(target), target is null ? ScreenSize : logicalSize);

    public override void Clear(Color color) => Fill(color);

    public override void Fill(Color color) =>
        recording.Cover(null, null, Replace, new Vector4(color.R, color.G, color.B, color.A), zoom: 1);

    public override void Cover(Texture source, SDL_BlendMode blend, float brightness = 1, float alpha = 1, float zoom = 1) =>
        recording.Cover(source, textures.Get(source), blend, new Vector4(new Vector3(brightness), alpha), zoom);

    public override void Present()
    {
        Paint();
        presenter.Show(frame);
    }

    public override SDL_Surface* ReadPixels()
    {
        Paint();
        return SDL_DuplicateSurface(frame);
    }

    public override void Dispose()
    {
        presenter.Dispose();
        textures.Dispose();
        SDL_DestroySurface(frame);
        still.Dispose();
    }

    protected override void Clip(PixelArea? area) => recording.Clip(area);

    protected internal override void DrawQuads(Texture? texture, SDL_BlendMode blend, ReadOnlySpan<Vertex> vertices) =>
        recording.AddQuads(texture, texture is null ? null : textures.Get(texture), blend, vertices);

    private void Queue(StrokeLog strokes, int index) => strokes.Queue(index, rasteriser, strokes[index].Into);

    /// <summary>Paints what was drawn since the frame began, once.</summary>
    private void Paint()
    {
        if (isPainted)
        {
            return;
        }

        isPainted = true;
        comparison.Measure(recording.FrameStrokes, frame->w, frame->h);
        var mustPaintAll = !KeptPicture.IsUsed || isKeptPictureLost || recording.IsTargetWrittenAfterShown || textureDrops != textures.Drops;
        textureDrops = textures.Drops;
        if (mustPaintAll)
        {
            PaintAll();
        }
        else
        {
            PaintChanges();
        }

        KeptPicture.LastShareRepainted = comparison.Damage.Share;
        isKeptPictureLost = false;
        presenter.Add(comparison.Damage);
        recording.KeepAsLast();
        comparison.KeepAsLast();
    }

    private void PaintAll()
    {
        var (frameStrokes, targetStrokes) = (recording.FrameStrokes, recording.TargetStrokes);
        foreach (var (intoFrame, index) in recording.Order)
        {
            Queue(intoFrame ? frameStrokes : targetStrokes, index);
        }

        rasteriser.Finish();
        comparison.Damage.MarkAll();
        still.Forget();
        targets.Forget();
        if (!recording.IsTargetWrittenAfterShown)
        {
            targets.Keep(recording.SampledTargets);
        }
    }

    private void PaintChanges()
    {
        var (frameStrokes, targetStrokes) = (recording.FrameStrokes, recording.TargetStrokes);
        var areTargetsChanged = !targetStrokes.IsSameAs(recording.LastTargetStrokes);
        if (areTargetsChanged)
        {
            for (var i = 0; i < targetStrokes.Count; i++)
            {
                Queue(targetStrokes, i);
            }

            rasteriser.Finish();
            targets.Keep(recording.SampledTargets);
        }

        comparison.Find(frameStrokes, recording.LastFrameStrokes, areTargetsChanged, still.Strokes, targets);
        var isMostlyDamaged = comparison.IsMostlyDamaged;
        if (isMostlyDamaged)
        {
            comparison.MarkAll();
        }

        var damage = comparison.Damage;
        if (damage.IsEmpty)
        {
            still.Follow(comparison.Partners);
            return;
        }

        comparison.Collect();
        var held = isMostlyDamaged ? 0 : still.ChooseSplit(frameStrokes, comparison);
        still.Hold(held, frameStrokes, comparison, rasteriser, frame);
        rasteriser.Aim(frame);
        var frameBounds = comparison.Bounds;
        for (var i = held; i < frameStrokes.Count; i++)
        {
            if (damage.Touches(frameBounds[i]))
            {
                frameStrokes.Queue(i, rasteriser, frame);
            }
        }

        rasteriser.Finish(comparison.FineAreas);
    }
}
