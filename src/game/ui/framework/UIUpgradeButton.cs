/*
 * Gives a button one of two complete looks, chosen by sufficientCredits. CheckCredits makes the
 * choice at start, and both looks go through Dress, which sets the frame, caption gradient, icon
 * and glow together so that nothing of the other look remains. A later change to sufficientCredits
 * shows only after CheckCredits is called again.
 */
namespace com.quillmoor;

/// <summary>Dresses a button as something that the player can buy, or must first visit the store for.</summary>
public sealed class UIUpgradeButton : Component
{
    public Image buttonFrame = null!;
    public Image buttonIcon = null!;
    public Image buttonGlow = null!;
    public Label buttonLabel = null!;
    public Color enabledGradientTop;
    public Color enabledGradientBase;
    public Color disabledGradientTop;
    public Color disabledGradientBase;
    public bool sufficientCredits;

    public void CheckCredits()
    {
        if (sufficientCredits)
        {
            EnableUpgrades();
        }
        else
        {
            DisableUpgrades();
        }
    }

    public void EnableUpgrades() =>
        Dress("UI-SPR_Button06_Idle", "UI-SPR_Icon_Purchase", "UI-SPR_GlowGreen", enabledGradientTop, enabledGradientBase);

    public void DisableUpgrades() =>
        Dress("UI-SPR_Button06_Alt", "UI-SPR_Icon_Store", "UI-SPR_GlowOrange", disabledGradientTop, disabledGradientBase);

    protected override void OnStarted() => CheckCredits();

    private void Dress(string frame, string icon, string glow, Color top, Color bottom)
    {
        buttonFrame.SpriteName = frame;
        (buttonLabel.GradientTop, buttonLabel.GradientBottom) = (top, bottom);
        buttonIcon.SpriteName = icon;
        // Comes after the sprite name, so that the size taken is the new icon's and not the last
        // one's.
        buttonIcon.ResetToPixelSize();
        buttonGlow.SpriteName = glow;
    }
}
