/*
 * Reports a level start to the analytics service when a screen's component starts, using the enum
 * member's own name as the text. It relies on AnalyticsManager having set its instance and seen a
 * connection by then. Otherwise the screen goes unreported, as nothing here tries again.
 */
namespace com.quillmoor;

/// <summary>Tells analytics which screen has started.</summary>
public sealed class FireBaseScreenName : Component
{
    /// <summary>
    /// Its member name is the reported text, so renaming an enum member changes what analytics
    /// receives.
    /// </summary>
    public gameScreenNames curScreenName;

    /// <summary>The screens, by the names they are reported under.</summary>
    public enum gameScreenNames
    {
        Default,
        GameTitleMenu,
        GamePlayMenu,
        GameLevelsMenu,
        GameForce2Exit,
        GameMission01,
        GameMission02,
        GameMission03,
        GameMission04,
        GameMission05,
        GameMission06,
        GameMission07,
        GameMission08,
        GameMission09,
        GameMission10,
        GameMission11,
        GameMission12,
        GameMission13,
        GameMission14,
        GameMission15,
        GameMission16,
        GameMission17,
        GameMission18,
        GameMission19,
        GameMission20,
        GameMission21,
        GameMission22,
        GameMission23,
        GameMission24,
        GameMission25,
        GameMission26,
        GameMission27,
        GameMission28,
        GameMission29,
        GameMission30,
        GameMission31,
        GameMission32,
        GameMissionTutorial,
    }

    protected override void OnStarted()
    {
        // The pattern fails for a missing manager as well as for one that has not been online yet.
        if (AnalyticsManager.instanceAM.OrNull() is not { isFireBaseIntialized: true })
        {
            return;
        }

        // Without a data manager this is false. Any mode other than the normal one counts as
        // advanced, so GameMission03 is sent as GameMission03_ADV; menu screens get the suffix by
        // the same rule.
        var advanced = GameDataManager.GData_Manager.OrNull() is { game_CurrentPlayMode: not SV.NRMGameMode };
        try
        {
            App.Services.Analytics.LevelStart(advanced ? $"{curScreenName}_ADV" : curScreenName.ToString());
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Reporting the screen's name");
        }
    }
}
