namespace Kelvarrin.Scenes;

/// <summary>The tutorial's HUD: the campaign's pieces, an instructor in place of the officer and the boss, and the lesson.</summary>
public static class TutorialHud
{
    public static void Build(Scene scene, BattleRig rig)
    {
        var frame = new UIBaseTutorial();
        var parts = HudParts.Build(scene, rig, frame);
        frame.pauseButtonCollider = parts.PauseButton.Owner.Require<HitArea>();

        var lesson = scene.Add("Lesson").Add(new TutHandler { TutsStep_UIItems = Highlights.Of(frame, parts, rig) });
        Action[] counters = [lesson.OnT1BuildBtnPress, lesson.OnT2BuildBtnPress, lesson.OnT3BuildBtnPress];
        foreach (var (button, count) in parts.BuildButtons.Zip(counters))
        {
            button.Owner.Require<Button>().Clicked.Add(count);
        }

        // The other buttons hide themselves once they know their ships; the tutorial's fleet has no tier 4 to know.
        parts.BuildButtons[^1].Intialize_Self = false;
        parts.BuildButtons[^1].Owner.Hidden();

        frame.GameUIPanel.Owner.With(MessageBox.Build(frame));
    }
}
