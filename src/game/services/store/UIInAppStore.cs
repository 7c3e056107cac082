/*
 * Reports each opening of the store dialog to analytics, and after the fade-out resets the dialog
 * before saving the player's profile, skipping either step whose manager does not exist.
 */
namespace com.quillmoor;

/// <summary>The store dialog, which holds one <see cref="UIBundleHandler"/> for each bundle.</summary>
public sealed class UIInAppStore : SlideWindow
{
    public override void OpenUI()
    {
        base.OpenUI();
        AnalyticsManager.instanceAM.OrNull()?.updateStoreUIEvent();
    }

    public void ResetUI_Save2Disk()
    {
        ResetUI();
        GameSaveProfileManager.GSProfile_Manager.OrNull()?.save_PlayerProfile_GOObj(true);
    }

    public void enableUINow() => controlsEnabled = true;

    public void disableUINow() => controlsEnabled = false;

    protected override void OnFadedOut() => ResetUI_Save2Disk();
}
