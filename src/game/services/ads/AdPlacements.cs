namespace com.quillmoor;

/// <summary>The placements, as they are named on the ads service.</summary>
public static class AdPlacements
{
    public const string Interstitial = "DefaultInterstitial";
    public const string Resources = "DefaultRewardedVideo";
    public const string FuelCell = "FuelCellRewardedVideo";
    public const string DailyBoost = "DailyBoostRewardedVideo";
    public const string OfferWall = "DefaultOfferWall";

    /// <summary>Never shown: its reward amount is the offerwall's remote switch.</summary>
    public const string OfferWallSwitch = "OfferRewardedVideo";

    public static string? OfVideo(PlacementType type) => type switch
    {
        PlacementType.TypeI => Resources,
        PlacementType.TypeII => FuelCell,
        PlacementType.TypeIII => DailyBoost,
        _ => null,
    };

    public static PlacementType TypeOf(string video) =>
        Enum.GetValues<PlacementType>().FirstOrDefault(type => OfVideo(type) == video);
}
