namespace Kelvarrin.Scenes;

/// <summary>What a mission's HUD is built on. The managers are not alive yet, so they can still be given its widgets.</summary>
public sealed record BattleRig(
    MissionRecord Mission,
    Camera GameCamera,
    CurrentLevel_Handler Level,
    CurrentLevelData_Handler Treasury,
    CurrentLevelRsrcSpawnHandler Boxes,
    Level_ObjectivesChecker Objectives,
    selectionManager Selection,
    PowerManager Canons);
