/*
 * Builds the window that asks for a first officer before the mission is launched. One
 * UIFOSelection ties it together: Build creates it first, then stores the tabs and highlights in
 * it and binds the card handlers to it as the tree is put together. The men's and women's pages
 * fill the same space, and the tab toggles decide which one is active. The line that names the
 * choice reads it from CurrentLevel_Handler, not from the cards.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The window in which the player picks the mission's first officer.</summary>
internal static class OfficerPicker
{
    private const float CardWidth = 384;
    private const float CardHeight = 536;
    /// <summary>
    /// Three cards and the two gaps of 24 between them, 1200 units. A fourth card on a page would
    /// not fit.
    /// </summary>
    private const float InnerWidth = 3 * CardWidth + 2 * 24;

    public static SceneObject Build(MissionRecord mission, UIBaseLevel hud)
    {
        var picker = new UIFOSelection { confirmActions = [hud.openMainUI] };
        var tabs = new ToggleGroup();
        var (men, women) = (Page(picker, female: false), Page(picker, female: true).Hidden());
        var dialog = Dialog(
            "Choose your first officer",
            InnerWidth + 2 * DialogPadding,
            Spread(
                InnerWidth,
                Row(
                    8,
                    FadingTab("Men", tabs, on: true).Keep(out picker.maleFOS_GroupToggle),
                    FadingTab("Women", tabs, on: false).Keep(out picker.femaleFOS_GroupToggle)),
                Column(0, Pivots.Right, Tag($"Mission {mission.Number}"), Title(mission.Name))),
            Space(InnerWidth, CardHeight).With(men, women),
            Spread(InnerWidth, Chosen(), Row(
                Button("Quit to map", ButtonLook.Secondary with { Icon = "planet" }, picker.CloseUI, hud.OnQuit).Named("Quit"),
                Button("Launch", ButtonLook.Primary with { Icon = "play" }, picker.Confirm).Named("Confirm"))));
        // This must follow FadingTab, which expects a single entry in the list and then clears it.
        // The pages' first state is set above instead: men shown and women hidden, to match the
        // tabs' on flags.
        picker.maleFOS_GroupToggle.ShownWhenOn.Add(men);
        picker.femaleFOS_GroupToggle.ShownWhenOn.Add(women);
        return Window("Officers", picker, dialog);
    }

    private static SceneObject FadingTab(string text, ToggleGroup tabs, bool on)
    {
        var tab = Tab(text, tabs, on, 200).Keep(out Toggle toggle);
        // Takes over the lit picture that Tab registered with its toggle. The picture stays active
        // and is shown or hidden by its alpha, and the UIUpgradeItem receives it. Without the
        // Clear, the toggle would still switch the picture on and off at once.
        var lit = toggle.ShownWhenOn.Single().SetActive(true).Require<Image>();
        toggle.ShownWhenOn.Clear();
        lit.Alpha = on ? 1 : 0;
        return tab.Having(new UIUpgradeItem { selectionSprite = lit });
    }

    private static SceneObject Page(UIFOSelection picker, bool female) =>
        Row(24, OfficerRecord.All.Where(officer => officer.IsFemale == female).Select(officer => CardOf(officer, picker)));

    private static SceneObject CardOf(OfficerRecord officer, UIFOSelection picker)
    {
        // The same object goes into the card and into the picker's map under the officer's id, so
        // the picker can reach it without searching the tree. The glow extends 24 units past the
        // card on each side.
        var highlight = picker.FOClass2_HighLightGO_MapDict[officer.Id] = Group(
            "Highlight",
            Picture(KitArt.CardLit, CardWidth, CardHeight),
            Picture(KitArt.BoxGlow, CardWidth + 48, CardHeight + 48).Tinted(Palette.Cyan),
            Icon("check", 36).Tinted(Palette.Cyan).At(CardWidth / 2 - 36, CardHeight / 2 - 36)).Hidden();
        var details = Column(
            4,
            Fitted($"officer.{officer.Id}", 288, 288),
            Line(officer.Name, TextLook.Title with { Color = Palette.Bright }, CardWidth - 32),
            Tag(officer.Post),
            Text($"“{officer.Motto}”", TextLook.Caption with { Font = Font.Regular, Color = Palette.Ink }, CardWidth - 48, 72),
            Inset(CardWidth - 32, 56, Row(
                10, Icon(officer.Effect.Icon, 36), Line(officer.Effect.Text, TextLook.Tag with { Size = 24, Color = Palette.Amber }))));
        return Card(CardWidth, CardHeight, highlight, details).Named($"{officer.Id}").Pressable(ChoiceOf(officer.Id, picker));
    }

    /// <summary>Names the choice, whose card may be on the other tab.</summary>
    private static SceneObject Chosen() => Space(InnerWidth / 2, ButtonHeight).With(OfficerRecord.All.Select(officer =>
        Body($"[F2FAFF]{officer.Name}[-] will serve on your bridge.", InnerWidth / 2, Pivots.Left)
            .Tinted(Palette.Muted)
            .ShownWhile(() => CurrentLevel_Handler.instance.curMissionSelectedFO == officer.Id)));

    /// <summary>
    /// The last arm takes every value not listed before it, so a new officer class needs an arm of
    /// its own.
    /// </summary>
    private static Action ChoiceOf(FO_Class_Type officer, UIFOSelection picker) => officer switch
    {
        FO_Class_Type.FO_F1 => picker.on_Female1_FO_Selection,
        FO_Class_Type.FO_F2 => picker.on_Female2_FO_Selection,
        FO_Class_Type.FO_F3 => picker.on_Female3_FO_Selection,
        FO_Class_Type.FO_M1 => picker.on_Male1_FO_Selection,
        FO_Class_Type.FO_M2 => picker.on_Male2_FO_Selection,
        _ => picker.on_Male3_FO_Selection,
    };
}
