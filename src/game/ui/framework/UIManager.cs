/// <summary>The base of every screen: one switch that turns its buttons on or off, one button a frame.</summary>
public class UIManager : Component
{
    public GameButton[] buttonsInterface = [];

    /// <summary>What was last asked for; the buttons may still be catching up.</summary>
    public bool controlsEnabled
    {
        get;
        set
        {
            field = value;
            Run(value ? EnableUI() : DisableUI());
        }
    }

    public void enabletUIControl() => controlsEnabled = true;

    public void disableUIControl() => controlsEnabled = false;

    private IEnumerator<Wait> EnableUI()
    {
        // Physics steps all but stop in a paused battle.
        yield return Time.Scale < 1 ? Wait.Frame : Wait.PhysicsStep;
        foreach (var button in buttonsInterface)
        {
            button.setButtonState(true);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> DisableUI()
    {
        foreach (var button in buttonsInterface)
        {
            button.setButtonState(false);
            yield return Wait.EndOfFrame;
        }
    }
}
