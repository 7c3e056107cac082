/*
 * Fixes the numbers and names by which game objects are placed, told apart and pooled. Layers are
 * bit positions from 0 to 31, and the masks are built from them by shifting 1, so a mask holds one
 * bit for each layer it covers. Wider masks are joined from narrower ones, so a changed layer
 * number carries through to the masks that name it, but not to those written with a bare number.
 */
namespace com.quillmoor;

// What goes where: depths, physics layers, tags and pools.
public static partial class SV
{
    /// <summary>
    /// By value, effects and weapons of both sides lie between enemyShips_Depth at -3 and
    /// playerShips_Depth at -2.25. On each side the effects are 0.15 below the weapons, as with
    /// -2.65 and -2.5 for E.
    /// </summary>
    public const float fxs_Depth_E = -2.65f;
    public const float fxs_Depth_P = -2.85f;
    public const float weapons_Depth_E = -2.5f;
    public const float weapons_Depth_P = -2.7f;
    public const float enemyShips_Depth = -3f;
    public const float playerShips_Depth = -2.25f;

    public const int player_ShipSpriteLayer = 9;
    public const int player_Weapons = 10;
    public const int player_ShieldLayer = 11;
    public const int player_ShipDetectLayer = 12;
    public const int enemy_ShipSpriteLayer = 15;
    public const int enemy_Weapons = 16;
    public const int playerWorldLayer = 17;
    public const int world_DespawnLayer = 18;
    public const int enemy_ShieldLayer = 19;
    public const int spaceObjectsLayer = 20;
    public const int resourceBoxLayer = 21;
    public const int ships_WorldLayer = 22;
    public const int enemy_ColliderLayer = 23;
    public const int war_ZoneLayer = 24;
    public const int spawn_Trigger_Layer = 25;
    /// <summary>
    /// The same number as spawn_Trigger_Layer, so a layer test or mask for 25 matches both.
    /// </summary>
    public const int player_AttackTrigger = 25;
    public const int enemy_JumpInhibitors = 26;
    public const int tiggerSpawnLayer = 28;
    public const int cameraBoundLayer = 29;
    public const int player_ColliderLayer = 30;
    /// <summary>
    /// The last layer that a 32-bit mask can hold; shifted into an int, it is the sign bit and the
    /// mask is negative.
    /// </summary>
    public const int spaceBackgroundLayer = 31;

    public const int launcherFinderBoundaryMask = 1 << 5;
    /// <summary>
    /// Shifts bind tighter than the bar, so this is bit 8 plus bit 21: 256 + 2097152 = 2097408.
    /// </summary>
    public const int Bloom_Mask = 1 << 8 | 1 << resourceBoxLayer;
    public const int WorldLayerMask = 1 << ships_WorldLayer;
    public const int EShips_Detect_Mask = 1 << enemy_ColliderLayer;
    public const int PShips_DTCT_Mask = 1 << player_ShipDetectLayer;
    public const int PShips_Sprite_Mask = 1 << player_ShipSpriteLayer;
    public const int EShips_Sprite_Mask = 1 << enemy_ShipSpriteLayer;
    /// <summary>
    /// Covers layers 23 and 15: 8388608 + 32768 = 8421376. The mask below adds layer 22 to these.
    /// </summary>
    public const int EShipsDet_Spherecast_Mask = EShips_Detect_Mask | EShips_Sprite_Mask;
    public const int EShips_RaycastAllCollider_Mask = EShipsDet_Spherecast_Mask | WorldLayerMask;

    public const string rsrcBoxGO_Tag = "RsrcBox";
    public const string launch_SpawnPoint = "SpawnerLaunch";
    public const string primaryShip_Tag = "PlayerShip_Primary";
    public const string secondaryShip_Type1 = "PlayerShip_Secondary_1";
    public const string secondaryShip_Type2 = "PlayerShip_Secondary_2";
    public const string mothership_Tag = "Mothership";
    public const string enemyShip_Check_Tag = "Enemy_Ship";
    public const string inhibitors_Tag = "SpaceInhibitors";
    public const string ZoneLimit_Tag = "World_Zone_Limits";
    public const string enemyShip_Xtended_Tag = "XShipDetector";

    public const string Pships_PoolCategory = "PShipCollection";
    public const string Eships_PoolCategory = "EShipCollection";
    public const string HitFXS_PoolCategory = "HitFxsCollection";
    public const string Weapons_PoolCategory = "WeaponCollection";
    public const string RsrcBox_PoolCategory = "RsrcBoxCollection";
    public const string XplodeFxs_PoolCategory = "XplodeFxsCollection";
    public const string MuzzleFxs_PoolCategory = "MuzzleFxsCollection";
    public const string RestMiscFxs_PoolCategory = "MiscFxsCollection";
}
