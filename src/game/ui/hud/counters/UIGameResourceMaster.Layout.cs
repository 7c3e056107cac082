/*
 * Lays out the resource panel once, by the screen's aspect ratio and the camera zoom level in the
 * settings. The zoom level picks the branch: the unzoomed layout shrinks and moves the boxes on
 * narrow screens and shifts the two side frames, while the zoomed one moves the boxes on wide
 * screens only. Both then set the height of the two side groups.
 */
namespace com.quillmoor;

public sealed partial class UIGameResourceMaster
{
    private const float WideAspect = 1.5f;
    private const float BoxY = 81;
    private const float TabletBoxScale = 0.9f;

    private static readonly BoxPlaces _UIItems_TabPositions = new(Energy: -810, Ammo: -425, Metal: 425, Last: 810);
    private static readonly BoxPlaces _UIItems_ZoomPositions1 = new(Energy: -975, Ammo: -525, Metal: 525, Last: 975);
    private static readonly BoxPlaces _UIItems_ZoomPositions2 = new(Energy: -1100, Ammo: -575, Metal: 575, Last: 1100);
    /// <summary>
    /// Must stay below _UIItems_ZoomPositions2: static fields are set in the order of the text, so
    /// further up this would copy a struct of zeros.
    /// </summary>
    private static readonly BoxPlaces _UIItems_ZoomPositions3 = _UIItems_ZoomPositions2;

    public SceneObject EnergyContainer = null!;
    public SceneObject AmmoContainer = null!;
    public SceneObject MetalContainer = null!;
    public SceneObject FuelCellContainer = null!;
    public SceneObject CommandPtsContainer = null!;
    public SceneObject LeftSideFrame = null!;
    public SceneObject RightSideFrame = null!;
    public SceneObject LeftSideContainers = null!;
    public SceneObject RightSideContainers = null!;

    private bool _isUIPosAdjusted;

    private void _adjustUIPos4Device()
    {
        // Open comes here every time, but only the first call gets through, so a zoom level that
        // changes later moves nothing.
        if (_isUIPosAdjusted)
        {
            return;
        }

        _isUIPosAdjusted = true;
        var aspect = Settings.setting_Instance.game_ASRatio;
        // A zoom level that is not listed leaves everything where it stands.
        switch (Settings.setting_Instance.DynamicCameraZoom)
        {
            case CameraZoom.None: LayOutUnzoomed(aspect); break;
            case CameraZoom.ZoomLevel1: LayOutZoomed(aspect, _UIItems_ZoomPositions1, groupY: 0); break;
            case CameraZoom.ZoomLevel2: LayOutZoomed(aspect, _UIItems_ZoomPositions2, groupY: 35); break;
            case CameraZoom.ZoomLevel3: LayOutZoomed(aspect, _UIItems_ZoomPositions3, groupY: 35); break;
        }
    }

    private void LayOutUnzoomed(float aspect)
    {
        if (aspect < WideAspect)
        {
            foreach (var box in new[] { EnergyContainer, AmmoContainer, MetalContainer, FuelCellContainer, CommandPtsContainer })
            {
                box.LocalScale = new Vector3(TabletBoxScale);
            }

            PlaceBoxes(_UIItems_TabPositions);
        }

        PlaceGroups(-45);
        LeftSideFrame.LocalPosition = new(-15, -72, 0);
        RightSideFrame.LocalPosition = new(15, -72, 0);
    }

    private void LayOutZoomed(float aspect, BoxPlaces places, float groupY)
    {
        // At an aspect of exactly 1.5 neither this test nor the one in LayOutUnzoomed passes, and
        // the boxes keep their places.
        if (aspect > WideAspect)
        {
            PlaceBoxes(places);
        }

        PlaceGroups(groupY);
    }

    private void PlaceBoxes(BoxPlaces x)
    {
        EnergyContainer.LocalPosition = new(x.Energy, BoxY, 0);
        AmmoContainer.LocalPosition = new(x.Ammo, BoxY, 0);
        MetalContainer.LocalPosition = new(x.Metal, BoxY, 0);
        // These two can share a place because Open shows just one of them at a time.
        FuelCellContainer.LocalPosition = CommandPtsContainer.LocalPosition = new(x.Last, BoxY, 0);
    }

    private void PlaceGroups(float y) => LeftSideContainers.LocalPosition = RightSideContainers.LocalPosition = new(0, y, 0);

    /// <summary>The x of each box; fuel cells and command points share the last place.</summary>
    private readonly record struct BoxPlaces(float Energy, float Ammo, float Metal, float Last);
}
