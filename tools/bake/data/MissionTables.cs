using com.quillmoor;

namespace Kelvarrin.Bake;

/// <summary>The rows of the three mission tables. Every mission has the same neutral values.</summary>
public static class MissionTables
{
    public const string Origin = "tools/bake/data/MissionTables.cs";

    private const int StartingGold = 1000;
    private const int FullAssistance = 3;
    private const int BriefingXP = 500;
    private const float Neutral = 1f;
    private const float LowerStrength = 0.8f;
    private const float UpperStrength = 1.2f;
    private const int Waves = 9;
    private const int GraphicsLevels = 4;

    public static IEnumerable<TableItem> Items()
    {
        object[] goldAndLight = Same(Neutral, Waves + GraphicsLevels);
        object[] damage = Same(SV.ShipsDmgMultiplier, 2 * Waves);
        for (int row = 0; row <= 2 * GameDataManager.MissionsPerMode; row++)
        {
            yield return LevelWavesDetailData.Schema.Item(LevelWavesDetailData.KeyFor(row),
                [StartingGold, FullAssistance, Neutral, Neutral, LowerStrength, UpperStrength, .. goldAndLight]);
            yield return LevelWavesATDetailData.Schema.Item(LevelWavesATDetailData.KeyFor(row), damage);
        }

        for (int mission = 1; mission <= GameDataManager.MissionsPerMode; mission++)
        {
            yield return MissionRsrcs4UIData.Schema.Item(MissionRsrcs4UIData.KeyFor(mission),
                StartingGold, StartingGold, BriefingXP);
        }
    }

    private static object[] Same(float value, int count) => [.. Enumerable.Repeat<object>(value, count)];
}
