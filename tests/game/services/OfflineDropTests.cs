/*
 * Kills a ship with a known resource range, opens the box it leaves and checks how much the box
 * holds for each state of the network, on first plays and replays.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class OfflineDropTests
{
    [Theory]
    [InlineData(NetworkStatus.Verified, false, 100, 140)]
    [InlineData(NetworkStatus.Verified, true, 100, 100)]
    [InlineData(NetworkStatus.Reachable, false, 80, 80)]
    [InlineData(NetworkStatus.Offline, true, 65, 65)]
    public void A_box_holds_less_on_a_replay_and_less_again_without_a_network(NetworkStatus network, bool replay, int least, int most)
    {
        // With mission 2 next, mission 1 has already been won and counts as a replay.
        using var game = Playthrough.AtPlanetMap(new PreparedSave(NextMission: replay ? 2 : 1));
        game.StartMission(1);
        ((LocalConnectivity)App.Services.Connectivity).ChangeTo(network);
        var (battle, drops) = (new BattleView(game), CurrentLevelRsrcSpawnHandler.lvlRsrcsSpawner);
        var ship = Arena.Spawn("otak_2", beyond: 40, y: 33);
        ship.shipRsrcRange = new Vector2(100, 140);
        game.WaitUntil(() => ship.intial_Run_Over);

        Arena.Kill(ship);
        game.WaitUntil(() => battle.Boxes.Any());
        drops.activateRsrcBox(battle.Boxes.Single());

        // Only the sum is checked, because the split between the three kinds may vary.
        Assert.InRange(drops._lvl_ResourceE_Gain + drops._lvl_ResourceA_Gain + drops._lvl_ResourceM_Gain, least, most);
    }
}
