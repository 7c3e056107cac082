/*
 * Tests effects and enemy shields through what is really drawn. VerticesDrawn builds a fresh draw
 * list and counts its vertices, so an effect counts as seen once it adds geometry. EmptySpace
 * starts a playthrough whose scene holds just a camera, and it has to run first, because the pool,
 * the active stage and physics belong to the running game.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class EffectTests
{
    private static readonly Color Glow = EffectArt.PlayerGlow;

    [Fact]
    public void Every_pooled_effect_is_seen_goes_back_to_its_pool_and_plays_again()
    {
        using var game = EmptySpace();
        Template[] effects =
        [
            Explosions.OfTier(1, Glow), Explosions.OfTier(6, Glow), Explosions.OfBoss(Glow),
            Effects.Hit(Glow), Effects.MuzzleFlash(Glow), Effects.BlastHit(), Effects.Charge(Glow),
            Effects.ShieldBreak(Glow, 12), Effects.Arrival(Glow, 12), Effects.Collect(BoxKind.Ammo),
            Canons.Laser(), Canons.Lightning(), Canons.AntiMatter(),
        ];

        foreach (var effect in effects)
        {
            // With a limit of one, the second round can only spawn the object that the first round
            // gave back.
            Pool.Register(effect, "effects", count: 1, limit: 1);
            for (var round = 0; round < 2; round++)
            {
                var spawned = Pool.Spawn(effect, Vector3.Zero, Rotations.FacingRight)!;
                // Effects without this component skip the call; a laser has to be given its two
                // end points before it shows.
                spawned.Get<Canon_LaserFire>()?.FireLaser(new Vector3(-50, 0, 0), new Vector3(20, 5, 0));
                game.Step(5);
                Assert.True(VerticesDrawn() > 0, $"{effect} is not seen in round {round}");
                game.WaitUntil(() => Pool.LiveCount(effect) == 0, seconds: 5, $"{effect} to end");
            }
        }

        Assert.Empty(Sprites.Missing);
    }

    [Theory]
    [InlineData(SV.player_Weapons, true)]
    [InlineData(SV.player_ShipSpriteLayer, false)]
    public void An_enemy_shield_flares_for_the_players_shots_only(int layer, bool flares)
    {
        using var game = EmptySpace();
        // Both layers are allowed to touch the shield, so a missing flare comes from the shield's
        // own choice and not from a collision that never happened.
        Physics.LetTouch(layer, SV.enemy_ShieldLayer);
        var ship = new SceneObject("Ship") { Rotation = Rotations.FacingLeft };
        ship.Add<Body>();
        var shield = ship.Attach(new SceneObject("Shield") { Layer = SV.enemy_ShieldLayer });
        shield.Add(new SphereCollider { Radius = 5 });
        ShipLooks.AddShield(shield, new Vector2(8, 4), Glow, isPlayers: false);
        Stage.Active.Add(ship);
        // The shield may draw something at rest, so the flare is measured as growth over this
        // count.
        var atRest = VerticesDrawn();

        // At x = -5 with radius 1, the shot already overlaps the shield's sphere of radius 5.
        var shot = new SceneObject("Shot") { Layer = layer, Position = new Vector3(-5, 0, 0) };
        shot.Add<Body>();
        shot.Add(new SphereCollider { Radius = 1 });
        Stage.Active.Add(shot);
        game.Step(5);

        Assert.Equal(flares, VerticesDrawn() > atRest);
    }

    private static Playthrough EmptySpace() => Playthrough.Start(new PlaythroughOptions
    {
        Game = new GameDefinition([new SceneDefinition("Space", scene => scene.Add("Camera").Add(new Camera { Size = 30 }))]),
    });

    private static int VerticesDrawn()
    {
        var picture = new DrawList();
        picture.Build();
        return picture.Vertices.Length;
    }
}
