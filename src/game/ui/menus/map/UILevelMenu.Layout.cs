/*
 * Gives each of the map's nine containers a place on the screen and one off it, and pairs the two
 * in Containers for the base MenuScreen. The missions and the resources leave along Y, the others
 * along X. Side insets are looked up by EdgeSteps, whereas the places of the leaderboards, the
 * achievements and the resources follow the camera zoom and the aspect ratio. Positions are worked
 * out anew at each read, but the zoom level is read once, when the screen object is built.
 */
namespace com.quillmoor;

// Where the nine containers stand, on and off the screen.
public sealed partial class UILevelMenu
{
    // By edge step: a plain screen, a wide one, a notched one.
    private static readonly float[] UpperInsets = [0, 50, 100];
    /// <summary>
    /// EdgeSteps indexes both tables, so it must stay within 0 to 2, and a further step needs an
    /// entry in each.
    /// </summary>
    private static readonly float[] LowerInsets = [0, 150, 275];

    public SceneObject ResourcesContainer = null!;
    public SceneObject MissionsContainer = null!;
    public SceneObject UpgradeContainer = null!;
    public SceneObject GameStatsContainer = null!;
    public SceneObject GameAchvmntContainer = null!;
    public SceneObject Go2MainMenuContainer = null!;
    public SceneObject GameLBoardsContainer = null!;
    public SceneObject GameAppStoreContainer = null!;
    public SceneObject GameRewardVideosContainer = null!;

    private readonly CameraZoom _curZoomLevel = Settings.setting_Instance.DynamicCameraZoom;

    public Vector3 normalizedOpenPos_StartGame => Vector3.Zero;
    public Vector3 normalizedClosedPos_StartGame => new(0, -450, 0);
    public Vector3 normalizedOpenPos_GameStats => new(UpperInsets[EdgeSteps], 0, 0);
    public Vector3 normalizedClosedPos_GameStats => new(-1300, 0, 0);
    /// <summary>
    /// The sign pushes the inset away from the side where the container hides: at edge step 1 the
    /// statistics stand at X 50 and the upgrades at -50.
    /// </summary>
    public Vector3 normalizedOpenPos_GameUpgrds => new(-UpperInsets[EdgeSteps], 0, 0);
    public Vector3 normalizedClosedPos_GameUpgrds => new(1300, 0, 0);
    public Vector3 normalizedOpenPos_Go2BackMenu => new(LowerInsets[EdgeSteps], 0, 0);
    public Vector3 normalizedClosedPos_Go2BackMenu => new(-900, 0, 0);
    public Vector3 normalizedOpenPos_GameRewards => normalizedOpenPos_Go2BackMenu;
    public Vector3 normalizedClosedPos_GameRewards => normalizedClosedPos_Go2BackMenu;
    public Vector3 normalizedOpenPos_GameStore => new(-LowerInsets[EdgeSteps], 0, 0);
    public Vector3 normalizedClosedPos_GameStore => new(900, 0, 0);
    public Vector3 normalizedOpenPos_GameAchvmnts => Mirrored(normalizedOpenPos_GameLBoards);
    public Vector3 normalizedClosedPos_GameAchvmnts => Mirrored(normalizedClosedPos_GameLBoards);
    /// <summary>
    /// Replacing X alone keeps the slide level at whatever height the zoom gives. At ZoomLevel1 the
    /// leaderboards go between (725, -7.5) and (2100, -7.5), and the achievements between the same
    /// places with X negated.
    /// </summary>
    public Vector3 normalizedClosedPos_GameLBoards => normalizedOpenPos_GameLBoards with { X = 2100 };
    public Vector3 normalizedClosedPos_Rsrcs => new(0, 450, 0);

    /// <summary>
    /// Without zoom, an aspect ratio at or below WideAspect falls through to the last arm.
    /// </summary>
    public Vector3 normalizedOpenPos_GameLBoards => _curZoomLevel switch
    {
        CameraZoom.None when Aspect > GameTexManager.WideAspect => new(715, -33, 0),
        CameraZoom.ZoomLevel1 => new(725, -7.5f, 0),
        CameraZoom.ZoomLevel2 => new(725, 0, 0),
        CameraZoom.ZoomLevel3 => new(750, 7.5f, 0),
        _ => new(650, 0, 0),
    };

    /// <summary>
    /// The unzoomed arm tests the opposite side from the leaderboards; exactly at WideAspect both
    /// take their last arm.
    /// </summary>
    public Vector3 normalizedOpenPos_Rsrcs => _curZoomLevel switch
    {
        CameraZoom.None when Aspect < GameTexManager.WideAspect => new(0, 2.5f, 0),
        CameraZoom.ZoomLevel1 => new(0, 6, 0),
        CameraZoom.ZoomLevel2 => new(0, 10, 0),
        CameraZoom.ZoomLevel3 => new(0, 12, 0),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// A missing rewards instance counts as no reward, which leaves the way back to the main menu
    /// showing.
    /// </summary>
    public bool _areRewardsAvailable => UI4GameDailyRewards.Instance.OrNull() is { IsDailyRewardAvailable: true };

    /// <summary>
    /// The reward videos and the way back share the same two places, so their Shown flags must stay
    /// opposite or they would overlap.
    /// </summary>
    protected override MenuContainer[] Containers =>
    [
        new(MissionsContainer, normalizedOpenPos_StartGame, normalizedClosedPos_StartGame),
        new(UpgradeContainer, normalizedOpenPos_GameUpgrds, normalizedClosedPos_GameUpgrds),
        new(GameStatsContainer, normalizedOpenPos_GameStats, normalizedClosedPos_GameStats),
        new(GameAchvmntContainer, normalizedOpenPos_GameAchvmnts, normalizedClosedPos_GameAchvmnts),
        new(GameLBoardsContainer, normalizedOpenPos_GameLBoards, normalizedClosedPos_GameLBoards),
        new(ResourcesContainer, normalizedOpenPos_Rsrcs, normalizedClosedPos_Rsrcs),
        new(GameAppStoreContainer, normalizedOpenPos_GameStore, normalizedClosedPos_GameStore),
        new(GameRewardVideosContainer, normalizedOpenPos_GameRewards, normalizedClosedPos_GameRewards) { Shown = _areRewardsAvailable },
        new(Go2MainMenuContainer, normalizedOpenPos_Go2BackMenu, normalizedClosedPos_Go2BackMenu) { Shown = !_areRewardsAvailable },
    ];

    private static float Aspect => Settings.setting_Instance.game_ASRatio;

    private static Vector3 Mirrored(Vector3 place) => place with { X = -place.X };
}
