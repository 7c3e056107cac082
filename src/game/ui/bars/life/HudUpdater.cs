/*
 * Copies the health or shield stored in the parent's HudController into the fill bar on this
 * object. _strtOperations starts a loop that sets the bar up when needed, feeds it, and ends once
 * the parent's isHudActive is false, so the parent must be initialised first. _endOperations only
 * clears the set-up flag, which makes a loop that is still running set the bar up again on its
 * next pass.
 */
namespace com.quillmoor;

/// <summary>An optional feeder for one bar of a life bar, which looks twice a second instead of every frame.</summary>
public sealed class HudUpdater : Component
{
    private const float FeedSeconds = 0.5f;

    public display_Type cur_type = display_Type.shield;

    private bool _isintialized;

    public enum display_Type
    {
        health = 0,
        shield = 1,
        Range = 2,
        Attack = 3,
        None = 4,
    }

    private HudController _HCParent => field ??= Owner.Parent!.Require<HudController>();

    private UIFillProgressBar _UFPBar => field ??= Owner.Require<UIFillProgressBar>();

    /// <summary>
    /// Null for Range, Attack and None, so for those types both the set-up and the feed leave the
    /// bar alone.
    /// </summary>
    private (int Current, int Maximum)? Reading => cur_type switch
    {
        display_Type.health => (_HCParent.curHealth, _HCParent.maxHealth),
        display_Type.shield => (_HCParent.curShield, _HCParent.maxShield),
        _ => null,
    };

    public void _strtOperations() => Run(_updateLifeBars());

    public void _endOperations() => _isintialized = false;

    private IEnumerator<Wait> _updateLifeBars()
    {
        while (_HCParent.isHudActive)
        {
            if (!_isintialized)
            {
                yield return Run(Intialize_Self());
            }

            if (Reading is { Current: > 0 } reading)
            {
                _UFPBar.Current = reading.Current;
            }
            else if (Reading is not null)
            {
                ShowChildren(false);
            }

            yield return Wait.Seconds(FeedSeconds);
        }
    }

    private IEnumerator<Wait> Intialize_Self()
    {
        if (Reading is not var (current, maximum))
        {
            yield break;
        }

        ShowChildren(maximum > 0);
        // A maximum of 0 leaves the flag false, so each later pass tries again until the parent
        // has a maximum to show.
        if (maximum > 0)
        {
            _UFPBar.anchorObject = _HCParent.anchorObject;
            _UFPBar.anchorCamera = selectionManager.select_Mngr_Script.OrNull()?.gameCamera;
            (_UFPBar.Maximum, _UFPBar.Current) = (maximum, current);
            _isintialized = true;
        }
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in Owner.Children)
        {
            child.SetActive(shown);
        }
    }
}
