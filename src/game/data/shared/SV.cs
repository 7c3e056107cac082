namespace com.quillmoor;

/// <summary>The constants that the whole game shares.</summary>
public static partial class SV
{
    public const float minClamp = 0.75f;
    public const float maxClamp = 1.25f;
    public const float UpdateRate = 30f;
    public const float boostMinCutRatiio = 5f;
    public const float boostMaxCutRatiio = 10f;
    public const float shipBoostMaxValue = 0.05f;
    public const float waitBeforeAutoPOVChange = 2f;
    public const float loadingTimeDampFactor = 0.0111f;
    public const float gameBaseVersion = 2.3f;
    public const float diffFactor1 = 1.25f;
    public const float diffFactor2 = 1.5f;
    public const float offsetRoundOff = 0.05f;
    public const float roundOffFactor = 0.005f;
    public const float sceneLoad_Delay = 0.2f;
    public const float maxAttackIdleTime = 5f;
    public const float collider_SleepTime = 1f;
    public const float ShipsDmgMultiplier = 1.8f;
    public const float collider_ActiveTime = 0.1f;
    public const float boostTriggerRatiio = 0.25f;
    public const float chkSumTriggerRatiio = 0.5f;
    public const int avoidanceCutOffTier = 3;

    /// <summary>A mission's fail index from which the hard damage factors (X) and the gold assistance (Y) apply.</summary>
    public static readonly Vector2 levelWaveThrehold = new(3f, 1.8f);

    // The upgrade screen's panels swing like doors: these are degrees about the vertical axis.
    public const float panel_OpenRot = 0f;
    public const float panelL_CloseRot = -90f;
    public const float panelR_CloseRot = 90f;

    // Heights on the field, each listed from top to bottom.
    public static readonly Vector2 lnchPts_MaxLoc = new(33f, -33f);
    public static readonly Vector3 screen_MaxLoc = new(22.5f, 0f, -22.5f);
    public static readonly Vector4 ZoneLimits2Clear = new(26f, 25f, -25f, -26f);
    public static readonly Vector4 ship_ZoneLimits = new(16.5f, 6.5f, -6.5f, -16.5f);

    // X, Y and Z belong to zoom levels 1, 2 and 3.
    public static readonly Vector3 CameraZoomValues2D = new(30f, 27f, 24f);
    public static readonly Vector3 CameraZoomValues3D = new(42.5f, 40f, 37.5f);
    public static readonly Vector3 CameraZoomValues2DUI = new(1.15f, 1.1f, 1.05f);
    public static readonly Vector4 BASE_UIPosAdjst4_xxxhdpi = new(26.25f, 35f, 52.5f, 70f);
    public static readonly Vector4 MENU_UIPosAdjst4_xxxhdpi = new(15f, 35f, 90f, 70f);

    /// <summary>The directions of an enemy's sensing sweep, one for each physics step. It looks straight ahead twice.</summary>
    public static readonly IReadOnlyList<float> zoneCheckOrder = [0, -90, 90, -30, 30, -15, 15, 0, -45, 45, -60, 60, -75, 75];

    public static readonly IReadOnlyList<float> T1_LaunchAngles = [-37.5f, -30, -22.5f, -15, -7.5f, 0, 7.5f, 15, 22.5f, 30, 37.5f];
    public static readonly IReadOnlyList<float> T2_LaunchAngles = [-50, -37.5f, -25, -12.5f, 0, 12.5f, 25, 37.5f, 50];
}
