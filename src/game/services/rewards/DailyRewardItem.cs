/*
 * Names the three looks of a day's cell and applies one through RefreshAward, which sets the
 * claimed mark and both colours together, so a cell can change state without a reset.
 */
namespace com.quillmoor;

/// <summary>How a day's cell looks.</summary>
public enum DailyRewardState
{
    UNCLAIMED_AVAILABLE,
    UNCLAIMED_UNAVAILABLE,
    CLAIMED,
}

/// <summary>One day's cell in the daily-rewards dialog.</summary>
public sealed class DailyRewardItem : Component
{
    public int RewardDay;
    public Widget imageRewardIcon = null!;
    public Widget imageRewardBackground = null!;
    public SceneObject claimedMark = null!;

    /// <summary>
    /// A claimed icon keeps the enabled colour; its background and the mark tell it from an
    /// available one.
    /// </summary>
    public void RefreshAward(DailyRewardState state)
    {
        claimedMark.SetActive(state == DailyRewardState.CLAIMED);
        (imageRewardIcon.Color, imageRewardBackground.Color) = state switch
        {
            DailyRewardState.UNCLAIMED_AVAILABLE => (SV.ColorCodeENABLE, SV.ColorCodeENABLE),
            DailyRewardState.CLAIMED => (SV.ColorCodeENABLE, SV.ColorCodeCLAIMED),
            _ => (SV.ColorCodeDISABLE, SV.ColorCodeDISABLE),
        };
    }
}
