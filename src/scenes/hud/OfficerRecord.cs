/*
 * Describes the officers a player can choose from, loaded once on first use, and words each one's
 * bonus from the factors that the game code holds.
 */
namespace Kelvarrin.Scenes;

/// <summary>A first officer, from <c>content/texts/officers.json</c>.</summary>
public sealed record OfficerRecord(FO_Class_Type Id, string Name, string Post, string Motto)
{
    public static IReadOnlyList<OfficerRecord> All => field ??= ContentJson.Load<OfficerRecord[]>("content/texts/officers.json");

    /// <summary>
    /// Relies on the women's values coming first in the enum, up to FO_F3.
    /// </summary>
    public bool IsFemale => Id <= FO_Class_Type.FO_F3;

    public (string Icon, string Text) Effect => Id switch
    {
        FO_Class_Type.FO_F1 or FO_Class_Type.FO_M1 => ("xp", $"+{Percent(CurrentLevel_Handler.OfficerXPBonus)}% XP from kills"),
        FO_Class_Type.FO_F2 or FO_Class_Type.FO_M2 => ("attack", "Shots never miss"),
        _ => ("canon.laser", $"+{Percent(PowerManager.OfficerDamageBoost)}% canon damage"),
    };

    /// <summary>
    /// A factor of 1.25 gives 25.
    /// </summary>
    private static int Percent(float factor) => Maths.RoundToInt((factor - 1) * 100);
}
