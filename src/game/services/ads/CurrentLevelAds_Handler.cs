/*
 * Decides at the end of a mission whether an interstitial comes before the next scene, and sees
 * that FinishLevelLoad is called either way. OnGameMissionDone has to run first, since TryShowAd
 * reads the replay flag that it sets. When onLvlEndAdsDisplay has asked for an ad, it returns with
 * the load still held, and onInterstitialStateListner releases it once the ad is clicked, is
 * closed or fails to show.
 */
namespace com.quillmoor;

/// <summary>Holds the way out of a mission for as long as an interstitial is on screen.</summary>
public sealed class CurrentLevelAds_Handler : Component
{
    private static readonly string[] MissionEndMessages = ["GameWon4PS", "GameLost4PS"];

    /// <summary>
    /// Stays true if the interstitial unit was not yet started when this scene began. The ad is
    /// then loaded at the end of the mission instead of in OnStarted.
    /// </summary>
    private bool _loadPending = true;
    private bool _isIntVAdShown;
    private bool _isGameTutReplayed;

    public static CurrentLevelAds_Handler CLAScript { get; private set; } = null!;

    private static ISAdsManager? Ads => ISAdsManager.Instance.OrNull();

    /// <summary>Releases the held scene load, after an ad or at once. How the mission ended makes no difference.</summary>
    public void onLvlEndAdsDisplay(bool _lvlWonState, bool _lvlLostState)
    {
        try
        {
            if (TryShowAd())
            {
                return;
            }
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Showing the level-end ad");
        }

        // Also reached after an exception, so a failing ad call does not keep the player in the
        // finished mission.
        ReleaseLoad();
    }

    public void OnGameMissionDone(Message message)
    {
        // This arrives before a first win is recorded, so it is true only on a replay.
        _isGameTutReplayed = GameDataManager.GData_Manager.tut_LevelDone;
        if (_loadPending)
        {
            Ads?.LoadInterstitialForPlayer(PlacementType.TypeI);
        }

        message.Handled = true;
    }

    public void onInterstitialStateListner(ISAdUnitState _state)
    {
        switch (_state)
        {
            case ISAdUnitState.Opened:
                _isIntVAdShown = true;
                break;
            // A click clears the flag, so a Closed that follows it does not release the load a
            // second time. The guard belongs to this label alone: a failed show releases the load
            // without an Opened before it.
            case ISAdUnitState.Closed or ISAdUnitState.Clicked when _isIntVAdShown:
            case ISAdUnitState.ShowFailed:
                _isIntVAdShown = false;
                ReleaseLoad();
                break;
        }
    }

    protected override void OnCreated() => CLAScript = this;

    protected override void OnStarted()
    {
        if (Ads is not { } ads)
        {
            return;
        }

        _loadPending = !ads.areInterstitialAdsInit;
        if (_loadPending)
        {
            ads.InitializeAdsUnits(ISAdType.Interstitial);
        }
        else
        {
            ads.LoadInterstitialForPlayer(PlacementType.TypeI);
        }
    }

    protected override void OnEnabled()
    {
        if (Ads is { } ads)
        {
            Array.ForEach(MissionEndMessages, name => Dispatcher.Listen(name, OnGameMissionDone));
            ads.OnInterstitialStateChange += onInterstitialStateListner;
        }
    }

    protected override void OnDisabled()
    {
        Array.ForEach(MissionEndMessages, name => Dispatcher.StopListening(name, OnGameMissionDone));
        Ads?.OnInterstitialStateChange -= onInterstitialStateListner;
    }

    private static void ReleaseLoad() => GameScenesHandler.GSH_Script.FinishLevelLoad();

    private bool TryShowAd()
    {
        // A replayed tutorial ends without an ad. A first run may still get one, because the
        // replay flag is false then.
        var endsTutorialReplay = _isGameTutReplayed && CurrentLevel_Handler.instance.OrNull() is { isTutorial_Level: true };
        if (endsTutorialReplay || Ads is not { areAdsIntialized: true } ads)
        {
            return false;
        }

        // Counts the attempt, so it rises even when the check below finds no ad.
        GameDataManager.GData_Manager.adsCount++;
        if (!ads.IsAdAvailableForPlayer(ISAdType.Interstitial, PlacementType.TypeI))
        {
            return false;
        }

        ads.DisplayAdToPlayer(ISAdType.Interstitial, PlacementType.TypeI);
        return true;
    }
}
