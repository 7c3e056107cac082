/*
 * Tests small scene components one at a time in a nearly empty game. xUnit creates a new instance
 * of the class for each test, so each gets its own playthrough, which Dispose ends. Place puts an
 * object with the given components on the active stage, which exists only while that game runs.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

/// <summary>The small helpers that a scene may put on any object.</summary>
public sealed class SceneHelperTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Start(
        new PlaythroughOptions { Game = new([new SceneDefinition("Space", scene => scene.Add("Camera").Add<Camera>())]) });

    private static Sprite[] Frames => Sprites.Frames("fx.fire")[..3];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_returns_to_its_depth_each_time_it_is_shown()
    {
        var shot = Place(new Depth_Setter { cur_Type = depth_TarType.weapons_P }).SetActive(false);
        // Moved while hidden; showing it again must replace the depth of 6 and keep x and y.
        shot.Position = new Vector3(4, 5, 6);
        shot.SetActive(true);
        Assert.Equal(new Vector3(4, 5, SV.weapons_Depth_P), shot.Position);
    }

    [Fact]
    public void Helpers_wake_publish_and_destroy_their_objects()
    {
        var (sleeper, grid, fuse) = (Place().SetActive(false), new Grid(), new DEspawnedDestroy());
        var holder = Place(new enable_Object { tobeEnabled = sleeper }, grid, new gridRoot(), fuse);
        // The helpers act during updates, so their effects are read only after a few steps.
        game.Step(2);
        Assert.True(sleeper.IsActive);
        Assert.Equal((holder, grid), (gridRoot.go, gridRoot.gridRootObj));

        fuse.Destroy();
        game.Step(2);
        Assert.False(holder.Exists());
    }

    [Fact]
    public void An_animation_is_removed_only_once_it_has_played_out()
    {
        // Three frames at 3 a second last one second, so the object must exist at 0.9 and be gone
        // at 1.1.
        var clip = new SpriteClip("Explosion", Frames, 3);
        var blast = Place(new SpriteRenderer(), new SpriteAnimator(clip), new SpriteAnimation_Player());
        game.Wait(0.9);
        Assert.True(blast.Exists());
        game.Wait(0.2);
        Assert.False(blast.Exists());
    }

    [Fact]
    public void A_line_goes_round_its_pictures_from_the_second()
    {
        var line = new Stroke();
        Place(line, new LineRendererAnim { AnimationTextures = Frames });
        // The first change shows the second picture, and after the third it starts again from the
        // first.
        foreach (var next in new[] { 1, 2, 0, 1 })
        {
            var shown = line.Sprite;
            game.WaitUntil(() => line.Sprite != shown, seconds: 0.4);
            Assert.Same(Frames[next], line.Sprite);
        }
    }

    [Theory]
    [InlineData(SV.player_AttackTrigger, false)]
    [InlineData(SV.player_ShipSpriteLayer, true)]
    public void Only_an_attack_trigger_switches_a_one_time_volume_off(int layer, bool staysOn)
    {
        var volume = new BoxCollider(4, 4);
        // Both layers may touch the volume, so the difference in outcome comes from the helper and
        // not from physics.
        Physics.LetTouch(SV.tiggerSpawnLayer, layer);
        Place(volume, new Spawner_De_Trigger()).Layer = SV.tiggerSpawnLayer;
        // Neither object is moved, so the sphere and the box overlap from the start.
        Place(new Body(), new SphereCollider(1)).Layer = layer;
        game.Wait(0.1);
        Assert.Equal(staysOn, volume.Enabled);
    }

    private static SceneObject Place(params Component[] components)
    {
        // Components are added before the object joins the stage, so it enters complete. With none
        // given, it is a bare object.
        var thing = new SceneObject("Thing");
        Array.ForEach(components, component => thing.Add(component));
        return Stage.Active.Add(thing);
    }
}
