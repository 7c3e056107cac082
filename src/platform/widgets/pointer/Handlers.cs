namespace Kelvarrin.Platform.Widgets;

/// <summary>A component that hears clicks on its object's <see cref="HitArea"/>, whether it is enabled or not.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>A component that hears the press on its object's <see cref="HitArea"/>, and the release wherever it comes.</summary>
public interface IPressHandler
{
    void OnPress(bool pressed);
}

/// <summary>A component that hears the pointer enter and leave its object's <see cref="HitArea"/>.</summary>
public interface IHoverHandler
{
    void OnHover(bool over);
}

/// <summary>Takes over drags that begin on its object or under it. Such a drag ends in no click.</summary>
public interface IDragHandler
{
    /// <summary>Whether the smallest move is a drag, rather than the wobble of a click.</summary>
    bool DragsAtOnce => true;

    /// <summary>Called for every move of the drag, with the pointer's last and present place on the screen.</summary>
    void OnDrag(Vector2 from, Vector2 to);

    void OnDragEnded()
    {
    }
}

/// <summary>Takes the wheel while the pointer is over its object or something under it.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches are away from the player.</summary>
    void OnWheel(float notches);
}
