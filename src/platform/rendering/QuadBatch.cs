/*
 * Projects world quads to pixels with y pointing down and groups them into draw calls. Add drops a
 * quad that is fully transparent or outside the visible area; otherwise it notes the four vertices
 * and the call that takes them, which need not be the newest. Finish then moves the vertices so
 * that each call's quads lie side by side. BeginCamera must come before BeginDrawable, which reads
 * the projection to reset the clip, and Finish before Vertices and Calls are read.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvarrin.Platform;

/// <summary>Takes quads in the world, drops those out of view and joins the rest into as few draw calls as their overlaps allow.</summary>
public sealed class QuadBatch
{
    /// <summary>
    /// Four vertices a quad in order of arrival. callOfQuad holds one entry for each of these
    /// quads, so the two must grow and be cleared together.
    /// </summary>
    private readonly List<Vertex> added = [];
    private readonly List<int> callOfQuad = [];
    private readonly List<Vertex> vertices = [];
    private readonly CallGrid grid = new();
    private readonly List<DrawCall> calls = [];
    private Projection projection;
    private PixelArea visible;
    private PixelArea? clip;
    private bool glows;

    /// <summary>The camera that is drawing.</summary>
    public Camera Camera { get; private set; } = null!;

    internal ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    /// <summary>Confines the drawable's further quads to an area, or with null frees them again.</summary>
    public void Clip(ClipArea? area)
    {
        clip = null;
        if (area is { } given)
        {
            // Project flips y, so the bottom left corner gets the larger y: at a screen height of
            // 100, a bottom at 10 becomes 90 and a top at 60 becomes 40. Minimum and maximum are
            // therefore taken afresh.
            var (a, b) = (Project(given.Min), Project(given.Max));
            clip = new PixelArea(Vector2.MinNative(a, b), Vector2.MaxNative(a, b));
        }

        visible = clip ?? new PixelArea(Vector2.Zero, projection.PixelSize);
    }

    public void Add(Sprite sprite, in Quad quad, Color color, Blend blend = Blend.Normal)
    {
        // To the other overloads a null texture means plain colour, so a sprite without one has to
        // be stopped here to draw nothing.
        if (sprite.Texture is { } texture)
        {
            Add(texture, quad, sprite.Uv, color, blend);
        }
    }

    /// <summary>Adds a part of a texture, or plain colour when the texture is null.</summary>
    public void Add(Texture? texture, in Quad quad, UvRect uv, Color color, Blend blend = Blend.Normal) => Add(
        texture,
        new Corner(quad.BottomLeft, new Vector2(uv.Left, uv.Bottom), color),
        new Corner(quad.TopLeft, new Vector2(uv.Left, uv.Top), color),
        new Corner(quad.TopRight, new Vector2(uv.Right, uv.Top), color),
        new Corner(quad.BottomRight, new Vector2(uv.Right, uv.Bottom), color),
        blend);

    /// <summary>Adds the triangles abc and acd; give a corner twice for a single triangle.</summary>
    public void Add(Texture? texture, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Normal)
    {
        if (a.Color.A <= 0 && b.Color.A <= 0 && c.Color.A <= 0 && d.Color.A <= 0)
        {
            return;
        }

        var (pa, pb, pc, pd) = (Project(a.Position), Project(b.Position), Project(c.Position), Project(d.Position));
        var min = Vector2.MinNative(Vector2.MinNative(pa, pb), Vector2.MinNative(pc, pd));
        var max = Vector2.MaxNative(Vector2.MaxNative(pa, pb), Vector2.MaxNative(pc, pd));
        // Tests the bounding box, so a turned quad can pass when only its box reaches the area. A
        // box that merely touches the edge is dropped.
        if (max.X > visible.Min.X && max.Y > visible.Min.Y && min.X < visible.Max.X && min.Y < visible.Max.Y)
        {
            var patch = grid.Under(Vector2.MaxNative(min, visible.Min), Vector2.MinNative(max, visible.Max));
            var call = Join(texture, blend, earliest: grid.LastCallOn(patch, latest: calls.Count - 1));
            grid.Cover(patch, call);
            callOfQuad.Add(call);
            // SetCount does not fill the new slots, so all four are written at once. The span is
            // taken afterwards because growing may move the list's storage.
            CollectionsMarshal.SetCount(added, added.Count + 4);
            var corners = CollectionsMarshal.AsSpan(added)[^4..];
            corners[0] = ToVertex(pa, a);
            corners[1] = ToVertex(pb, b);
            corners[2] = ToVertex(pc, c);
            corners[3] = ToVertex(pd, d);
        }
    }

    internal void Clear()
    {
        added.Clear();
        callOfQuad.Clear();
        calls.Clear();
    }

    /// <summary>Lays the quads out call by call.</summary>
    internal void Finish()
    {
        // A counting sort. The first pass gives each call its start and zeroes QuadCount, which
        // the second uses as a cursor and so counts up again. With owners 0, 1, 0 the calls start
        // at 0 and 2 and the quads go to places 0, 2 and 1, which keeps the order of arrival
        // within a call.
        var laidOut = CollectionsMarshal.AsSpan(calls);
        var quads = 0;
        foreach (ref var call in laidOut)
        {
            (call.FirstQuad, quads, call.QuadCount) = (quads, quads + call.QuadCount, 0);
        }

        CollectionsMarshal.SetCount(vertices, added.Count);
        var from = CollectionsMarshal.AsSpan(added);
        var to = CollectionsMarshal.AsSpan(vertices);
        var owners = CollectionsMarshal.AsSpan(callOfQuad);
        for (var quad = 0; quad < quads; quad++)
        {
            ref var call = ref laidOut[owners[quad]];
            var place = call.FirstQuad + call.QuadCount++;
            from.Slice(quad * 4, 4).CopyTo(to.Slice(place * 4, 4));
        }
    }

    internal void BeginCamera(Camera camera)
    {
        (Camera, projection) = (camera, camera.Projection);
        grid.Begin(projection.PixelSize, calls.Count);
    }

    internal void BeginDrawable(bool glows)
    {
        this.glows = glows;
        Clip(null);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vertex ToVertex(Vector2 pixels, in Corner corner)
    {
        var color = Unsafe.BitCast<Color, Vector4>(corner.Color);
        return new Vertex(pixels, Vector4.ClampNative(color, Vector4.Zero, Vector4.One), corner.Uv);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 Project(Vector3 world)
    {
        var pixels = projection.ToPixels(world);
        return new Vector2(pixels.X, projection.PixelSize.Y - pixels.Y);
    }

    /// <summary>
    /// Takes the first matching call from earliest onwards, or opens a new one. With call 0 of
    /// texture A and call 1 of texture B, a quad of A joins call 0 if earliest is 0; if earliest is
    /// 1 it gets a new call 2, so it stays behind call 1 in the list.
    /// </summary>
    private int Join(Texture? texture, Blend blend, int earliest)
    {
        var index = earliest;
        while (index < calls.Count && !Continues(Calls[index], texture, blend))
        {
            index++;
        }

        if (index == calls.Count)
        {
            calls.Add(new DrawCall(texture, blend, clip, glows, 0, 0));
        }

        CollectionsMarshal.AsSpan(calls)[index].QuadCount++;
        return index;
    }

    private bool Continues(in DrawCall call, Texture? texture, Blend blend) =>
        call.Texture == texture && call.Blend == blend && call.Glows == glows && call.Clip == clip;
}
