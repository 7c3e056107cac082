using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>
/// What the canvas was asked to paint since the picture began, quad by quad and in order, in the pixels of the surface painted:
/// into the window's frame, or into a texture such as the glow that a later quad may show. The last picture's strokes are kept
/// beside them, to be compared with.
/// </summary>
internal sealed unsafe class StrokeRecording
{
    private readonly List<(bool IntoFrame, int Index)> order = [];
    private readonly HashSet<nint> sampledTargets = [];
    private StrokeLog frameStrokes = new();
    private StrokeLog lastFrameStrokes = new();
    private StrokeLog targetStrokes = new();
    private StrokeLog lastTargetStrokes = new();
    private SDL_Surface* frame;
    private SDL_Surface* into;
    private Vector2 size;
    private Vector2 scale;
    private PixelArea clip;
    private bool isTargetWrittenAfterShown;

    /// <summary>The strokes painted into the frame.</summary>
    public StrokeLog FrameStrokes => frameStrokes;

    public StrokeLog LastFrameStrokes => lastFrameStrokes;

    /// <summary>The strokes painted into textures.</summary>
    public StrokeLog TargetStrokes => targetStrokes;

    public StrokeLog LastTargetStrokes => lastTargetStrokes;

    /// <summary>Every stroke in the order it was asked for: into the frame or into a texture, and which of those.</summary>
    public ReadOnlySpan<(bool IntoFrame, int Index)> Order => CollectionsMarshal.AsSpan(order);

    /// <summary>The textures painted into that a stroke of the frame shows.</summary>
    public HashSet<nint> SampledTargets => sampledTargets;

    /// <summary>Whether a texture was painted into after the frame showed it, so that the frame shows it as it was then.</summary>
    public bool IsTargetWrittenAfterShown => isTargetWrittenAfterShown;

    /// <summary>Starts a picture, which is painted into this frame.</summary>
    public void Begin(SDL_Surface* frame)
    {
        this.frame = frame;
        frameStrokes.Clear();
        targetStrokes.Clear();
        order.Clear();
        sampledTargets.Clear();
        isTargetWrittenAfterShown = false;
    }

    /// <param name="surface">The frame, or a texture.</param>
    /// <param name="logicalSize">What the whole surface measures in the figures of the strokes; its pixels if not given.</param>
    public void DrawInto(SDL_Surface* surface, Vector2? logicalSize)
    {
        into = surface;
        size = new Vector2(into->w, into->h);
        scale = size / (logicalSize ?? size);
        Clip(null);
    }

    public void Clip(PixelArea? area) => clip = area is { } given
        ? new PixelArea(Vector2.Max(Vector2.Round(given.Min * scale), Vector2.Zero), Vector2.Min(Vector2.Round(given.Max * scale), size))
        : new PixelArea(Vector2.Zero, size);

    /// <summary>Records quads of four corners each, in the figures of the strokes.</summary>
    public void AddQuads(Texture? texture, SDL_Surface* source, SDL_BlendMode blend, ReadOnlySpan<Vertex> vertices)
    {
        for (var i = 0; i < vertices.Length; i += 4)
        {
            Record(texture, source, blend, Scaled(vertices[i]), Scaled(vertices[i + 1]), Scaled(vertices[i + 2]), Scaled(vertices[i + 3]));
        }
    }

    /// <summary>Records a quad over the whole surface, of a texture shown larger by the zoom about its centre, or of no texture.</summary>
    public void Cover(Texture? texture, SDL_Surface* source, SDL_BlendMode blend, Vector4 tint, float zoom)
    {
        Record(texture, source, blend, At(0, 1), At(0, 0), At(1, 0), At(1, 1));

        Vertex At(float x, float y) => new(new Vector2(x, y) * size, tint, (new Vector2(x, y) - Sprite.Centre) / zoom + Sprite.Centre);
    }

    /// <summary>This picture's strokes become the last picture's.</summary>
    public void KeepAsLast()
    {
        (frameStrokes, lastFrameStrokes) = (lastFrameStrokes, frameStrokes);
        (targetStrokes, lastTargetStrokes) = (lastTargetStrokes, targetStrokes);
    }

    private Vertex Scaled(in Vertex corner) => corner with { Position = corner.Position * scale };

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
}
