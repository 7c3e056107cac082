using System.Numerics;

namespace Kelvarrin.Desktop.Tests;

public sealed unsafe class ProcessorAllocationTests
{
    [Fact]
    public void Handing_out_damaged_cells_again_allocates_nothing()
    {
        var grid = new DamageGrid();
        grid.Resize(200, 120);
        var found = new List<PixelRect>();
        grid.Mark(new PixelRect(3, 3, 50, 40));
        grid.Mark(new PixelRect(30, 20, 120, 90));
        grid.Mark(new PixelRect(150, 100, 200, 120));
        grid.Collect(found);
        var first = found.ToArray();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            grid.Collect(found);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(first, found);
        Assert.Equal(first.Sum(area => area.Size), (long)grid.Marked * 64);
    }

    /// <summary>
    /// One rasteriser paints a glow's target and then the frame, of other heights, every picture; going back and forth between them
    /// must not make garbage, which would bring on collections in the middle of a battle.
    /// </summary>
    [Fact]
    public void Painting_parts_of_surfaces_of_several_heights_in_turn_allocates_nothing()
    {
        var surfaces = new[] { SDL_CreateSurface(96, 54, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888), SDL_CreateSurface(160, 300, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888) };
        var parts = new[] { new PixelRect(4, 4, 40, 30), new PixelRect(48, 8, 90, 50), new PixelRect(10, 100, 150, 260) };
        var rasteriser = new Rasteriser();
        try
        {
            void PaintBoth()
            {
                foreach (var surface in surfaces)
                {
                    rasteriser.Aim(surface);
                    var (width, height) = (surface->w, surface->h);
                    var tint = new Vector4(0.5f, 0.25f, 1, 0.75f);
                    rasteriser.Add(
                        new Brush(null, Canvas.Mix),
                        new PixelArea(Vector2.Zero, new Vector2(width, height)),
                        new Vertex(new Vector2(2, height - 3), tint, new Vector2(0, 1)),
                        new Vertex(new Vector2(5, 1), tint, Vector2.Zero),
                        new Vertex(new Vector2(width - 1, 6), tint, new Vector2(1, 0)),
                        new Vertex(new Vector2(width - 7, height), tint, Vector2.One));
                    rasteriser.Finish(parts);
                }
            }

            PaintBoth();
            PaintBoth();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                PaintBoth();
            }

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.NotEqual(0u, ((uint*)surfaces[1]->pixels)[(120 * surfaces[1]->pitch / 4) + 80]);
        }
        finally
        {
            foreach (var surface in surfaces)
            {
                SDL_DestroySurface(surface);
            }
        }
    }
}
