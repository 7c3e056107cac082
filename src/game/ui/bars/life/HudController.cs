namespace com.quillmoor;

/// <summary>A floating life bar: it copies its ship's hull and shield into two fill bars.</summary>
public abstract class HudController : Component
{
    public int curHealth;
    public int maxHealth;
    public int curShield;
    public int maxShield;
    public SceneObject? anchorObject;
    public UIFillProgressBar HPBar = null!;
    public UIFillProgressBar ShieldBar = null!;

    private bool _isHBarActive;
    private bool _isSBarActive;

    public bool isHudActive { get; private set; }

    protected abstract Warship? Ship { get; }

    /// <summary>The angle about z that keeps the bar in line with its ship.</summary>
    protected abstract float Tilt { get; }

    public virtual IEnumerator<Wait> IntializeChild()
    {
        _intialize_LHBase();
        yield return Wait.Frame;
    }

    public void _intialize_LHBase()
    {
        _isHBarActive = Prepare(HPBar, curHealth, maxHealth);
        _isSBarActive = Prepare(ShieldBar, curShield, maxShield);
        isHudActive = true;
    }

    public virtual void DeactivateBar() => isHudActive = false;

    protected override void OnUpdate()
    {
        if (!isHudActive || Ship.OrNull() is not { } ship || Time.Scale < 1)
        {
            return;
        }

        if (_isHBarActive)
        {
            curHealth = ship.health;
            _isHBarActive = Feed(HPBar, curHealth);
        }

        if (_isSBarActive)
        {
            curShield = ship.shield;
            _isSBarActive = Feed(ShieldBar, curShield);
        }

        Owner.EulerAngles = new(0, 0, Tilt);
    }

    /// <summary>False once the bar has run empty, after which it stays hidden for this life of the ship.</summary>
    private static bool Feed(UIFillProgressBar bar, int value)
    {
        if (value <= 0)
        {
            bar.Owner.SetActive(false);
            return false;
        }

        bar.Current = value;
        return true;
    }

    private bool Prepare(UIFillProgressBar bar, int current, int maximum)
    {
        bar.Owner.SetActive(maximum > 0);
        if (maximum <= 0)
        {
            return false;
        }

        (bar.Maximum, bar.Current) = (maximum, current);
        bar.anchorObject = anchorObject;
        bar.anchorCamera = selectionManager.select_Mngr_Script.OrNull()?.gameCamera;
        return true;
    }
}
