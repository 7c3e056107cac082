namespace com.quillmoor;

/// <summary>Sits on a child of a ship and shows and hides its life bar, which is made once and then reused.</summary>
public abstract class LifeBarOwner : Component
{
    /// <summary>The bar's template; without one the ship has no bar.</summary>
    public Template? prefab;

    private SceneObject? _HudBar;
    private HudController? _HudControl;

    protected abstract Warship Ship { get; }

    protected abstract (int Hull, int Shield) Maximums { get; }

    public void activate_LifeBars()
    {
        if (_HudBar.OrNull() is { ActiveSelf: false } bar)
        {
            bar.SetActive(true);
            Run(Intialize_Hud(bar));
        }
    }

    public void deactivate_LifeBars()
    {
        if (_HudBar.OrNull() is { ActiveSelf: true } bar)
        {
            _HudControl.OrNull()?.DeactivateBar();
            bar.SetActive(false);
        }
    }

    /// <summary>Finds the new bar's controller and tells it whose bar it is.</summary>
    protected abstract HudController Bind(SceneObject bar);

    protected void ShowBar()
    {
        if (prefab is null)
        {
            return;
        }

        if (_HudBar.Exists())
        {
            activate_LifeBars();
        }
        else if (HudRoot.Current is { } root && Ship.Owner.IsActive)
        {
            Run(start_Operation(root, prefab));
        }
    }

    private IEnumerator<Wait> start_Operation(HudRoot root, Template template)
    {
        _HudBar = root.AddChild(template);
        yield return Run(Intialize_Hud(_HudBar));
    }

    private IEnumerator<Wait> Intialize_Hud(SceneObject bar)
    {
        if (!_HudControl.Exists())
        {
            _HudControl = Bind(bar);
            _HudControl.anchorObject = Owner;
        }

        var (hull, shield) = Maximums;
        if (hull > 0)
        {
            (_HudControl.curHealth, _HudControl.maxHealth) = (Ship.health, hull);
        }

        if (shield > 0)
        {
            (_HudControl.curShield, _HudControl.maxShield) = (Ship.shield, shield);
        }

        Run(_HudControl.IntializeChild());
        yield return Wait.Frame;
    }
}
