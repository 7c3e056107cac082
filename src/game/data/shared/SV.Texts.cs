/*
 * Gathers the fixed strings that code compares, stores or shows, and the colours that go with
 * them. The strings are compile-time constants, while the colours are built once by
 * Color.FromBytes when the class is initialised, and are read-only after that. Text meant for the
 * player sits beside keys and tags, so check which kind a string is before rewording it: a changed
 * key no longer matches data kept under the old one.
 */
namespace com.quillmoor;

// Names, keys, messages and the colours that they are shown in.
public static partial class SV
{
    /// <summary>
    /// Marker texts that are ordinary, non-empty strings: a null or empty check does not catch
    /// them, so they have to be compared by value.
    /// </summary>
    public const string noValTag = "NULLVALUE";
    public const string noHashTag = "NULLHASHVALUE";
    public const string errorValTag = "ERROR4CURHASHVAL";

    public const string NRMGameMode = "Normal_Mode";
    public const string ADVGameMode = "Advanced_Mode";

    /// <summary>
    /// An alias of the scene name, so a change in SceneNames.Buffer reaches this constant too.
    /// </summary>
    public const string BufferLevel = SceneNames.Buffer;
    public const string noHitCheck_Tag = "NoDamageChk";
    public const string lvlReplayedCount_Tag = "NumLevelPlayed";
    public const string lvlNum_Tag = "GameLevel";
    public const string lvlChk = "LevelDataSaved";
    public const string Prime1 = "PrimaryObjective1";
    public const string Prime2 = "PrimaryObjective2";
    public const string lvlCheck_Tag = "IsLevelCleared";
    public const string Secondary1 = "SecondaryObjective1";
    public const string Secondary2 = "SecondaryObjective2";
    public const string lvlLostReplayedCount_Tag = "NumLevelLostPlay";

    public const string IAP_PURCHASE = "PURCHASE BUNDLE";
    public const string IAP_PROCESSING = "PROCESSING";
    public const string IAP_DONE = "PURCHASE DONE!";
    public const string IAP_FAILED = "PURCHASE FAILED!";
    public const string IAP_DEFERRED = "WAITING FOR APPROVAL!";

    public const string Invalid_Target = "Invalid target for attack.";
    public const string canon_Fired = "Space Canon fired on enemies at the given co-ordinates.";
    public const string canon_Fired_Invalid = "Invalid co-ordinates to fire space canon.";
    public const string fleet_Ship_Destroyed = "Commander, we have lost one of our fleet ship.";
    public const string fleet_Ship_Arrived = "Commander, our fleet ship has arrived in the battle.";
    public const string ship_Retarget = "Commander, weapons are now locked on the selected target.";

    /// <summary>
    /// These four follow the kinds in Info_Type: Command, Info, InfoProgress and Warning. Each is
    /// red, green and blue in two hex digits apiece, so FFF555 is 255, 245, 85; the square brackets
    /// are part of the string.
    /// </summary>
    public const string command_ColorCode = "[FFF555]";
    public const string info_ColorCode = "[AAFFFF]";
    public const string info_ProgressCode = "[BAFF4D]";
    public const string warning_ColorCode = "[FFAF41]";

    public static readonly Color ColorCode1 = Color.FromBytes(135, 135, 135);
    public static readonly Color ColorCode2 = Color.FromBytes(50, 255, 50);
    public static readonly Color ColorCode3 = Color.FromBytes(75, 215, 100);
    public static readonly Color ColorCode4 = Color.FromBytes(50, 255, 100);
    public static readonly Color ColorCodeENABLE = Color.FromBytes(255, 255, 255);
    public static readonly Color ColorCodeDISABLE = Color.FromBytes(92, 92, 92);
    public static readonly Color ColorCodeCLAIMED = Color.FromBytes(143, 193, 104);
    /// <summary>
    /// The node colours repeat the values of ColorCodeENABLE and ColorCodeDISABLE but are separate
    /// fields, so changing one pair leaves the other as it was.
    /// </summary>
    public static readonly Color ColorCodeNodeEnabled = Color.FromBytes(255, 255, 255);
    public static readonly Color ColorCodeNodeDisabled = Color.FromBytes(92, 92, 92);
}
