using System.Runtime.InteropServices;

namespace Kelvarrin.Platform;

/// <summary>Takes quads in the world, drops those out of view and joins the rest into as few draw calls as their order allows.</summary>
public sealed class QuadBatch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<DrawCall> calls = [];
    private Projection projection;
    private PixelArea visible;
    private PixelArea? clip;
    private bool glows;
    private int firstCallOfCamera;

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
            var (a, b) = (Project(given.Min), Project(given.Max));
            clip = new PixelArea(Vector2.Min(a, b), Vector2.Max(a, b));
        }

        visible = clip ?? new PixelArea(Vector2.Zero, projection.PixelSize);
    }

    public void Add(Sprite sprite, in Quad quad, Color color, Blend blend = Blend.Normal)
    {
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
        var min = Vector2.Min(Vector2.Min(pa, pb), Vector2.Min(pc, pd));
        var max = Vector2.Max(Vector2.Max(pa, pb), Vector2.Max(pc, pd));
        if (max.X > visible.Min.X && max.Y > visible.Min.Y && min.X < visible.Max.X && min.Y < visible.Max.Y)
        {
            CallFor(texture, blend).QuadCount++;
            vertices.Add(ToVertex(pa, a));
            vertices.Add(ToVertex(pb, b));
            vertices.Add(ToVertex(pc, c));
            vertices.Add(ToVertex(pd, d));
        }
    }

    internal void Clear()
    {
        vertices.Clear();
        calls.Clear();
    }

    internal void BeginCamera(Camera camera)
    {
        (Camera, projection) = (camera, camera.Projection);
        firstCallOfCamera = calls.Count;
    }

    internal void BeginDrawable(bool glows)
    {
        this.glows = glows;
        Clip(null);
    }

    private static Vertex ToVertex(Vector2 pixels, in Corner corner)
    {
        var color = new Vector4(corner.Color.R, corner.Color.G, corner.Color.B, corner.Color.A);
        return new Vertex(pixels, Vector4.Clamp(color, Vector4.Zero, Vector4.One), corner.Uv);
    }

    private Vector2 Project(Vector3 world)
    {
        var pixels = projection.ToPixels(world);
        return new Vector2(pixels.X, projection.PixelSize.Y - pixels.Y);
    }

    private ref DrawCall CallFor(Texture? texture, Blend blend)
    {
        if (calls.Count == firstCallOfCamera || !Continues(Calls[^1], texture, blend))
        {
            calls.Add(new DrawCall(texture, blend, clip, glows, vertices.Count / 4, 0));
        }

        return ref CollectionsMarshal.AsSpan(calls)[^1];
    }

    private bool Continues(in DrawCall call, Texture? texture, Blend blend) =>
        call.Texture == texture && call.Blend == blend && call.Glows == glows && call.Clip == clip;
}
