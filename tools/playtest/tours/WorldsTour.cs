/*
 * Fights the last mission of each world in a game of its own and takes two pictures. The taunt is
 * taken before the fight starts; the battle is taken from a frame handler while Fight runs.
 */
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>Each world's last mission: its boss's taunt, and the fleets in action.</summary>
internal sealed class WorldsTour : Tour
{
    private const double BattleSeconds = 45;

    public override void Walk(PlaythroughOptions options, Album album)
    {
        foreach (var world in Worlds.All)
        {
            using var game = Playthrough.InBattle(world.LastMission, options: options);
            album.Take(game, $"world-{world.Number:00}-taunt", after: 8);

            var due = game.Seconds + BattleSeconds;
            game.FramePlayed += PictureTheBattle;
            game.Fight(new SkilledPlayer());

            void PictureTheBattle()
            {
                if (game.Seconds >= due)
                {
                    // Detaching first keeps the battle to one picture, since the condition stays
                    // true on later frames.
                    game.FramePlayed -= PictureTheBattle;
                    album.Take(game, $"world-{world.Number:00}-battle", after: 0);
                }
            }
        }
    }
}
