/*
 * Lays out the level, XP and mission figures in one row, and hands their labels and the planet
 * pictures to a GameInfo_Updater that joins the same row.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The middle of the top bar: the player's level and XP, and the last mission won.</summary>
internal static class MapHeader
{
    public static SceneObject Build()
    {
        var info = new GameInfo_Updater();
        // Mission 1 is at index 0. The pictures start hidden and share one 60 by 60 space, so
        // showing another does not move the row.
        info.PlanetSprites.AddRange(Enumerable.Range(1, Campaign.Length).Select(mission => Picture($"planet.{mission}", 60, 60).Hidden()));
        return Row(
                24,
                Row(8, Icon("xp", 48), Figure("Level", 72, out info.xp_Label)),
                Figure("XP", 104, out info.xp_PointsLabel),
                Block(2, 48, Palette.Cyan.WithAlpha(0.3f)),
                Row(8, Space(60, 60).With(info.PlanetSprites), Figure("Mission", 96, out info.mission_Label)))
            .Named("Header").Having(info).At(0, (Screen.Height - ResourceBar.Height) / 2);
    }

    private static SceneObject Figure(string name, float width, out Label? value) =>
        Column(-5, Tag(name, width), Number("0", width).Keep(out value));
}
