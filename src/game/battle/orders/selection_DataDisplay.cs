/*
 * Fills one ship panel with the selected ship's hull and shield and keeps them current by polling
 * the selection manager. OnActive comes first, to read the maximums and show the first figures;
 * InitUIDisplay then starts the polling routine, and ResetUIDisplay stops it and hides the
 * content. The last values shown are cached, so labels and bar are touched only when a figure
 * changes.
 */
namespace com.quillmoor;

/// <summary>The selected ship's hull and shield, as its panel shows them.</summary>
public sealed class selection_DataDisplay : Component
{
    private const float RefreshSeconds = 0.25f;

    public Panel? uiShipPanel;
    public required Label display_label;

    /// <summary>Its parent is the whole shield line, which is hidden for a ship without a shield.</summary>
    public Label? shield_DisplayLabel;

    public required UIFillProgressBar uiShipHullBar;
    public required SceneObject content;

    private string _maxHlth = "";
    private string _maxShield = "";
    private int _curHlthValue;
    private int _curShldValue;
    private bool _isShieldEnabled;
    private Routine refreshing;

    public string normalizedHeathStr => Figure(_curHlthValue, _maxHlth);

    public string normalizedShieldStr => Figure(_curShldValue, _maxShield);

    private static selectionManager Selection => selectionManager.select_Mngr_Script;

    public void OnActive()
    {
        if (Selection.selected_ShipMaxShield > 0)
        {
            _isShieldEnabled = true;
        }
        else
        {
            shield_DisplayLabel?.Owner.Parent?.SetActive(false);
        }

        content.SetActive(true);
        _refreshHUDDisplay();
    }

    public void InitUIDisplay()
    {
        Sound.Play("Sir");
        // Stops an earlier loop first, so that repeated calls never leave two polling at once.
        refreshing.Stop();
        refreshing = Run(_updateHudDisplay());
    }

    public void ResetUIDisplay()
    {
        refreshing.Stop();
        content.SetActive(false);
    }

    // Leading zeros keep the text from jumping about as the hull falls.
    private static string Figure(int current, string maximum)
    {
        // Pads to the maximum's length: 75 of 1200 becomes 0075/1200, or just 0075 when
        // resizeBtnBox is set.
        var padded = $"{current}".PadLeft(maximum.Length, '0');
        return Settings.setting_Instance.resizeBtnBox ? padded : $"{padded}/{maximum}";
    }

    private void _refreshHUDDisplay()
    {
        // The maximum has to be known before ShowHull, which pads the figure to its length.
        _maxHlth = $"{Selection.selected_ShipMaxHealth}";
        uiShipHullBar.Maximum = Selection.selected_ShipMaxHealth;
        ShowHull();
        uiShipHullBar.IntializeValue();
        if (_isShieldEnabled)
        {
            _maxShield = $"{Selection.selected_ShipMaxShield}";
            ShowShield();
        }
    }

    private IEnumerator<Wait> _updateHudDisplay()
    {
        while (true)
        {
            // While time is slowed or stopped the figures stay as they are. Looking again every
            // frame, not every quarter second, lets them catch up as soon as normal speed returns.
            if (Time.Scale < 1f)
            {
                yield return Wait.EndOfFrame;
                continue;
            }

            if (Selection.selected_ShipHealth != _curHlthValue)
            {
                ShowHull();
            }

            // Skipped for a ship without a shield, whose _maxShield was not filled in.
            if (_isShieldEnabled && Selection.selected_ShipShield != _curShldValue)
            {
                ShowShield();
            }

            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void ShowHull()
    {
        // The cached value must be set before the text, because normalizedHeathStr is built from
        // it. With no ship selected the health reads 0.
        uiShipHullBar.Current = _curHlthValue = Selection.selected_ShipHealth;
        display_label.Text = normalizedHeathStr;
    }

    private void ShowShield()
    {
        _curShldValue = Selection.selected_ShipShield;
        shield_DisplayLabel?.Text = normalizedShieldStr;
    }
}
