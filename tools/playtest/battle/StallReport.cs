/*
 * Builds the text that Battle attaches to a stalled result: a heading on the mission's state, then
 * one line for each ship of the fleet and each enemy. Each Describe overload supplies the notes
 * peculiar to its side, and Line puts them before the notes that both sides share.
 */
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Says what each living ship is doing and waiting for.</summary>
public static class StallReport
{
    public static string Of(BattleView view)
    {
        var mission = CurrentLevel_Handler.instance;
        var heading = $"Zone {view.Zone} of {mission.max_WaveNum}, line at {mission.warZone_X_Pos}, "
            + $"wave {(mission.waveIsSpawning ? "on" : "off")}, cut-off {mission.triggerCutOffCount}, "
            + $"{view.Gold} gold, {Game_Controller.GC_Script.cur_Game_State} at speed {Time.Scale}";
        return string.Join('\n', [heading, .. view.Fleet.Select(Describe), .. view.Enemies.Select(Describe)]);
    }

    private static string Describe(PlayerShip_Properties ship) =>
        Line(ship, (!ship.can_Move, "halted"), (ship.isWaiting4Path2Clear, "waiting for its way to clear"));

    private static string Describe(Enemy_Properties ship) =>
        Line(ship, (!ship.collider_Activated, "waiting to launch"), (!ship.canMove, "held"));

    /// <summary>
    /// Only notes whose flag is true are printed. The last two are opposites, so a line has a word
    /// on the target either way. A note's text is built even when its flag is false, hence the ?.
    /// for a ship without a target.
    /// </summary>
    private static string Line<TFoe>(ArmedWarship<TFoe> ship, params (bool IsSo, string Text)[] own) where TFoe : Warship
    {
        (bool IsSo, string Text)[] notes =
        [
            .. own,
            (!ship.intial_Run_Over, "still flying in"),
            (!ship.checked_In_WarZone, "not at the front"),
            (!ship.canAttackOnShips, "not cleared to fire"),
            (!ship.is_TargetAvailable, "no target"),
            (ship.is_TargetAvailable, $"{(ship.locked_OnTarget ? "locked on" : "turning to")} {ship.Tar_Enemy?.Name}"),
        ];
        return $"  {ship.Owner.Name,-18} at {ship.cur_ShipPos.X,6:F1} {ship.cur_ShipPos.Y,5:F1}  {ship.health,5}+{ship.shield,-5} "
            + $"{ship.cur_FSM_State}: {string.Join(", ", notes.Where(note => note.IsSo).Select(note => note.Text))}";
    }
}
