/*
 * Builds the analytics events for tutorial steps, scene loads, ratings, upgrades, ship counts and
 * the device. The public methods pass Report or Custom a lambda that makes the service calls or
 * the parameter list, so values are read when that lambda runs. Event names and parameter keys are
 * plain strings, and changing one separates new figures from those collected under the old name.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace com.quillmoor;

// Events about missions, progress and the device.
public sealed partial class AnalyticsManager
{
    private const int TutorialCompleteStep = 40;
    private const int TopEndGraphicsLevel = 4;
    private const int BuildableTiers = 4;
    private const int EnemyTiers = 6;

    public void updateTutorialInfo(int _indx) => Report(Collecting("tutorial played"), () =>
    {
        if (_indx == 0)
        {
            Service.TutorialStart();
        }
        else if (_indx == TutorialCompleteStep)
        {
            Service.TutorialComplete();
        }

        // Sent for the first and last index too: 0 gives TutorialStart and then step 0, and 40
        // gives TutorialComplete and then step 40.
        Service.TutorialStep(_indx);
    });

    public void updateSceneChangeInfo(int _indx) =>
        Custom("onGameLevelStartEvent", Collecting("SCENE LOAD"), () => [new("SceneLoadIndex", _indx), XPLevel]);

    /// <summary>
    /// Carries the same parameters as updatePlayerRateGameInfo, so only the event name tells the
    /// two apart.
    /// </summary>
    public void shownRateGameInfo(int _indx) =>
        Custom("onRateGameShownEvent", Collecting("rate"), () => [new("SceneLoadIndex", _indx), XPLevel]);

    public void updatePlayerRateGameInfo(int _indx) =>
        Custom("onPlayerRatedGameEvent", Collecting("rate"), () => [new("SceneLoadIndex", _indx), XPLevel]);

    /// <summary>
    /// Sends the name of the enum member, so renaming a member changes the reported value.
    /// </summary>
    public void updateUserSelectedFO(FO_Class_Type _selectedFO) =>
        Custom("OnSelectedFO", Collecting("FO"), () => [new("UserFOChoice", _selectedFO.ToString())]);

    public void updateLeaderboardInfo(string _refName, long _refVal) =>
        Custom("OnLeaderBoardUpdateEvent", Collecting("LEADERBOARDS"), () =>
            [new("LeaderBoardID", _refName), new("LeaderBoardValue", _refVal)]);

    public void updateAchievementsInfo(string _refName, float _perDone) =>
        Custom("OnAchievementsUpdateEvent", Collecting("ACHIEVEMENTS"), () =>
            [new("AchievementRefID", _refName), new("AchievementPercent", _perDone)]);

    public void onUpgradationUIOpen() =>
        Custom("OnUpgradeMenuOpen", Collecting("UPGRADE MENU"), () => [GameXP, GameXPLvl, MissionLvl, .. Points, .. Modules]);

    public void updateUpgradationInfo(int _tier, int _lvl) =>
        Custom("GameShipsUpgradeInfoEvent", Collecting("ships UPGRADATION"), () =>
            [new("ShipTier", _tier), new("ShipTierNum", _lvl), GameXPLvl, MissionLvl, .. Points, .. Modules]);

    public void updateGameResourceInfoLvlEnd() =>
        Custom("OnLevelEndResourceUpdateEvent", Collecting("LEVEL END RESOURCE"), () => FullProgress);

    public void updateShipBuildInfo(IReadOnlyList<int> _statsPS) =>
        Custom("GameShipsBuildInfoEvent", Collecting("ships BUILD"), () =>
            [.. PerTier("PSBuildCount", _statsPS, BuildableTiers), Mode, MissionLvl]);

    public void updateShipDestroyedInfo(IReadOnlyList<int> _statsES) =>
        Custom("GameShipsDestroyedInfoEvent", Collecting("ships DESTROYED"), () =>
            [.. PerTier("ESDestCount", _statsES, EnemyTiers), Mode, MissionLvl]);

    /// <summary>
    /// Sets deviceHWInfoDone but does not read it, so a caller that wants a single report has to
    /// check it first.
    /// </summary>
    public void updateUserDeviceStats() => Custom("DeviceHWInfoEvent", Collecting("ONLY HARDWARE"), () =>
    {
        var settings = Settings.setting_Instance;
        // The language loses its region: "English (United States)" is sent as "English". A top-end
        // device reports graphics level 4 whatever graphicsDetailLvl holds.
        Parameter[] figures =
        [
            new("systemLanguage", CultureInfo.CurrentUICulture.EnglishName.Split(" (")[0]),
            new("operatingSystem", RuntimeInformation.OSDescription),
            new("processorCount", App.Device.Cores),
            new("processorSpeed", App.Device.Megahertz),
            new("systemMemorySize", App.Device.MemoryMegabytes),
            new("graphicsMemorySize", App.Device.GraphicsMegabytes),
            new("graphicsShaderLevel", App.Device.ShaderLevel),
            new("graphicsLevelDefault", settings.topEndDevice ? TopEndGraphicsLevel : settings.graphicsDetailLvl),
        ];

        // Once per installation, even if the send fails.
        settings.deviceHWInfoDone = true;
        return figures;
    });

    /// <summary>
    /// Tiers count from 1 but the list from 0, so T6_ESDestCount comes from counts[5]. A list
    /// shorter than the number of tiers throws while the parameters are gathered, and surplus
    /// entries are left out.
    /// </summary>
    private static IEnumerable<Parameter> PerTier(string key, IReadOnlyList<int> counts, int tiers) =>
        Enumerable.Range(1, tiers).Select(tier => new Parameter($"T{tier}_{key}", counts[tier - 1]));
}
