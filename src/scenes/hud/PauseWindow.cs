using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The pause window: the objectives, the settings that matter in a battle, and the ways out.</summary>
internal static class PauseWindow
{
    private const float Width = 1440;
    private const float ObjectivesWidth = 640;
    private const float SettingsWidth = 680;

    public static SceneObject Build(BattleRig rig, HudFrame frame, out Action open, out Action close)
    {
        // Quicker than the menus' windows, for the battle runs on while this one leaves.
        var window = new UIStaticWindow { _panelTime = 0.5f, _elemTime = 0.4f };
        close = window.CloseUI;

        // The back key opens it only when the HUD has faded, and the pause button can be pressed meanwhile.
        open = () =>
        {
            if (!window.dialogBox.ActiveSelf)
            {
                window.OpenUI();
            }
        };

        var look = ButtonLook.Secondary with { Width = 328 };
        var dialog = Dialog(
            "Paused",
            Width,
            Tag(rig.Mission.IsTutorial ? rig.Mission.Name : $"Mission {rig.Mission.Number}  ·  {rig.Mission.Name}"),
            Row(DialogPadding, Pivots.Top, ObjectiveList.Cards(rig, ObjectivesWidth), Options()),
            Divider(Width - 2 * DialogPadding),
            Row(
                Button("Exit game", ButtonLook.Danger with { Width = look.Width, Icon = "quit" }, close, frame.ExitGame).Named("Exit"),
                Button("Quit to map", look with { Icon = "planet" }, close, frame.OnQuit).Named("Quit"),
                Button("Restart", look with { Icon = "replay" }, close, frame.OnReload),
                Button("Resume", ButtonLook.Primary with { Width = look.Width, Icon = "play" }, close, frame.ResumeGame)));
        return Window("Paused", window, dialog).Having(new BackKey(window, close, frame.ResumeGame));
    }

    private static SceneObject Options()
    {
        var assist = new UIPauseMenuChecker();
        var box = CheckBox("Large ships pick the best targets", on: false, assist.OnCheckBoxValUpdate)
            .Named("AI assist").Keep(out assist.allowAIAssistCheckBox).Having(assist);
        return Column(
            Gap,
            Pivots.Left,
            Section("Options", SettingsWidth),
            OptionRows.Music(SettingsWidth),
            OptionRows.Effects(SettingsWidth),
            OptionRows.Setting("AI assist", "attack", SettingsWidth, Space(OptionRows.ControlWidth, 72).With(
                box.At(Pivots.Left, -OptionRows.ControlWidth / 2, 0))));
    }
}
