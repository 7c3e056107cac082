using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Figures from all three records of a save, and an endless series of changes that touches each of them in turn.</summary>
public sealed record Ledger(int Mission, int PointsSpent, int Energy, int Metal, int XP, int AchievementSteps)
{
    private const string Achievement = "ledger";
    private static readonly Vector4 Price = new(1, 2, 0, 3);

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    private static GameSaveProfileManager Profile => GameSaveProfileManager.GSProfile_Manager;

    /// <summary>What <see cref="MakeNextChange"/> makes of these figures.</summary>
    /// <remarks>A method, not a property, so that printing a ledger prints its figures and not the endless ledgers after it.</remarks>
    public Ledger Next() => Turn switch
    {
        0 => this with { PointsSpent = PointsSpent + (int)Price.X, Energy = Energy - (int)Price.Y, Metal = Metal - (int)Price.W },
        1 => this with { XP = XP + 1 },
        _ => this with { AchievementSteps = AchievementSteps + 1 },
    };

    private int Turn => (PointsSpent + XP + AchievementSteps) % 3;

    public static Ledger Read() => new(Hub.cur_Mission_Level, Hub.spend_Ability_Points, Hub.game_PlayerEnergyModules,
        Hub.game_PlayerRsrcMetalModules, Hub.game_XP, Hub.fetchGC_ACHVObj4Ref(Achievement).curStepValue);

    public static void MakeNextChange()
    {
        switch (Read().Turn)
        {
            case 0:
                Hub.consumeRsrcsOnUpgrade(Price);
                break;
            case 1:
                Hub.game_XP++;
                Profile.save_PlayerProfile_GOObj();
                break;
            default:
                Hub.fetchGC_ACHVObj4Ref(Achievement).curStepValue++;
                Profile.save_PlayerProfile_GCObj();
                break;
        }
    }

    public Ledger After(int changes) => Enumerable.Range(0, changes).Aggregate(this, (ledger, _) => ledger.Next());
}
