/*
 * Hands RecordAdapters one adapter for each storable record type, so that a type's layout can be
 * found wherever it occurs, also nested in another record, as the LevelData values are in
 * SavedGameData. A new record type needs its adapter added here too.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace com.quillmoor;

/// <summary>Every record type that can be stored. No field is optional: adding one makes existing saves unreadable.</summary>
internal static class AdapterList
{
    /// <summary>
    /// The runtime calls this before the module's other code is first used, so no caller has to
    /// register anything before reading or writing a record.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The bake stores these records without starting a game.")]
    internal static void Register()
    {
        RecordAdapters.Register(new PlayerGameDataMasterAdapter());
        RecordAdapters.Register(new SavedGameDataAdapter());
        RecordAdapters.Register(new PlayerGameRsrcsMasterAdapter());
        RecordAdapters.Register(new PlayerGCDataMasterAdapter());
        RecordAdapters.Register(new GCAchievementDataAdapter());
        RecordAdapters.Register(new GCLeaderboardDataAdapter());
        RecordAdapters.Register(new PlayerGameChkMasterAdapter());
        RecordAdapters.Register(new GameRationaleConfigDataAdapter());
        RecordAdapters.Register(new GameConfigDataAdapter());
        RecordAdapters.Register(new LevelDataAdapter());
        RecordAdapters.Register(new CachedShipTierBoostDataAdapter());
        RecordAdapters.Register(new LvlGDTableAdapter());
        RecordAdapters.Register(new VerGDTableAdapter());
        RecordAdapters.Register(new MasterGameSettingsAdapter());
        RecordAdapters.Register(new RateGameInfoAdapter());
    }
}
