/*
 * Turns the active scene into draw passes, draw calls and vertices. Build walks the kept scene and
 * then the loaded ones, collects enabled drawables and the cameras due to draw, and sorts the
 * drawables once for all cameras. Each camera then draws the layers it sees into one shared
 * QuadBatch, and its pass records its share as a range of calls, so cameras have to draw one after
 * another.
 */
using System.Runtime.InteropServices;

namespace Kelvarrin.Platform;

/// <summary>The picture of the present frame as sorted, batched quads. Only a host that wants to show it builds it.</summary>
public sealed class DrawList
{
    private readonly QuadBatch batch = new();
    private readonly List<DrawPass> passes = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Entry> drawables = [];

    /// <summary>
    /// A view into the list itself, so read it before the next Build clears and refills it.
    /// </summary>
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    public ReadOnlySpan<DrawCall> Calls => batch.Calls;

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<Vertex> Vertices => batch.Vertices;

    public void Build()
    {
        batch.Clear();
        passes.Clear();
        Collect(Stage.Kept.Roots);
        for (var i = 0; i < Stage.Loaded.Count; i++)
        {
            Collect(Stage.Loaded[i].Roots);
        }

        // This sort is not stable, but the collection place in each key leaves no two entries
        // equal, so ties cannot flicker between frames.
        CollectionsMarshal.AsSpan(drawables).Sort();
        foreach (var camera in cameras)
        {
            passes.Add(DrawThrough(camera));
        }

        batch.Finish();
        // These serve only during Build; emptying them lets go of scene objects and restarts the
        // collection places at zero.
        cameras.Clear();
        drawables.Clear();
    }

    // Walking the scene, instead of keeping a register, leaves a run that nobody watches with nothing to pay.
    private void Collect(IReadOnlyList<SceneObject> roots)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i]);
        }
    }

    private void Collect(SceneObject node)
    {
        // An inactive object hides its whole subtree, so no child needs to check its ancestors.
        if (node.ActiveSelf)
        {
            CollectComponents(node);
            foreach (var child in node.ChildSpan)
            {
                Collect(child);
            }
        }
    }

    private void CollectComponents(SceneObject owner)
    {
        foreach (var component in owner.ComponentSpan)
        {
            if (component is Drawable { Enabled: true } drawable)
            {
                drawables.Add(Entry.Of(drawable, owner.Layer, owner.Position.Z, drawables.Count));
            }
            else if (component is Camera camera && (camera.Enabled || camera.WantsOneRender))
            {
                // The request is used up here, even by an enabled camera. On an inactive object it
                // is not reached and stays pending.
                camera.WantsOneRender = false;
                InsertInOrder(camera);
            }
        }
    }

    private void InsertInOrder(Camera camera)
    {
        // Searching from the back with a strict comparison keeps equal orders in scene order: a
        // new 0 among 0, 1 lands between them.
        var place = cameras.Count;
        while (place > 0 && cameras[place - 1].Order > camera.Order)
        {
            place--;
        }

        cameras.Insert(place, camera);
    }

    private DrawPass DrawThrough(Camera camera)
    {
        var projection = camera.Projection;
        // The call count is unknown until the camera has drawn, so it starts at 0 and is filled in
        // on return.
        var pass = new DrawPass(camera.Target, projection.PixelSize, camera.Background, Calls.Length, 0);
        var glowMask = AddEffects(camera.Owner, ref pass);
        batch.BeginCamera(camera);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(drawables))
        {
            if (camera.Sees(entry.Layer))
            {
                batch.BeginDrawable(glows: (glowMask & (1 << entry.Layer)) != 0);
                entry.Drawable.Draw(batch);
            }
        }

        return pass with { CallCount = Calls.Length - pass.FirstCall };
    }

    /// <returns>The layers that glow.</returns>
    private static int AddEffects(SceneObject cameraObject, ref DrawPass pass)
    {
        var glowMask = 0;
        var components = cameraObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Bloom { Enabled: true } bloom)
            {
                glowMask |= bloom.Mask;
                pass = pass with { BloomStrength = pass.BloomStrength + bloom.Strength, WideBloom = pass.WideBloom || bloom.Wide };
            }
            else if (components[i] is RadialBlur { Enabled: true } blur)
            {
                // Unlike blooms, whose strengths add up, a later blur replaces an earlier one.
                pass = pass with { BlurAmount = blur.Amount, BlurQuality = blur.Quality };
            }
        }

        return glowMask;
    }

    /// <summary>A drawable with its place in the drawing order packed into two keys, which compare faster than four fields.</summary>
    private readonly record struct Entry(Drawable Drawable, int Layer, ulong Rank, ulong Tie) : IComparable<Entry>
    {
        private const uint SignBit = 0x8000_0000;

        /// <param name="depth">Farther is drawn first.</param>
        /// <param name="place">The order of collection, which settles the rest.</param>
        public static Entry Of(Drawable drawable, int layer, float depth, int place) => new(
            drawable,
            layer,
            (ulong)Ascending((int)drawable.SortingLayer) << 32 | Ascending(drawable.Order),
            (ulong)~Ascending(depth) << 32 | (uint)place);

        /// <summary>
        /// Rank holds sorting layer above order, Tie holds inverted depth above place, so each
        /// field matters only when those before it are equal.
        /// </summary>
        public int CompareTo(Entry other) => Rank != other.Rank ? Rank.CompareTo(other.Rank) : Tie.CompareTo(other.Tie);

        /// <summary>
        /// Flipping the sign bit makes unsigned order match signed order: -1 becomes 0x7FFFFFFF and
        /// 0 becomes 0x80000000.
        /// </summary>
        private static uint Ascending(int value) => (uint)value ^ SignBit;

        // Both zeros are one depth, and no depth at all counts as the nearest.
        private static uint Ascending(float value)
        {
            var bits = BitConverter.SingleToUInt32Bits(float.IsNaN(value) ? float.NegativeInfinity : value + 0f);
            // Bits of positive floats rise with the value, those of negative ones fall, hence the
            // inversion: -1 gives 0x407FFFFF, below 0xBF800000 for 1.
            return (bits & SignBit) == 0 ? bits | SignBit : ~bits;
        }
    }
}
