/*
 * Holds the open and closed positions of the HUD's panels. The open ones are worked out at each
 * read from the notch, the screen orientation or the zoom level, so a value kept from before a
 * rotation or zoom can be out of date.
 */
namespace com.quillmoor;

public abstract partial class HudFrame
{
    protected static readonly Vector3 posOpenPowersUI = Vector3.Zero;
    protected static readonly Vector3 posClosedPowersUI = new(450, 0, 0);
    protected static readonly Vector3 posOpenShipsGrid = Vector3.Zero;
    protected static readonly Vector3 posClosedShipsGrid = new(-450, 0, 0);

    public Vector3 hudUIRefOpenPos = new(0, 432, 0);
    public Vector3 baseUIRefOpenPos = new(0, -432, 0);
    public Vector3 posClosedTopUI = new(0, 750, 0);
    public Vector3 posClosedBottomUI = new(0, -750, 0);

    private CameraZoom _curZoomLevel;

    /// <summary>
    /// The buttons shift left by 70 when the notch is on the right, otherwise by 25; the ship grid
    /// mirrors this, shifting right by 25 or 70.
    /// </summary>
    public Vector3 posOpenCanonBtns_Normalized => HasNotch ? new(NotchIsOnTheRight ? -70 : -25, 0, 0) : posOpenPowersUI;

    public Vector3 posOpenShipGrid_Normalized => HasNotch ? new(NotchIsOnTheRight ? 25 : 70, 0, 0) : posOpenShipsGrid;

    public Vector3 posOpenPauseBtn_Normalized => new(HasNotch ? -30 : -7.5f, PauseButtonY, 0);

    public Vector3 posClosePauseBtn_Normalized => new(450, PauseButtonY, 0);

    protected virtual float PauseButtonY => -30;

    protected float ZoomInset => HudZoom.Inset(_curZoomLevel);

    /// <summary>
    /// A positive inset moves the bar towards the middle from either side: an inset of 20 turns a Y
    /// of 432 into 412, and -432 into -412.
    /// </summary>
    protected Vector3 OpenTopBar => hudUIRefOpenPos + (Vector3.UnitY * (hudUIRefOpenPos.Y > 0 ? -ZoomInset : ZoomInset));

    protected Vector3 OpenBottomBar => baseUIRefOpenPos + (Vector3.UnitY * ZoomInset);

    /// <summary>
    /// Also false while there is no GameTexManager, which leaves the plain positions in force.
    /// </summary>
    private static bool HasNotch => GameTexManager.GATXManager.OrNull() is { isNotchDetectedOnDevice: true };

    private static bool NotchIsOnTheRight => Screen.Orientation == ScreenOrientation.LandscapeRight;
}
