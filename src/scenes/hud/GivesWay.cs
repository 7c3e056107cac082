namespace Kelvarrin.Scenes;

/// <summary>Enemies come in through the corners where the HUD's prose stands, so it fades while one of them is behind it.</summary>
internal sealed class GivesWay(UiRect room) : Component
{
    private const float Faint = 0.45f;
    private const float FadePerSecond = 3;

    /// <summary>How near a ship's middle may come.</summary>
    private const float Berth = 24;

    private Panel Panel => field ??= Owner.Require<Panel>();

    private UiRoot Root => field ??= UiRoot.Of(Owner)!;

    protected override void OnUpdate() =>
        Panel.Alpha = Math.Clamp(Panel.Alpha + (HidesAnEnemy() ? -FadePerSecond : FadePerSecond) * Time.RealDelta, Faint, 1);

    private bool HidesAnEnemy()
    {
        var (camera, berth) = (selectionManager.select_Mngr_Script.gameCamera, room.Grown(Berth));
        var enemies = CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.inSceneEnemShips;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].IsInBattle && berth.Contains(Owner.ToLocal(Root.FromWorld(enemies[i].Owner.Position, camera)).XY()))
            {
                return true;
            }
        }

        return false;
    }
}
