/*
 * Copies the stored progress of the achievement ref_ID into the slider and recolours its
 * foreground when the slider reads exactly 1; an empty ref_ID leaves the row untouched.
 */
namespace com.quillmoor;

/// <summary>The progress slider of one row of the achievements dialog.</summary>
public sealed class UIProgressUpdate : Component
{
    public string ref_ID = "";
    public Slider achv_ProgressBar = null!;

    public void updateAchvProgress()
    {
        if (ref_ID.Length == 0)
        {
            return;
        }

        achv_ProgressBar.Value = GameDataManager.GData_Manager.fetch_AchievementProgress(ref_ID);
        if (achv_ProgressBar.Value == 1)
        {
            achv_ProgressBar.Foreground?.Color = SV.ColorCode4;
        }
    }
}
