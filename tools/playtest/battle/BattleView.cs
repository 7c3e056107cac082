/*
 * Reads the battle's state from the game's static managers at each call, and turns taps into
 * clicks on the playthrough. Battle makes one view and hands it to the player at each turn. A tap
 * on a ship goes from its scene position through the camera to a pixel, and is refused near the
 * edge or under the HUD; a button press goes by hit areas instead.
 */
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>A battle as a person at the screen has it: what can be seen, and a finger to tap with.</summary>
public sealed class BattleView(Playthrough game)
{
    /// <summary>
    /// In pixels. Both bounds are exclusive: X = 10 is refused, X = 11 can pass.
    /// </summary>
    private const float ScreenMargin = 10;

    /// <summary>
    /// Found once, when the view is made; only their activity is read afresh.
    /// </summary>
    private readonly SceneObject[] boxes = [.. Stage.FindAll<RsrcBoxAnimator>().Select(box => box.Owner)];

    /// <summary>From tier 1.</summary>
    public IReadOnlyList<btn_ShipBuilder> BuildButtons { get; } =
        [.. Stage.FindAll<btn_ShipBuilder>().OrderBy(button => button.tier)];

    public IReadOnlyList<Fire_PowerShot> CanonButtons { get; } =
        [.. Stage.FindAll<Fire_PowerShot>().OrderBy(button => button.p_Type)];

    public bool IsDecided => CurrentLevel_Handler.instance.isLevelEnded;
    public bool IsTutorial => CurrentLevel_Handler.instance.isTutorial_Level;
    /// <summary>
    /// 0 without a tutorial handler, so Battle then sees no progress from it.
    /// </summary>
    public int LessonStep => TutHandler.TutMaster.OrNull()?._cur_TutStep ?? 0;
    public int Zone => CurrentLevel_Handler.instance.cur_Wave;
    public int Gold => CurrentLevelData_Handler.LvlData_Handler.resources;
    public PlayerShip_Properties? CapitalShip => CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.inSceneMotherShip;
    public PlayerShip_Properties? Selected => selectionManager.select_Mngr_Script._sel_PSP_Script;
    /// <summary>
    /// The fleet is in the pool with Enemy in its name, and the enemies in the one with Player in
    /// its name; exchanging them would swap the sides.
    /// </summary>
    public IReadOnlyList<PlayerShip_Properties> Fleet => CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.inSceneEnemShips;

    /// <summary>The live zone's ships, in play or not, and its inhibitors.</summary>
    public IEnumerable<Enemy_Properties> Enemies => Registry.inSceneEnemShips.Concat(Registry.inSceneEnemJH);

    public IEnumerable<Enemy_Properties> Targets =>
        Enemies.Where(enemy => enemy is { IsInBattle: true, collider_Activated: true } && CanTap(enemy.Owner));

    public IEnumerable<SceneObject> Boxes => boxes.Where(box => box.IsActive);

    private static CurrentLevelPlayerShipsTarPool Registry => CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool;

    /// <summary>On the screen, and not behind the HUD.</summary>
    public bool CanTap(SceneObject thing) => PointOf(thing) is
    { X: > ScreenMargin and < Screen.Width - ScreenMargin, Y: > ScreenMargin and < Screen.Height - ScreenMargin } point
        && HitTest.TopAt(point) is null;

    /// <summary>False, and nothing is done, if the thing cannot be reached.</summary>
    public bool Tap(SceneObject? thing) => thing is not null && CanTap(thing) && Click(PointOf(thing));

    public bool Press(Component button) =>
        button.Owner.Get<HitArea>() is { } area && HitTest.Reach(area) is { } target && Click(target.Point);

    public bool Press(string name) => game.Find(name) is { } target && Click(target.Point);

    public void Wait(double seconds) => game.Wait(seconds);

    private static Vector2 PointOf(SceneObject thing) =>
        selectionManager.select_Mngr_Script.gameCamera.Projection.ToPixels(thing.Position);

    /// <summary>
    /// Gives true so that it can end a chain of conditions: false from a caller means that nothing
    /// was clicked.
    /// </summary>
    private bool Click(Vector2 point)
    {
        game.Click(point);
        return true;
    }
}
