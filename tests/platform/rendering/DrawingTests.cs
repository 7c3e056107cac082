/*
 * Checks what reaches the draw list by comparing corner positions, texture coordinates and calls
 * with values worked out by hand. The studio's camera shows 100 pixels per unit around the screen
 * centre (960, 540), with screen y growing downwards. A dot is one unit wide, so one at x = 0 has
 * its left edge at 910. Tests place objects in the world, step it if time matters, and then have
 * the studio build the list and split it into quads.
 */
namespace Kelvarrin.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly Studio studio = new();

    private Sandbox World => studio.World;

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(true, 1060)]
    [InlineData(false, 1014)]
    public void A_point_comes_back_from_the_screen_where_it_was(bool orthographic, float screenX)
    {
        (studio.Camera.Orthographic, studio.Camera.FieldOfView) = (orthographic, 90);
        // The camera is 10 units away. In the orthographic case x = 1 is 100 pixels from the
        // centre, giving 1060; with a field of view of 90 degrees half the height of 540 pixels
        // covers 10 units, so one unit is 54 pixels, giving 1014.
        var point = new Vector3(1, 2, 0);

        Assert.Equal(screenX, studio.Camera.WorldToScreen(point).X, 0.01f);
        Assert.True(studio.Camera.WorldToViewport(point).Y > 0.5f);
        Assert.Equal(0, Vector3.Distance(point, studio.Camera.ViewportToWorld(studio.Camera.WorldToViewport(point))), 0.001f);
    }

    [Fact]
    public void A_sprite_turns_about_its_pivot_and_shows_its_own_part_of_the_atlas()
    {
        World.Add(new SpriteRenderer("flag")).Owner.EulerAngles = new Vector3(0, 0, 90);

        var quad = Assert.Single(studio.Shoot());

        // The flag is 2 by 1 units with its pivot at the bottom left corner. A quarter turn takes
        // its top left corner (0, 1) to (-1, 0), which is 100 pixels left of the centre, and its
        // length of 2 now points up to y = 340.
        Assert.Equal([new(960, 540), new(860, 540), new(860, 340), new(960, 340)], quad.Select(v => Vector2.Round(v.Position)));
        // The flag starts at (50, 20) in an atlas of 100 by 100 and measures 20 by 10. Its bottom
        // left corner is thus (0.5, 0.3) and its top right one (0.7, 0.2), since v grows
        // downwards.
        Assert.Equal((new Vector2(0.5f, 0.3f), new Vector2(0.7f, 0.2f)), (quad[0].Uv, quad[2].Uv));
    }

    [Fact]
    public void Things_are_drawn_by_layer_then_order_then_depth_in_one_call()
    {
        (SortingLayer Layer, int Order, float Z)[] backToFront =
        [
            (SortingLayer.BackGroundSpace, 9, -5),
            (SortingLayer.Default, -50, -5),
            (SortingLayer.Default, 0, 3),
            (SortingLayer.Default, 0, 1),
            (SortingLayer.Default, 0, -2),
            (SortingLayer.Foreground, int.MinValue, 9),
        ];
        // Each x position encodes the expected place in the drawing order, and adding the sprites
        // in reverse keeps the order of creation from passing the test by chance.
        foreach (var (place, (layer, order, z)) in backToFront.Index().Reverse())
        {
            World.Add(new SpriteRenderer("dot") { SortingLayer = layer, Order = order }, new Vector3(place, 0, z));
        }

        Assert.Equal([910, 1010, 1110, 1210, 1310, 1410], studio.Shoot().Select(quad => MathF.Round(quad[0].Position.X)));
        Assert.Equal(1, studio.List.Calls.Length);
    }

    [Theory]
    [InlineData(0.5f, new[] { 1, 1, 1 })]
    [InlineData(3, new[] { 2, 1 })]
    public void A_sprite_joins_an_earlier_call_only_if_nothing_since_lies_under_it(float apart, int[] quadsPerCall)
    {
        foreach (var (place, blend) in new[] { Blend.Normal, Blend.Additive, Blend.Normal }.Index())
        {
            World.Add(new SpriteRenderer("dot") { Blend = blend }, new Vector3(place * apart, 0, 0));
        }

        var quads = studio.Shoot();

        var calls = studio.List.Calls.ToArray();
        // At 0.5 units apart the third dot overlaps the additive one and must be drawn after it,
        // so it needs a call of its own. At 3 units nothing overlaps, and it joins the first call.
        Assert.Equal(quadsPerCall, calls.Select(call => call.QuadCount));
        // The additive quad must still be found through its call after a later sprite has joined
        // the call before it.
        Assert.Equal(910 + 100 * apart, quads[calls[1].FirstQuad][0].Position.X, 0.01f);
    }

    [Fact]
    public void What_is_off_masked_out_of_view_or_unknown_is_not_drawn()
    {
        studio.Camera.Mask = 1;
        World.Add(new SpriteRenderer("dot") { Enabled = false });
        World.Add(new SpriteRenderer("dot")).Owner.SetActive(false);
        World.Add(new SpriteRenderer("dot"), layer: 9);
        // Half the view is 9.6 units wide, and this dot begins at 10.5.
        World.Add(new SpriteRenderer("dot"), new Vector3(11, 0, 0));
        World.Add(new SpriteRenderer("misspelt"));

        Assert.Empty(studio.Shoot());
        Assert.Equal(["misspelt"], Sprites.Missing);
    }

    [Fact]
    public void A_scrolled_stroke_covers_its_length_without_leaving_its_sprite()
    {
        World.Add(new Stroke { Sprite = Sprites.Get("flag"), End = new Vector3(6, 0, 0), Tiling = 3, TextureOffset = -0.25f });

        var quads = studio.Shoot();

        // Three tiles over 600 pixels are 200 pixels each. The offset of -0.25 leaves a quarter of
        // a tile, 50 pixels, at the start and three quarters, 150 pixels, at the end. Each tile
        // needs its own quad because coordinates running past 0.7 would show the atlas's
        // neighbouring area.
        Assert.Equal([960, 1010, 1210, 1410], quads.Select(quad => MathF.Round(quad[0].Position.X)));
        Assert.Equal([1010, 1210, 1410, 1560], quads.Select(quad => MathF.Round(quad[3].Position.X)));
        Assert.All(quads.SelectMany(quad => quad), corner => Assert.InRange(corner.Uv.X, 0.499f, 0.701f));
    }

    [Fact]
    public void A_clip_plays_from_the_moment_it_is_enabled_and_rests_on_its_last_frame()
    {
        var renderer = World.Add(new SpriteRenderer());
        var animator = renderer.Owner.Add(new SpriteAnimator(new SpriteClip("Explosion", Sprites.Frames("puff"), 10)));
        Assert.True(animator.IsPlaying("Explosion"));

        World.Step(15);

        Assert.False(animator.IsPlaying("Explosion"));
        Assert.Equal("puff.1", renderer.Sprite?.Name);
    }

    [Fact]
    public void A_burst_waits_out_its_delay_dies_and_comes_again_with_the_next_spawn()
    {
        var emitter = World.Add(new ParticleEmitter(new() { Sprites = [Sprites.Get("dot")], Delay = 0.2f, Burst = 7, Life = 0.5f }));
        for (var spawn = 0; spawn < 2; spawn++)
        {
            // The delay of 0.2 seconds is 12 frames and the life of 0.5 seconds 30, so the burst
            // is absent at frame 10, visible at 20 and gone by 50.
            Assert.Equal([0, 7, 0], [CountAfter(10), CountAfter(10), CountAfter(30)]);
            emitter.Owner.SetActive(false).SetActive(true);
        }
    }

    [Fact]
    public void A_trail_stays_behind_evenly_spaced_but_a_jump_leaves_none()
    {
        var missile = World.Add(new ParticleEmitter(new() { Sprites = [Sprites.Get("dot")], RatePerUnit = 1 }), new Vector3(-30, 0, 0));
        // The move from -30 to 0 is the jump. Going to 1.5 leaves a particle at 1, and the
        // remaining half unit carries over, so the move to 4 leaves them at 2, 3 and 4 and not at
        // 2.5 and 3.5.
        foreach (var x in new[] { -30, 0, 1.5f, 4 })
        {
            missile.Owner.Position = new Vector3(x, 0, 0);
            World.Step();
        }

        Assert.Equal([1060, 1160, 1260, 1360], studio.Shoot().Select(quad => MathF.Round((quad[0].Position + quad[2].Position).X / 2)));
    }

    [Fact]
    public void Drawing_a_busy_frame_allocates_nothing()
    {
        studio.Camera.Owner.Add(new Bloom());
        for (var i = 0; i < 40; i++)
        {
            var ship = World.Add(new SpriteRenderer("flag") { Order = i % 3 }).Owner;
            ship.Add(new ParticleEmitter(new() { Sprites = Sprites.Frames("puff"), Rate = 50, Speed = (1, 2), Drag = 1 }));
            ship.Add(new Stroke { Sprite = Sprites.Get("dot"), End = Vector3.One });
        }

        // The result is dropped on purpose: this run only brings buffers and particle numbers up
        // before the measured one.
        BytesOfPlaying(frames: 200);

        Assert.Equal(0, BytesOfPlaying(frames: 20));
    }

    private int CountAfter(int frames)
    {
        World.Step(frames);
        return studio.Shoot().Length;
    }

    private long BytesOfPlaying(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            World.Step();
            // Builds the list directly because Shoot copies the vertices into new arrays, which
            // would be counted.
            studio.List.Build();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
