namespace Kelvarrin.Scenes;

/// <summary>The HUD of a campaign mission: it opens once an officer has been chosen, and a world's boss has his say.</summary>
public static class Hud
{
    public static HudParts Build(Scene scene, BattleRig rig)
    {
        var frame = new UIBaseLevel();
        var parts = HudParts.Build(scene, rig, frame);
        frame.GameUIPanel.Owner.With(Taunts.Build(frame.GameUIPanel, parts.PauseButton));
        parts.Root.With(OfficerPicker.Build(rig.Mission, frame).Keep(out UIFOSelection picker));
        frame.gameFOActions.Add(picker.OpenUI);
        return parts;
    }
}
