/*
 * Builds the mission's objectives as cards for the pause window, and supplies the entries and
 * marks that the top bar shows in a smaller form. Of pairs every filled display slot with its
 * checker, Cards lays the entries out, and CardOf hands its empty labels to an ObjectiveUpdater.
 * Which objectives are listed is settled when the tree is built, while marks and rewards look up
 * the current status through the functions given to ShownWhile.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>A mission's objectives, each with a mark that follows how it stands.</summary>
internal static class ObjectiveList
{
    private const float CardGap = 8;

    /// <summary>Few objectives get taller cards, so that the list stays as tall as what stands beside it.</summary>
    private const float LeastHeight = 256;

    private static readonly TextLook TitleLook = TextLook.Tag with { Size = 24, Color = Palette.Bright };

    /// <summary>
    /// Slots come in the order of the enum's values, and a slot without an objective yields
    /// nothing. The query is lazy, so it asks the checker again each time it is enumerated.
    /// </summary>
    public static IEnumerable<Entry> Of(Level_ObjectivesChecker objectives) =>
        from slot in Enum.GetValues<Objective_DisplayType>()
        let objective = objectives.ObjectiveIn(slot)
        where objective is not null
        select new Entry(objectives, slot, objective);

    /// <summary>A heading, and a card for each objective.</summary>
    public static SceneObject Cards(BattleRig rig, float width)
    {
        var entries = Of(rig.Objectives).ToArray();
        // Cards and gaps share 256 units: one card gets 256, two get 124 each, three get 80. From
        // four on, the floor of 80 holds and the list grows taller. With no entries the float
        // division gives infinity, which no card uses.
        var height = Math.Max((LeastHeight + CardGap) / entries.Length - CardGap, 80);
        return Column(CardGap, [Section("Objectives", width), .. entries.Select(entry => CardOf(entry, rig, width, height))]);
    }

    public static SceneObject Mark(Entry entry, float size)
    {
        var open = entry.IsPrimary ? Icon("objective", size).Tinted(Palette.Cyan) : Icon("star", size).Tinted(Palette.Amber);
        return Space(size, size).With(
            open.ShownWhile(() => entry.Status == Objective_Status.NotCompleted),
            Icon("check", size).Tinted(Palette.Green).ShownWhile(() => entry.Status == Objective_Status.Passed),
            Icon("cross", size).Tinted(Palette.Red).ShownWhile(() => entry.Status == Objective_Status.Failed));
    }

    private static SceneObject CardOf(Entry entry, BattleRig rig, float width, float height)
    {
        var (left, right) = (-width / 2 + 72, width / 2 - 20);
        var reward = Line($"+{entry.Objective.levelCompletionXP} XP", TextLook.Tag with { Color = Palette.Green });
        return Card(
            width, height,
            Mark(entry, 36).At(left - 34, 0),
            Line("", TitleLook, width - 220, Pivots.Left).Keep(out Label title).At(Pivots.Left, left, 15),
            Line("", TextLook.Caption, right - left, Pivots.Left).Keep(out Label detail).At(Pivots.Left, left, -15),
            reward.At(Pivots.Right, right, 15).ShownWhile(() => Pays(entry, rig)))
            .Having(new ObjectiveUpdater { mainObjText = title, objectiveDataText = detail, cur_Type = entry.Slot });
    }

    // Only a mission's first win pays for its objectives.
    private static bool Pays(Entry entry, BattleRig rig) =>
        entry is { Objective.levelCompletionXP: > 0, Status: not Objective_Status.Failed }
        && (rig.Level.isLevelEnded ? rig.Treasury.Level_Missions_XPGain > 0 : !rig.Level.cur_LevelReplayCheck);

    public sealed record Entry(Level_ObjectivesChecker Judge, Objective_DisplayType Slot, ObjectiveData_Container Objective)
    {
        public Objective_Status Status => Judge.StandingOf(Objective);

        /// <summary>
        /// Goes by the enum's numeric order, so a slot counts as primary only if its value is no
        /// higher than PrimaryObjective2.
        /// </summary>
        public bool IsPrimary => Slot <= Objective_DisplayType.PrimaryObjective2;
    }
}
